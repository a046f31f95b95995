namespace Wordwren.Engine.Scenes;

public sealed partial class Node
{
    /// <summary>Where the node's centre stands, measured from its parent's centre.</summary>
    public Point Position { get; set => Change(ref field, value); }

    public float X { get => Position.X; set => Position = (value, Y); }

    public float Y { get => Position.Y; set => Position = (X, value); }

    public Point Size { get; set => Change(ref field, value); }

    /// <summary>The scale along each axis; a negative one mirrors.</summary>
    public Point Stretch { get; set => Change(ref field, value); } = (1, 1);

    /// <summary>The same scale along both axes.</summary>
    public float Scale { get => Stretch.Y; set => Stretch = (value, value); }

    /// <summary>Degrees, counter-clockwise about the centre.</summary>
    public float Angle { get; set => Change(ref field, value); }

    /// <summary>Opacity from 0 to 1, which also fades the children.</summary>
    public float Alpha { get; set => Change(ref field, value); } = 1;

    /// <summary>Children are neither drawn nor hit outside this node's box.</summary>
    public bool ClipsChildren { get; set => Change(ref field, value); }

    /// <summary>The corner radius of that clip.</summary>
    public float ClipRadius { get; set => Change(ref field, value); }

    /// <summary>Where the node's centre stands on the stage.</summary>
    public Point StagePosition
    {
        get => ToStage(Point.Zero);
        set => Position = Parent?.FromStage(value) ?? value;
    }

    /// <summary>The node's box in its own coordinates.</summary>
    public Rect Box => new(Point.Zero, Size);

    public Rect StageBox => Box.Transform(StageMatrix);

    public Matrix3x2 StageMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.StageMatrix;

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Stretch.X, Stretch.Y);
            if (Angle != 0)
            {
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Angle));
            }

            matrix.Translation = new(X, Y);
            return matrix;
        }
    }

    public Point ToStage(Point local) => local.Transform(StageMatrix);

    /// <summary>A stage point in this node's coordinates; a node scaled to nothing answers its centre.</summary>
    public Point FromStage(Point point) => Matrix3x2.Invert(StageMatrix, out var inverse) ? point.Transform(inverse) : default;

    /// <summary>Whether the two boxes overlap on the stage.</summary>
    public bool Overlaps(Node other) => StageBox.Overlaps(other.StageBox);

    private void KeepPlaceUnder(Node parent)
    {
        if (!Matrix3x2.Invert(parent.StageMatrix, out var inverse))
        {
            return;
        }

        var local = StageMatrix * inverse;
        var scaleY = new Point(local.M21, local.M22).Length;
        Position = (local.M31, local.M32);
        Angle = float.RadiansToDegrees(MathF.Atan2(-local.M21, local.M22));
        Stretch = (scaleY == 0 ? 0 : local.GetDeterminant() / scaleY, scaleY);
    }

    private void Change<T>(ref T slot, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(slot, value))
        {
            slot = value;
            if (IsLive)
            {
                Stage.Invalidate();
            }
        }
    }
}
