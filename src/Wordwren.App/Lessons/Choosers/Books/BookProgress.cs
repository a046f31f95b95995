namespace Wordwren.App.Lessons;

/// <summary>The plate under a book: a bar while it is being worked through, then up to three stars.</summary>
internal sealed record BookProgress(Node Plate, Node Schedule, Box Fill, Label Text, Node Stars)
{
    /// <summary>The stars, 0 to 3, of a mean score.</summary>
    public static int GetStarsCount(float score) => score switch
    {
        > 85 => 3,
        >= 41 => 2,
        >= 1 => 1,
        _ => 0,
    };

    public static BookProgress AddTo(Node tile, Point at)
    {
        var plate = tile.AddSlab("Progress", at, (310, 64), radius: Basics.Round);
        plate.Hide();
        var schedule = plate.AddGroup("Schedule");
        return new(
            plate,
            schedule,
            schedule.AddProgressBar("Bar", (-45, 0), (180, 28)),
            schedule.AddLabel("Text", "", (98, 0), (96, 52), 36),
            AddThreeStars(plate));
    }

    public static Node AddThreeStars(Node plate) => plate.AddStars(0, Point.Zero, starSize: 52, count: 3);

    /// <summary>Nothing at all is shown for a share of 0.</summary>
    public void ShowShare(float share, string text)
    {
        (Plate.Shown, Schedule.Shown, Stars.Shown) = (share > 0, true, false);
        (Fill.Fill, Text.Text) = (share, text);
        Fill.Node.Parent!.X = text.Length > 0 ? -45 : 0;
    }

    public void ShowStars(int count)
    {
        (Plate.Shown, Schedule.Shown, Stars.Shown) = (true, false, true);
        Stars.SetStar(count);
    }
}
