namespace Wordwren.App.Look;

/// <summary>A thing that stands in a setting: an emoji's name, or a drawing's after "Art/".</summary>
internal readonly record struct Prop(string Picture, Point At, float Size, bool Mirrored = false)
{
    public Node AddTo(Node parent)
    {
        var picture = Picture.StartsWith("Art/") ? Art.Drawing(Picture["Art/".Length..]) : Art.Emoji(Picture);
        var node = parent.AddImage(Picture.Split('/')[^1], picture, At, (Size, Size)).Node;
        node.Stretch = (Mirrored ? -1 : 1, 1);
        return node;
    }
}

/// <summary>A setting: one stage-sized drawing of sky and ground, and the props that stand in it.</summary>
/// <param name="Drawing">Its edges are drawn out into the window's margins, so they should be plain.</param>
internal sealed record Backdrop(string Drawing, params Prop[] Props)
{
    public static readonly Backdrop Meadow = new(
        "Backdrops/meadow",
        new("Art/cloud", (-630, 330), 220),
        new("Art/cloud", (600, 330), 280),
        new("deciduous-tree", (-835, 140), 250),
        new("evergreen-tree", (-670, 110), 150),
        new("deciduous-tree", (600, 110), 150),
        new("house-with-garden", (785, 130), 200),
        new("butterfly", (440, 210), 84),
        new("herb", (-900, -160), 84),
        new("blossom", (900, -140), 84),
        new("tulip", (-900, -480), 90),
        new("sunflower", (-860, -340), 90),
        new("tulip", (860, -330), 90),
        new("mushroom", (890, -470), 80));

    /// <summary>The meadow for a screen that boards nearly fill: its props keep to the top and the foot.</summary>
    public static readonly Backdrop MeadowVerge = new(
        Meadow.Drawing,
        new("Art/cloud", (-480, 475), 170),
        new("Art/cloud", (600, 480), 150),
        new("sun", (850, 465), 130),
        new("tulip", (-900, -500), 72),
        new("blossom", (-520, -506), 56),
        new("herb", (-120, -506), 56),
        new("sunflower", (420, -504), 64),
        new("mushroom", (900, -502), 68));

    public static readonly Backdrop Night = new(
        "Backdrops/night",
        new("crescent-moon", (700, 300), 170),
        new("sparkles", (-700, 280), 90),
        new("evergreen-tree", (-850, -220), 240),
        new("evergreen-tree", (-700, -240), 160),
        new("tent", (790, -250), 210),
        new("mushroom", (-820, -470), 80),
        new("owl", (890, -450), 110));

    public static readonly Backdrop Classroom = new(
        "Backdrops/classroom",
        new("books", (740, 205), 120),
        new("teddy-bear", (850, 200), 105),
        new("globe-showing-asia-australia", (735, 12), 110),
        new("abacus", (850, 8), 100),
        new("potted-plant", (-850, -280), 230),
        new("backpack", (850, -340), 170),
        new("soccer-ball", (-720, -440), 90));

    /// <summary>Adds the setting as a node named "Backdrop".</summary>
    public Node AddTo(Node parent)
    {
        var ground = parent.AddImage("Backdrop", Art.Drawing(Drawing), Point.Zero, Stage.Size);
        (ground.Fit, ground.Bleeds) = (Fit.Stretch, true);
        Array.ForEach(Props, prop => prop.AddTo(ground.Node));
        return ground.Node;
    }
}
