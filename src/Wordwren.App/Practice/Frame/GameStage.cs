namespace Wordwren.App.Practice;

/// <summary>
/// The furniture of a game scene, back to front: backdrop, <see cref="Field"/>, top bar, <see cref="Front"/>, Next, dialogs
/// and the curtain. The top bar takes the corners above y = 410 beyond x = ±300; Next stands in the bottom right corner.
/// </summary>
internal sealed class GameStage
{
    private readonly Scene scene;
    private readonly CoreEngine engine;

    private GameStage(Scene scene, Backdrop backdrop)
    {
        this.scene = scene;
        engine = CoreEngine.Install(scene);
        var back = Canvas.AddGroup("BG");
        backdrop.AddTo(back);
        Field = back.AddGroup("Field");
        Front = Canvas.AddGroup("Front");
    }

    public Node Canvas => scene.Layer("Canvas");

    /// <summary>Where the actors stand.</summary>
    public Node Field { get; }

    /// <summary>Over the actors: the word card, the record panel, a card being dragged.</summary>
    public Node Front { get; }

    public static GameStage Create(Scene scene, Backdrop backdrop) => new(scene, backdrop);

    public WordCard AddWordCard(Point at) => WordCards.AddTo(Front, at);

    /// <summary>The panel for saying a word: 680 by 300 at the foot of the stage, with its hint text above it.</summary>
    public RecordPanelCtrl AddRecordPanel() => RecordPanels.AddForWords(Front);

    /// <summary>The panel for reading a sentence: 1500 by 420 at the foot of the stage, its text on a dark ground.</summary>
    public RecordPanelCtrl AddSentencePanel() => RecordPanels.AddForSentences(Front);

    /// <summary>Adds the rest of the furniture and hands it to the scene's controller.</summary>
    /// <param name="explanation">The name of the spoken line under Audio/Explain, if the game has one.</param>
    public T Run<T>(T game, string? explanation, bool curtain = true)
        where T : GameModule
    {
        game.bannerCorrect = AddBanner(right: true, "Well done!");
        game.bannerWrong = AddBanner(right: false, "Not quite!");
        game.nextButton = AddNext(game.onNextButtonClicked);
        if (explanation is not null)
        {
            game.gameExplain = Sounds.Load($"{Constants.pathAudioRes}Explain/{explanation}");
            game.explanationBubble = ExplanationBubble.AddTo(Canvas);
        }

        game.clearBlocker = Canvas.AddBlocker("ClearBlocker");
        game.clearBlocker.Hide();
        game.purdahCtrl = curtain ? PurdahCtrl.AddTo(scene) : null;
        return engine.Node.Add(game);
    }

    private Node AddBanner(bool right, string text)
    {
        var banner = Canvas.AddSlab(right ? "BannerCorrect" : "BannerWrong", Point.Zero, (720, 190), radius: Basics.Round);
        banner.AddMark(right, (-250, 4), 130);
        banner.AddLabel("Text", text, (70, 0), (480, 120), TextSize.Word);
        banner.PassesPointer = true;
        banner.Hide();
        return banner;
    }

    private Button AddNext(Action onClick)
    {
        var holder = Canvas.AddChild("NextPanel", (830, -412));
        holder.Hide();
        holder.Add(new EasesIn());
        holder.AddBox("Halo", (0, -4), (220, 220), Color.White.WithAlpha(0.55f), Basics.Round);
        return holder.AddRoundButton("Next", Icon.Next, Point.Zero, Palette.Go, onClick, size: 170);
    }
}
