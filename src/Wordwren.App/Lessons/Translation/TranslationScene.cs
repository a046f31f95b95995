/*
 * Builds the scene that shows one exam unit as a sheet of picture problems, with a button that
 * opens its translation. Build reads Data.examConstanData and Exam.ExamNum, so both must be set
 * before the scene is built. AddPaper draws the unit, while the ExplainBoard looks it up again by
 * the same index when it is asked to translate. Sample supplies a paper of one unit.
 */
namespace Wordwren.App.Lessons;

/// <summary>A unit of an exam paper lies in the library, and the owl has it translated.</summary>
internal static class TranslationScene
{
    private static readonly Backdrop Library = new(
        "Translation/library",
        new("globe-showing-asia-australia", (-800, -215), 170),
        new("books", (-790, -420), 190),
        new("pencil", (470, -470), 110),
        new("owl", (720, -60), 330));

    public static IEnumerable<SceneEntry> Entries => [new("TranslationBoard", Build, Sample)];

    private static void Build(Scene scene)
    {
        var engine = CoreEngine.Install(scene);
        var room = scene.Layer("Canvas").AddGroup("BG");
        Library.AddTo(room);
        // With no unit at this index the paper is left out, but the buttons are still added.
        if (Data.examConstanData.units.ElementAtOrDefault(Exam.ExamNum) is { } unit)
        {
            AddPaper(room, unit);
        }

        var board = engine.CreateExplainBoard();
        room.AddBackButton(Director.QuitGame);
        // A click has two effects: Show opens the board, and Setup requests the translation
        // afresh.
        room.AddButton("Translate", "看翻译", (720, -330), Palette.Act, board.Show, (340, 124)).Clicked += board.Setup;
    }

    private static void AddPaper(Node room, ExamConstanData.ProblemType unit)
    {
        var paper = room.AddSlab("Paper", (-90, -30), (1080, 900), radius: 28);
        paper.AddTitle(unit.titles, (0, 450), 720);
        var list = paper.AddScrollList("Problems", (0, -20), (1060, 820), spacing: 12, padding: 10).Content;
        foreach (var problem in unit.problems)
        {
            var row = list.AddBox("Problem", Point.Zero, (1010, 190), Color.White, radius: 28).Node;
            row.AddLabel("Number", problem.id + ".", (-450, 0), (80, 80), TextSize.Title, Palette.Title);
            // Only A to D are drawn here, though the board's text also takes in the question, E, F
            // and the essays.
            foreach (var (index, option) in new[] { problem.A, problem.B, problem.C, problem.D }.Index())
            {
                // The centres fall at -290, -65, 160 and 385. Labels 215 wide leave gaps of 10,
                // and the last ends at 492.5, inside the row's half width of 505.
                var x = -290 + (index * 225);
                row.AddImage("Picture", Tools.LoadWordSprite(option), (x, 30), (110, 110));
                row.AddLabel("Option", option, (x, -58), (215, 60), TextSize.Button);
            }
        }
    }

    private static IEnumerable<Wait> Sample()
    {
        yield return Wait.For(GameSamples.Pets());
        // Each row holds three words of one kind and one that differs: apple, duck, turtle and
        // fish.
        string[][] rows =
        [
            ["cat", "dog", "apple", "rabbit"],
            ["banana", "duck", "pear", "grapes"],
            ["book", "pen", "pencil", "turtle"],
            ["bus", "fish", "bike", "train"],
        ];
        var problems = rows.Select((row, index) =>
            new ExamConstanData.ChoiseProblem { id = $"{index + 1}", A = row[0], B = row[1], C = row[2], D = row[3] });
        // The only unit has index 0, so the sample's paper appears only while Exam.ExamNum is 0.
        Data.examConstanData = new() { units = [new() { titles = "找出不同类的词", problems = [.. problems] }] };
    }
}
