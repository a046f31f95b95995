/*
 * Builds the history dialog and the rows that its recycling list asks for. Add puts the scroll
 * area, the empty-state message and a ZVHistoryData component together; that component loads the
 * runs and sets the list's count. AddRow then turns the run at a given index into a card, and
 * clicking the card opens that run through ZVHistoryData.OpenHis.
 */
namespace Wordwren.App.Home;

/// <summary>The history bar: one row for each past run.</summary>
internal static class HistoryPanel
{
    public static ZVHistoryData Add(Node parent)
    {
        // Declared before the dialog because the close action and the row builder both capture it,
        // although it is assigned only in the return statement. Neither may run before then.
        ZVHistoryData? history = null;
        var dialog = parent.AddDialog("HisBar", (1480, 900), "历史记录", () => history!.Hide());
        var (root, body) = dialog;
        var well = body.AddBox("Well", (0, -20), (1400, 780), Palette.Sand).Node;
        var scroll = well.AddScroll("Runs", Point.Zero, well.Size - (0, 24));
        var nothingYet = well.AddGroup("NothingYet");
        nothingYet.AddWrenSaying("这里还是空的。\n学完一个单元再来看吧！", (-310, 0), 300, (580, 190));
        // Stays hidden until a successful read finds no runs, so a pupil is not told that the
        // history is empty while it is still loading.
        nothingYet.Hide();
        dialog.FitsList(scroll, (1480, 480));
        var cards = scroll.Node.Add(new RecyclingList(scroll, (list, index) => AddRow(list, history!.Runs[index])));
        return history = root.Add(new ZVHistoryData { cards = cards, nothingYet = nothingYet });
    }

    private static Node AddRow(Node list, HisDataItem run)
    {
        var row = list.AddChild("Run", size: (1340, 176));
        var face = row.AddSlabButton(
            "HistoryCard", Point.Zero, (1340, 148), Color.White, () => ZVHistoryData.OpenHis(run)).Face();
        face.AddName("Title", (-110, -34), (800, 48), TextSize.Small, Palette.SoftInk, Align.Start).Text =
            ZVData.Instance.GetHisName(run);
        face.AddName("Unit", (-110, 26), (800, 64), 48, align: Align.Start).Text = $"{run.level}-{run.unit}";
        // The frame is 120 wide and the picture 96, which leaves a border of 12 on each side.
        face.AddBox("Frame", (-592, 0), (120, 120), Palette.Star.Lighter(0.7f), radius: 26).Node
            .AddImage("Picture", PictureOf(run), Point.Zero, (96, 96));
        face.AddLabel("Score", $"{run.score}分", (440, 28), (240, 66), 52, Palette.Act);
        face.AddStars(TaskData.StarsFor(run.score), (440, -32), 44);
        face.AddIcon(Icon.Right, (618, 0), 48, Palette.Navigate);
        return row;
    }

    /// <summary>The unit's own picture, as on the map; a unit that the course no longer has shows a word of the run.</summary>
    private static Picture? PictureOf(HisDataItem run) =>
        ZVData.Instance.GetTasks(run.textbook, run.level).Find(task => task.GetUnit == run.unit) is { } task
            ? Covers.OfUnit(task)
            : run.word_score.Select(word => Covers.OfWord(word.word)).FirstOrDefault(found => found is not null)
                ?? Art.Emoji("open-book");
}
