/*
 * Puts a draggable sticker copy on screen and moves it between its tray entry and the house. AddTo
 * builds the copy inside the entry, and Draggable later calls Drop, which either places it in the
 * house or sends it back through ResetParent, as a tap also does. Place and ResetParent keep the
 * house's list of stickers in step with the node's parent, so a copy should change sides only
 * through them.
 */
namespace Wordwren.App.Home.House;

/// <summary>One copy of a sticker: dragged into the house, about in it, and tapped or dragged back to the tray.</summary>
internal sealed class PasterCtrl(Image pasterImage, Node parent, string house) : PointerHandler
{
    private const float ReturnSeconds = 0.25f;

    private readonly Picture? outSprite = TrayPicture(house, pasterImage.Node.Name);
    private readonly Picture? inSprite = Resources.LoadPicture($"Pasters/{house}/{pasterImage.Node.Name}-in");

    public string houseID => house;

    private static MyHouseCtrl House => MyHouseCtrl.Instance!;

    public static Picture? TrayPicture(string house, string name) => Resources.LoadPicture($"Pasters/{house}/{name}-out");

    /// <summary>Makes a copy in its tray entry.</summary>
    public static PasterCtrl AddTo(Node entry, string name, string house)
    {
        var image = entry.AddImage(name, null, Point.Zero, StickerTray.PlaceSize);
        var copy = image.Node.Add(new PasterCtrl(image, entry, house));
        image.Node.Add(new Draggable { Lifted = () => Sounds.Play("pop"), Dropped = copy.Drop });
        // A copy starts in the tray look, or in the house look if the tray picture failed to load.
        copy.Wear(copy.outSprite ?? copy.inSprite);
        return copy;
    }

    public void Place(Point at)
    {
        Node.SetParent(House.Node);
        Node.Position = at;
        Wear(inSprite);
        House.AddPasterTransformInHouse(this);
    }

    /// <summary>Back to the tray.</summary>
    public void ResetParent()
    {
        Log.Info("重置");
        House.RemovePasterTransform(this);
        Wear(outSprite);
        Node.SetParent(parent, keepPlace: true);
        Node.MoveTo(Point.Zero, ReturnSeconds);
    }

    protected override void OnPointerDown() => Node.BringToFront();

    protected override void OnClick()
    {
        Sounds.Play("whoosh");
        ResetParent();
    }

    private void Drop()
    {
        Sounds.Play("drop");
        if (!House.isInHouse)
        {
            ResetParent();
            return;
        }

        Log.Info("[parent]-->" + Pointer.Over?.Name);
        // The stage position becomes house coordinates before Place changes the parent, so the
        // sticker stays where it was let go.
        Place(House.Node.FromStage(Node.StagePosition));
        Node.Pop();
        Node.Sparkle();
    }

    private void Wear(Picture? picture)
    {
        // Stops a slide still under way, which is why ResetParent calls this before it starts
        // MoveTo.
        Node.StopTweens();
        Node.Scale = 1;
        pasterImage.Picture = picture ?? pasterImage.Picture;
        pasterImage.UseOwnSize();
    }
}
