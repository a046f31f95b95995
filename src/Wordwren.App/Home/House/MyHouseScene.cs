/*
 * Builds the sticker house screen and connects its parts to MyHouseCtrl. Build creates the
 * picture, picker, tools, wheel and tray, passes them to the controller, and only then attaches
 * the handlers that need it. The picker's thumbnails report a house number, which is the index
 * into Houses and so also into the controller's houseList.
 */
namespace Wordwren.App.Home.House;

/// <summary>The house fills the stage, with the picker above it and eraser, tray and wheel below.</summary>
internal static class MyHouseScene
{
    private const float ShelfY = -444;
    private const float ThumbPitch = 206;
    private const int SampleStars = 500;

    /// <summary>
    /// The order fixes the house numbers, which are also the keys under which stickers are saved.
    /// Moving a name would show a pupil's stickers in another house.
    /// </summary>
    private static readonly string[] Houses = ["bedroom", "kitchen", "tree-house", "castle", "sea-dome", "space-station"];

    public static IEnumerable<SceneEntry> Entries =>
    [
        new("MyHouse", Build, WithStars) { IsGame = true },
        ShellScene.Opening("PrizePage", pages => pages.ChangePage(Constants.AppPage.Prize)),
        new("LuckDraw", LuckDrawScene.Build),
    ];

    private static IEnumerable<Wait> WithStars()
    {
        yield return Wait.For(Samples.SignedIn());
        // Set after the sign-in has finished, so that it cannot overwrite the sample amount.
        Data.student.starCount = SampleStars;
    }

    private static void Build(Scene scene)
    {
        var canvas = scene.Layer("Canvas");
        Picture?[] pictures = [.. Houses.Select(name => Art.Drawing("House/" + name))];
        var image = canvas.AddImage("House", pictures[0], Point.Zero, Stage.Size);
        (image.Fit, image.Bleeds) = (Fit.Stretch, true);

        // The back button and the picker capture this variable before the controller exists. It is
        // assigned below, before anyone can click.
        MyHouseCtrl? house = null;
        canvas.AddBackButton(() => house!.OnBackButtonClicked());
        var picker = AddPicker(canvas, pictures, number => house!.OnSelectHouseButtonClicked(number));
        var eraser = AddTool(canvas, "Eraser", "eraser", -850, Palette.Cream);

        // What comes after the wheel's panel stays bright while it is open.
        var wheel = new PrizeWheel(canvas);
        var tray = StickerTray.AddTo(canvas, (0, ShelfY));
        var wheelButton = AddTool(canvas, "Wheel", "wheel", 850, Palette.Act);
        wheelButton.Face().AddBox("Hub", Point.Zero, (76, 76), Palette.Cream, Basics.Round).Node
            .AddEmoji("wrapped-gift", (0, 2), 56);
        // The controller sits on the picture's own node, so its pointer enter and exit events tell
        // whether the pointer is over the house.
        house = image.Node.Add(new MyHouseCtrl
        {
            houseList = pictures,
            houseImage = image,
            statusText = canvas.AddLabel("Text", "正在打开小屋……", (0, -80), (700, 80), TextSize.Title),
            tray = tray,
            wheel = wheel,
            eraserButton = eraser,
            selectHouseCtrl = picker,
            pointer = AddPointer(canvas),
            gameTopBarCtrl = AddStarTotal(canvas),
            busyCover = canvas.AddBlocker("Busy"),
            purdahCtrl = PurdahCtrl.AddTo(scene),
        });
        // Save shows the cover while it waits for the server and hides it afterwards.
        house.busyCover.Hide();
        eraser.Clicked += house.OnEaserButtonClicked;
        // The controller switches the eraser off when the current house has no stickers placed;
        // this dims the drawing to match.
        eraser.StateChanged += () => eraser.Face().Find("Picture")!.Alpha = eraser.Interactable ? 1 : 0.4f;
        wheelButton.Clicked += house.OnNewButtonClicked;
        wheel.turntableButton.Clicked += house.OnTurntableButtonClicked;
        wheel.closeButton.Clicked += house.OnCloseTurntableClicked;
    }

