/*
 * Builds the quiz stage and starts GameSentenceQorS on it. Build places the host, the two speech
 * bubbles and the cards, and passes them to the game, which shows, fills and turns them later. The
 * colour list sets the number of cards, and the game deals as many pictures as it is given cards.
 * Sample prepares a lesson page to show the game with.
 */
namespace Wordwren.App.Games.Pictures.QuestionAnswer;

/// <summary>A quiz show: the panda host on the left with its question and answer, and three cards on their stands.</summary>
internal static class QuestionAnswerScene
{
    private static readonly Backdrop Studio = new(
        "QuestionAnswer/studio",
        new("trophy", (-330, -400), 130),
        new("wrapped-gift", (880, -470), 110));

    public static SceneEntry[] Entries => [GameSamples.Entry("QuestionAnswer", Build, Sample)];

    private static void Build(Scene scene)
    {
        var stage = GameStage.Create(scene, Studio);
        var host = stage.Field.AddChild("Peson", (-630, -150));
        Color[] colours = [Palette.Wrong, Palette.Navigate, Palette.Go];
        var game = new GameSentenceQorS
        {
            poses = [.. Enum.GetNames<GameSentenceQorS.PesonState>().Select(pose => AddPose(host, pose))],
            qusionBar = AddQuestion(stage.Field),
            answerBar = AddBubble(stage.Field, "Cloud", (290, 150), (1000, 116), Palette.Star)
                .AddLabel("Hint", "", Point.Zero, (920, 104), 60),
            cards = [.. colours.Select((colour, i) => AddCard(stage.Field, i, colour))],
        };
        stage.Run(game, explanation: "SQ_Begin", curtain: false);
    }

    private static Node AddPose(Node host, string pose) =>
        host.AddImage(pose, Art.Drawing("QuestionAnswer/host-" + pose), Point.Zero, (480, 620)).Node;

    /// <summary>
    /// Centres are 380 apart, at x = -90, 290 and 670 for indexes 0 to 2. With a card width of 330
    /// that leaves gaps of 50.
    /// </summary>
    private static QuizCard AddCard(Node field, int index, Color colour) =>
        QuizCard.AddTo(field, $"Card{index + 1}", (-90 + (380 * index), -150), colour);

    private static Label AddQuestion(Node field)
    {
        var bubble = AddBubble(field, "Speech", (0, 315), (1500, 150), Palette.Cream);
        bubble.AddTail((-560, -72), 64, Palette.Cream);
        return bubble.AddLabel("Qusion", "", Point.Zero, (1400, 130), 72);
    }

    private static Node AddBubble(Node field, string name, Point at, Point size, Color colour)
    {
        var bubble = field.AddSlab(name, at, size, colour, Basics.Round);
        // The bubble stays hidden until the game writes a text into its label.
        bubble.Hide();
        bubble.Add(new EasesIn());
        return bubble;
    }

    /// <summary>No page type leads here, so the sample recasts a choice page of the starter course.</summary>
    private static IEnumerable<Wait> Sample()
    {
        const string question = "It is raining. What do you need?";
        // The page must be the current one before explainItem is read below.
        yield return Wait.For(LessonSamples.AtFirst(page => page.page == "need"));
        var page = ExplainManage.explainItem;
        // The clip is read before the content that names it is overwritten.
        var clip = LessonContent.Clips(page.Pieces())[0];
        // The order matters: question, answer, clip, then pictures with the right one first, so
        // umbrella is the correct pick.
        page.content = $"{question}|I need an umbrella.|{clip}.mp3|umbrella.png|snowman.png|cloud.png";
    }
}
