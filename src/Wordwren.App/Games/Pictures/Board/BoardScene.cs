/*
 * Lays out the board game in three variants and wires it to its controllers. Each entry pairs a
 * BoardTrack with a builder for the throwing device, and Build joins them: the backdrop first,
 * then the road with its car, then an empty table on the right, which WithSpinner or WithDice
 * fills. The RoleMoveCtrl made by AddPath goes to the game as its link to the road, and the stage
 * runs the finished game.
 */
namespace Wordwren.App.Games.Pictures.Board;

/// <summary>A winding road of numbered cells, with the spinner or the dice to its right.</summary>
internal static class BoardScene
{
    private const float CellSize = 92;

    public static SceneEntry[] Entries =>
    [
        GameSamples.Entry("Checterboard", scene => Build(scene, BoardTrack.Town, WithSpinner)),
        GameSamples.Entry("Checterboard2", scene => Build(scene, BoardTrack.Desert, WithDice), GameSamples.Pets),
        GameSamples.Entry("Checterboard3", scene => Build(scene, BoardTrack.Candy, WithSpinner)),
    ];

    private static void Build(Scene scene, BoardTrack track, Func<GameStage, RoleMoveCtrl, Node, BoardGame> makeGame)
    {
        var stage = GameStage.Create(scene, track.Backdrop);
        var path = AddPath(stage.Field, track);
        var table = stage.Field.AddChild("Throw", (726, 50), (400, 560));
        stage.Run(makeGame(stage, path, table), explanation: scene.Name);
    }

    private static ChecterboardGameCtrl WithSpinner(GameStage stage, RoleMoveCtrl path, Node table)
    {
        var dial = table.AddImage("Dial", Art.Drawing("Board/dial"), (0, 70), (400, 400)).Node;
        for (var number = 1; number <= BoardGame.HighestThrow; number++)
        {
            // Number 1 stands at 90 degrees and each next one a sector further round.
            // ChecterboardGameCtrl turns the needle by the same (number - 1) * SectorDegrees, so a
            // change to one formula must be made in both, or the needle stops on the wrong number.
            var at = Point.Polar(90 + ((number - 1) * ChecterboardGameCtrl.SectorDegrees), 132);
            dial.AddLabel("Number", $"{number}", at, (80, 90), 68);
        }

        return new ChecterboardGameCtrl
        {
            needle = dial.AddImage("Needle", Art.Drawing("Board/needle"), Point.Zero, (80, 208)).Node,
            prompt = AddPrompt(table, "转一转"),
            turntable = table.MakeButton(),
            roleMoveCtrl = path,
            recordPanelCtrl = stage.AddSentencePanel(),
        };
    }

    private static ChecterboardGameCtrl1 WithDice(GameStage stage, RoleMoveCtrl path, Node table)
    {
        var tray = table.AddSlab("Tray", (0, 60), (360, 360), Color.Hex(0x9A6238), radius: 70);
        tray.AddBox("Felt", Point.Zero, (312, 312), Color.Hex(0x1F9E8E), radius: 50);
        return new ChecterboardGameCtrl1
        {
            rollDice = RollDice.AddTo(tray, Point.Zero, 210),
            prompt = AddPrompt(table, "掷骰子"),
            turntable = table.MakeButton(),
            roleMoveCtrl = path,
            recordPanelCtrl = stage.AddSentencePanel(),
        };
    }

    private static Node AddPrompt(Node table, string text)
    {
        var prompt = table.AddSlab("Prompt", (0, -205), (330, 116), Palette.Act, Basics.Round);
        prompt.AddEmoji("backhand-index-pointing-up", (-105, 4), 80);
        prompt.AddLabel("Text", text, (40, 0), (200, 84), TextSize.Title, Color.White);
        prompt.Add(new EasesIn());
        prompt.Hide();
        return prompt;
    }

    private static RoleMoveCtrl AddPath(Node field, BoardTrack track)
    {
        var path = field.AddGroup("Path");
        List<Node> cells = [.. track.Cells().Select((at, index) => AddCell(path, track, index, at))];
        var car = path.AddChild("Car");
        car.AddEmoji(track.Car, (0, 34), 184);
        var driver = path.Add(new RoleMoveCtrl { nodeList = cells, role = car });
        // Init reads nodeList and role, so it can run only now that both are set; it puts the car
        // on the first cell and turns it towards the second.
        driver.Init();
        return driver;
    }

    private static Node AddCell(Node path, BoardTrack track, int index, Point at)
    {
        // With 27 cells, index 0 is GO, 1 to 24 carry numbers, 25 is the finish with the flag and
        // 26 is the prize. The prize is a bare picture without star or slab, since RoleMoveCtrl
        // stops at Count - 2 and the car never drives onto it.
        if (index == BoardTrack.CellCount - 1)
        {
            return path.AddEmoji(track.Prize, at + (10, 14), 160).Node;
        }

        // Colours repeat by index, but the start has its own, so a track's first colour is first
        // seen on cell 3 when there are three, or on cell 4 when there are four.
        var colour = index == 0 ? Palette.Go : track.CellColours[index % track.CellColours.Length];

        // The star shows once its cell has been played and taken away.
        path.AddIcon(Icon.Star, at, 64, Palette.Star);
        var cell = path.AddSlab("Cell", at, (CellSize, CellSize - 8), colour, Basics.Round);
        if (index == BoardTrack.CellCount - 2)
        {
            cell.AddEmoji("chequered-flag", (14, 26), 110);
        }
        else
        {
            cell.AddLabel("Number", index == 0 ? "GO" : $"{index}", Point.Zero, (80, 60), color: Palette.TextOn(colour));
        }

        return cell;
    }
}