    private static Button AddTool(Node canvas, string name, string drawing, float x, Color color)
    {
        var button = canvas.AddSlabButton(name, (x, ShelfY), (162, 162), color, radius: Basics.Round);
        // Build looks this child up by the name "Picture" to dim the eraser, so the two names must
        // agree.
        button.Face().AddImage("Picture", Art.Drawing("House/" + drawing), Point.Zero, (130, 130));
        return button;
    }

    private static Node AddPointer(Node canvas)
    {
        // Shares its x of 850 with the wheel button and hangs above it. The controller shows it
        // only when the record read from the server has no houses.
        var pointer = canvas.AddEmoji("backhand-index-pointing-down", (850, -260), 130).Node;
        pointer.Name = "Pointer";
        pointer.Hide();
        return pointer;
    }

    private static GameTopBarCtrl AddStarTotal(Node canvas)
    {
        var bar = TopBars.AddGameBar(canvas);
        // The bar is the one used in games; without the pause button and the timer, the star total
        // is what the controller updates here.
        bar.pauseButton.Hide();
        bar.timerText.Node.Parent!.Hide();
        bar.goldText.Node.Parent!.Position = (-670, 462);
        return bar;
    }

    private static SelectHouseCtrl AddPicker(Node canvas, Picture?[] pictures, Action<int> choose)
    {
        // The window is exactly one group wide, and clipping hides groups that lie outside it.
        Point windowSize = (SelectHouseCtrl.GroupSize * ThumbPitch, 128);
        var slab = canvas.AddSlab("Picker", (496, 462), windowSize + (16, 8), radius: 28);
        var window = slab.AddChild("Window", size: windowSize);
        window.ClipsChildren = true;
        // Both lists start empty and are filled by the loop below.
        var picker = slab.Add(new SelectHouseCtrl
        {
            houseGroupsList = [],
            frames = [],
            leftButton = slab.AddRoundButton("Previous", Icon.Left, (-380, 0), Palette.Navigate),
            rightButton = slab.AddRoundButton("Next", Icon.Right, (380, 0), Palette.Navigate),
        });
        picker.leftButton.Clicked += () => picker.OnLeftNextButtonClicked(0);
        picker.rightButton.Clicked += () => picker.OnLeftNextButtonClicked(1);

        // Numbering comes before chunking, so numbers run on across groups: with groups of three,
        // the second begins at house 3, while place starts again at 0.
        foreach (var houses in pictures.Index().Chunk(SelectHouseCtrl.GroupSize))
        {
            var group = window.AddGroup("Group");
            picker.houseGroupsList.Add(group);
            foreach (var (place, (number, picture)) in houses.Index())
            {
                // Subtracting 1 centres a group of three: places 0, 1 and 2 lie at -206, 0 and
                // 206.
                var thumb = group.AddChild($"House{number}", ((place - 1) * ThumbPitch, 0), (198, 120));
                // Added in house order, so a frame's index equals its house number. The smaller
                // picture on top leaves a rim of 7 at the sides and 8 above and below.
                picker.frames.Add(thumb.AddBox("Frame", Point.Zero, thumb.Size, Palette.Act, radius: 22).Node);
                var view = thumb.AddChild("Picture", size: (184, 104));
                (view.ClipsChildren, view.ClipRadius) = (true, 16);
                view.AddImage("Image", picture, Point.Zero, view.Size).Fit = Fit.Stretch;
                thumb.MakeButton(() => choose(number));
            }
        }

        // Both calls need the filled lists. The controller repeats them with its own house index
        // once the record has arrived.
        picker.InitHouseGroupPos(0);
        picker.Mark(0);
        return picker;
    }
}
