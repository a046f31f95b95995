namespace Wordwren.App.Games.Pictures.FindImage;

/// <summary>One picture on the carpet, named after its word. A coin lies under it.</summary>
internal sealed class FindImageGame_ImageItemCtrl(string word, Node tile, Button button) : Component
{
    private const float CrossSeconds = 0.8f;

    public string word { get; } = word;

    public static void AddTo(Node parent, Point at, string word, Action<FindImageGame_ImageItemCtrl> onTap)
    {
        var place = parent.AddChild(word, at, (220, 216));
        place.AddEmoji("coin", Point.Zero, 110);
        var tile = place.AddSlab("Tile", Point.Zero, place.Size);
        tile.AddImage("Picture", Tools.LoadWordSprite(word), Point.Zero, (176, 176));
        var button = tile.MakeButton();
        var picture = place.Add(new FindImageGame_ImageItemCtrl(word, tile, button));
        button.SetHandler(() => onTap(picture));
    }

    /// <summary>A right picture gets a tick and takes no more taps; a wrong one shakes under a passing cross.</summary>
    public void ShowVerdict(bool right)
    {
        var mark = tile.AddVerdict(right, size: 72);
        if (right)
        {
            button.Interactable = false;
        }
        else
        {
            After(CrossSeconds, mark.Destroy);
        }
    }

    public void HideWordImage() => tile.Hide();
}
