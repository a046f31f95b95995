/*
 * Lays out the phoneme chart as three boxes of keys and a garland of stars, then gives both to an
 * IpaScoreCtrl, which shows the scores on them. AddFamily fills one dictionary, shared by the
 * families, from phoneme code to key, and the score control looks keys up by that code. The panel
 * that a key opens is built separately, on a parent of the caller's choice, with the same
 * backdrop.
 */
namespace Wordwren.App.Home;

/// <summary>A concert under the stars: the phonemes are the keys of a great keyboard, in three families.</summary>
internal static class PhonemeChartPage
{
    private const int KeysInRow = 14;
    private const int StarSlots = 12;
    private const float RowPitch = 136;

    private static readonly Point KeySize = (102, 118);
    /// <summary>
    /// Each code here and in Glides must be a key of Constants.ipaChart, or the symbol lookup in
    /// AddFamily throws.
    /// </summary>
    private static readonly string[] Singles = ["iy", "ih", "eh", "ae", "er", "ax", "axr", "ah", "aa", "ao", "oh", "uw", "uh"];
    private static readonly string[] Glides =
        ["ey", "ay", "oy", "aw", "ow", "ia", "ea", "ua", "yuw", "aar", "aor", "ihr", "ehr", "uhr"];

    private static readonly Backdrop Concert = new(
        "Pages/concert",
        new("crescent-moon", (850, 450), 130),
        new("sparkles", (660, 460), 80),
        new("drum", (-860, -440), 150),
        new("saxophone", (860, -420), 170),
        new("parrot", (780, -290), 120),
        new("trumpet", (540, -315), 110),
        new("maracas", (300, -318), 90));

    public static Node AddTo(Node parent)
    {
        var page = parent.AddPage("PhonemeChart", Concert);
        var chart = page.AddChild("Chart", (0, 90));
        Dictionary<string, PhonemeKey> keys = [];
        AddFamily(chart, "单元音", Singles, Palette.Act, top: 218, keys);
        AddFamily(chart, "双元音", Glides, Palette.Go, top: 72, keys);
        // Whatever the chart holds beyond the two lists lands here, so a vowel added to ipaChart
        // but to neither list would show among these keys.
        AddFamily(chart, "辅音", [.. Constants.ipaChart.Keys.Except([.. Singles, .. Glides])], Palette.Navigate, top: -74, keys);
        page.AddGuide("点一个音标，看看它怎么读！");

        var garland = page.AddSlab("Stars", (30, ShellParts.TitleY), (940, 96), Palette.Title, Basics.Round);
        // Added after the families, when the dictionary is full. Slots 0 to 11 sit at -401.5 to
        // 401.5, centred on the garland.
        chart.Add(new IpaScoreCtrl
        {
            ipaButtonDict = keys,
            stars = [.. Enumerable.Range(0, StarSlots).Select(slot => AddStar(garland, (slot - 5.5f) * 73))],
        });
        return page;
    }

    /// <summary>The phoneme panel, with a setting of its own because the shell's pages are hidden behind it.</summary>
    public static IPAPanel AddEntryPanel(Node parent)
    {
        var panel = parent.AddIpaPanel();
        // Index 0 puts the backdrop behind the panel's existing children.
        Concert.AddTo(panel.Node).SetIndex(0);
        return panel;
    }

    private static Node AddStar(Node garland, float x)
    {
        var slot = garland.AddIcon(Icon.Star, (x, 0), 64, Palette.Title.Darker(0.35f)).Node;
        // Only this inner star is returned and switched, so the darker one beneath stays visible
        // as an empty slot.
        return slot.AddChild("star", size: slot.Size).Add(new Image { Picture = Art.Of(Icon.Star), Tint = Palette.Star }).Node;
    }

    private static void AddFamily(
        Node chart, string name, string[] codes, Color color, float top, Dictionary<string, PhonemeKey> keys)
    {
        // Height beyond the first row, by whole-number division: 14 codes give 0, 15 give 136.
        var extra = (codes.Length - 1) / KeysInRow * RowPitch;
        // Moving the centre down by half the extra height keeps the first row at top, so a longer
        // family grows downwards only.
        var group = chart.AddBox(name, (0, top - (extra / 2)), (1780, RowPitch + extra), color, radius: 32).Node;
        group.AddLabel("Name", name, (-800, 0), (150, 60), TextSize.Button, Color.White);
        foreach (var (index, code) in codes.Index())
        {
            // Index 13 ends the first row at x 820.5; index 14 starts the second at -655, one
            // RowPitch lower.
            Point at = (-655 + (index % KeysInRow * 113.5f), (extra / 2) - (index / KeysInRow * RowPitch));
            var face = group.AddBox(code, at, KeySize, color.Lighter(0.75f), radius: 26);
            face.Node.MakeButton(() => IpaScoreCtrl.onButtonClicked(code));
            keys[code] = new(
                face,
                face.Node.AddLabel("Symbol", Constants.ipaChart[code], (0, 16), (96, 72), TextSize.Title),
                face.Node.AddName("Score", (0, -38), (96, 38), TextSize.Least));
        }
    }
}
