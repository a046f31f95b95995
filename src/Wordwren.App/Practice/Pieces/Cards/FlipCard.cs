namespace Wordwren.App.Practice;

/// <summary>A card with two sides that turns about its upright axis.</summary>
internal sealed class FlipCard : Component
{
    private Routine? turning;

    public required Node Face { get; init; }

    public required Node Back { get; init; }

    /// <summary>The side that it shows, or is turning to.</summary>
    public bool IsFaceUp { get; private set; } = true;

    /// <summary>A face-up card with a blank cream face, and a coloured back with an emblem.</summary>
    public static FlipCard AddTo(Node parent, string name, Point at, Point size, Color backColor, Picture? emblem)
    {
        var card = parent.AddChild(name, at, size);
        var face = card.AddSlab("Face", Point.Zero, size);
        var back = card.AddSlab("Back", Point.Zero, size, backColor);
        var frame = back.AddBox("Frame", Point.Zero, size - (28, 28), Color.Clear, Basics.SlabRadius - 12);
        (frame.BorderColor, frame.BorderWidth) = (Color.White.WithAlpha(0.6f), 6);
        back.AddImage("Emblem", emblem, Point.Zero, size * 0.55f);
        back.Hide();
        return card.Add(new FlipCard { Face = face, Back = back });
    }

    /// <summary>Shows a side at once.</summary>
    public void Lay(bool faceUp)
    {
        StopTurning();
        Face.Stretch = Back.Stretch = (1, 1);
        (IsFaceUp, Face.Shown, Back.Shown) = (faceUp, faceUp, !faceUp);
    }

    /// <summary>Turns to a side, taking <paramref name="seconds"/> for the whole turn.</summary>
    public Routine Turn(bool faceUp, float seconds = 1, Action? then = null)
    {
        StopTurning();
        IsFaceUp = faceUp;
        return turning = Run(faceUp ? Swap(Back, Face, seconds, then) : Swap(Face, Back, seconds, then));
    }

    private static IEnumerable<Wait> Swap(Node from, Node to, float seconds, Action? then)
    {
        if (from.Shown)
        {
            yield return from.StretchTo((0, 1), seconds / 2).With(Ease.In);
            (from.Shown, to.Stretch, to.Shown) = (false, (0, 1), true);
        }

        yield return to.StretchTo((1, 1), seconds / 2);
        then?.Invoke();
    }

    private void StopTurning()
    {
        turning?.Stop();
        Face.StopTweens();
        Back.StopTweens();
    }
}
