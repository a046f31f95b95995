/*
 * Builds the bottom row: five tabs that turn over, and a settings button that does not. Each tab
 * gets a plain and a bright face in the same place, which FlipTab narrows and widens in turn.
 * AddTo makes the BottonBar first and then joins the tab buttons to its handlers; which tab is
 * highlighted is left to BottonBar.
 */
namespace Wordwren.App.Home;

/// <summary>Five cards and the settings, along the bottom of the stage.</summary>
internal static class BottomBarView
{
    private const float Pitch = 250;

    private static readonly Point TabSize = (226, 140);

    public static BottonBar AddTo(Node parent)
    {
        var row = parent.AddChild("BottomBar", (0, -446), (Stage.Width, 180));
        var bar = row.Add(new BottonBar
        {
            classBtnRect = AddTab(row, 0, "ClassTab", "school", "课堂"),
            bookBtnRect = AddTab(row, 1, "ExerTab", "books", "练习册"),
            wordBtnRect = AddTab(row, 2, "DictionaryTab", "input-latin-letters", "词典"),
            ipaBtnRect = AddTab(row, 3, "IPATab", "parrot", "音标"),
            prizeBtnRect = AddTab(row, 4, "PrizeTab", "wrapped-gift", "奖品"),
        });
        bar.classBtnRect.Button.Clicked += bar.onClassButtonClicked;
        bar.bookBtnRect.Button.Clicked += bar.onExerButtonClicked;
        bar.wordBtnRect.Button.Clicked += bar.onDictionaryButtonClicked;
        bar.ipaBtnRect.Button.Clicked += bar.onIPAButtonClicked;
        bar.prizeBtnRect.Button.Clicked += bar.OnPrizeButtonClicked;

        var settings = row.AddChild("SettingsTab", PlaceOf(5), TabSize);
        // Has a single face and no FlipTab, because it opens a panel and is never the current tab.
        AddFace(settings, "Button", "gear", "设置", Palette.Cream);
        settings.MakeButton(BottonBar.onSetButtonClicked);
        return bar;
    }

    /// <summary>
    /// The 2.5 is the middle of places 0 to 5, so the row runs from -625 to 625. Cards 226 wide at
    /// a pitch of 250 leave gaps of 24.
    /// </summary>
    private static Point PlaceOf(int place) => ((place - 2.5f) * Pitch, 6);

    private static FlipTab AddTab(Node row, int place, string name, string emoji, string caption)
    {
        var tab = row.AddChild(name, PlaceOf(place), TabSize);
        var lamp = tab.AddBox("Lamp", (0, -90), (90, 10), Color.White, Basics.Round).Node;
        var plain = AddFace(tab, "Button", emoji, caption, Palette.Cream);
        var bright = AddFace(tab, "Image", emoji, caption, Palette.Star);
        // Starts with no width, as FlipTab.Turn expects of the face that is turned away.
        bright.Stretch = (0, 1);
        return new FlipTab(tab.MakeButton(), plain, bright, lamp);
    }

    private static Node AddFace(Node tab, string name, string emoji, string caption, Color color)
    {
        var face = tab.AddSlab(name, Point.Zero, TabSize, color);
        // Lets a tap through to the button on the tab itself, whose size does not change while the
        // faces turn.
        face.CatchesPointer = false;
        face.AddEmoji(emoji, (0, 24), 76);
        face.AddLabel("Text", caption, (0, -40), (200, 52));
        return face;
    }
}
