namespace Wordwren.App.Games.Pictures.Board;

/// <summary>A dice that tumbles through its faces and comes to rest on one.</summary>
internal sealed class RollDice(Image rollingDice) : Component
{
    private const float FrameSeconds = 0.08f;
    private const int Rounds = 3;
    private const float ToySeconds = 1;
    private const float Tilt = 22;

    /// <summary>The faces in the order in which a roll shows them.</summary>
    private static readonly int[] Tumble = [2, 5, 1, 3, 0, 4];

    public static RollDice AddTo(Node parent, Point at, float size)
    {
        var image = parent.AddImage("Dice", Face(4), at, (size, size));
        return image.Node.Add(new RollDice(image));
    }

    /// <param name="num">The face to end on, counted from 0.</param>
    public Routine StartDicint(int num) => Start(num, Rounds * Tumble.Length);

    /// <summary>A roll to any face, which counts for nothing.</summary>
    public void RollForFun()
    {
        Log.Info("[mouse Down]");
        Sounds.Play("dice");
        Start(Rng.Range(0, Tumble.Length), (int)(ToySeconds / FrameSeconds));
    }

    private static Picture? Face(int index) => Art.Drawing($"Board/dice-{index + 1}");

    private Routine Start(int face, int frames)
    {
        StopRoutines();
        return Run(Roll(face, frames));
    }

    private IEnumerable<Wait> Roll(int face, int frames)
    {
        Node.Hop(times: 3, height: 60);
        for (var frame = 0; frame < frames; frame++)
        {
            rollingDice.Picture = Face(Tumble[frame % Tumble.Length]);
            Node.Angle = ((frame % 3) - 1) * Tilt;
            yield return Wait.Seconds(FrameSeconds);
        }

        (rollingDice.Picture, Node.Angle) = (Face(face), 0);
        Node.Pop();
    }
}
