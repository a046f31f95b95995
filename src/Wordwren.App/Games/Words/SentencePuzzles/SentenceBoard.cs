/*
 * Slides a sentence panel in from one side of the stage, rests it at the centre and sends it off
 * by the other side. AddTo builds it hidden and without text or size. SlideIn sizes, shows and
 * moves it, and SlideOut hides it once the move has ended, so one board can serve sentence after
 * sentence.
 */
namespace Wordwren.App.Games.Words.SentencePuzzles;

/// <summary>Carries a sentence in and out. Its node is the middle of its top edge, so a big board hangs lower.</summary>
internal sealed class SentenceBoard : Component
{
    private const float SlideSeconds = 1;
    private const float OffStage = 1800;
    private const float Width = 1400;
    private const float SmallHeight = 340;
    private const float BigHeight = 440;

    public required Box slab;
    public required Label text;
    public required Button playButton;

    /// <summary>The middle of the lower edge.</summary>
    public required Node foot;

    public static SentenceBoard AddTo(Node parent, float top, Color frame)
    {
        var root = parent.AddChild("ContentPanel", (OffStage, top));
        var slab = root.AddSlab("Slab", Point.Zero, Point.Zero).Get<Box>()!;
        (slab.BorderColor, slab.BorderWidth, slab.EdgeColor) = (frame, 16, Palette.EdgeOf(frame));
        var text = slab.Node.AddLabel("Sentence", "", (0, 8), Point.Zero, TextSize.Word);
        text.LineSpacing = 1.35f;
        var foot = root.AddChild("Foot");
        root.Hide();
        return root.Add(new SentenceBoard
        {
            slab = slab,
            text = text,
            foot = foot,
            playButton = foot.AddRoundButton("Play", Icon.Speaker, (0, -18), Palette.Navigate),
        });
    }

    /// <summary>The board cannot be touched until it has arrived.</summary>
    public Tween SlideIn(bool big)
    {
        // The big board is 1400 by 440 with its centre at -220, so its top edge stays at the node
        // and the foot drops to -440; the small one gives -170 and -340.
        var height = big ? BigHeight : SmallHeight;
        (slab.Node.Size, slab.Node.Y, foot.Y) = ((Width, height), -height / 2, -height);
        text.Node.Size = slab.Node.Size - (100, 84);
        (Node.X, Node.PassesPointer) = (OffStage, true);
        Show();
        Sounds.Play("whoosh");
        return MoveTF(0).Then(() => Node.PassesPointer = false);
    }

    public Tween SlideOut()
    {
        Sounds.Play("whoosh");
        // Hiding waits for the end of the slide. The next SlideIn sets the node back to 1800, so
        // the board enters from the same side again.
        return MoveTF(-OffStage).With(Ease.In).Then(Hide);
    }

    private Tween MoveTF(float x) => Node.MoveX(x, SlideSeconds);
}
