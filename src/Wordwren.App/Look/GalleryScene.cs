/*
 * Fills one screen with working samples of the kit, for trying each of them by hand. Build places
 * the backdrop, heading and counter on the scene's "Canvas" layer, then three slabs: words on the
 * left, form in the middle, controls on the right. The left slab holds the echo label that
 * AddWords returns, and the form and the list write into it, so a typed text, a chosen fruit or a
 * tapped animal shows up there.
 */
namespace Wordwren.App.Look;

/// <summary>Every piece of the kit on one screen, each of them working.</summary>
internal static class GalleryScene
{
    /// <summary>
    /// The link ids, "red" and "apples", are what a tap on the sentence puts into the echo label,
    /// so they need not match the words shown.
    /// </summary>
    private const string Sentence = "I <b>like</b> <link=\"red\"><u><color=#C62F35>red</color></u></link> "
        + "<link=\"apples\"><u><color=#1B7F3B>apples</color></u></link>. <size=36>我喜欢红苹果。</size>";

    public static void Build(Scene scene)
    {
        var canvas = scene.Layer("Canvas");
        Backdrop.MeadowVerge.AddTo(canvas);
        canvas.AddTitle("Gallery", (0, 465));
        canvas.AddWren((330, 470), 130);
        var stars = canvas.AddCounter("Stars", "star", (-805, 470));
        stars.Text = "128";

        // This slab comes first because the other two need its echo label.
        var echo = AddWords(canvas.AddSlab("Words", (-610, -30), (560, 800)));
        AddForm(canvas.AddSlab("Form", (0, -30), (600, 800)), echo);
        var controls = canvas.AddSlab("Controls", (610, -30), (560, 800));
        // The canvas goes along as the dialog's parent: its scrim is as large as the stage, and
        // under this slab it would stand 610 units off centre.
        AddButtons(controls, canvas);
        AddList(controls, echo);
    }

    private static Label AddWords(Node slab)
    {
        var apple = slab.AddEmoji("red-apple", (0, 270), 190).Node;
        slab.AddRoundButton("Speak", Icon.Speaker, (200, 320), Palette.Act, () => apple.Sparkle(), size: 96);
        slab.AddLabel("Word", "apple", (0, 125), (500, 100), TextSize.Word);
        slab.AddLabel("Ipa", "/ˈæpl/ θ ð ʃ ʒ ŋ  苹果", (0, 45), (500, 56), color: Palette.SoftInk);
        slab.AddStars(4, (0, -35), 64);
        var sentence = slab.AddLabel("Sentence", Sentence, (0, -160), (440, 140), TextSize.Title);
        // Tags stay unread because the name field writes here, so a typed "<b>" appears as typed.
        // Text that is too long for the gap between the two marks is cut.
        var echo = slab.AddLabel("Echo", "", (0, -320), (330, 100), color: Palette.Title);
        (echo.ReadsTags, echo.Truncates) = (false, true);
        // A tap beside both links finds none and empties the echo.
        sentence.Node.Add(new PointerArea { Clicked = () => echo.Text = sentence.LinkAt(Pointer.Position)?.Id ?? "" });
        slab.AddMark(right: true, (-210, -320));
        slab.AddMark(right: false, (210, -320));
        return echo;
    }

    private static void AddForm(Node slab, Label echo)
    {
        var name = slab.AddField("Name", "请输入账号", (0, 315), 520);
        name.Changed += text => echo.Text = text;
        name.EditEnded += text => Log.Info("[gallery]-->" + text);
        slab.AddField("Password", "请输入密码", (0, 200), 520, password: true);
        var fruit = slab.AddDropdown("Fruit", (0, 85));
        fruit.Options = ["apple 苹果", "banana 香蕉", "pear 梨"];
        fruit.Changed += _ => echo.Text = fruit.Chosen;
        slab.AddCheckbox("Remember", "记住密码", (-110, -25), 300).IsOn = true;
        slab.AddSwitch("Music", (190, -25));
        ToggleGroup tabs = new();
        slab.AddTab("WordsTab", "单词", (-135, -130), tabs, size: (250, 88)).IsOn = true;
        slab.AddTab("SentencesTab", "句子", (135, -130), tabs, size: (250, 88));

        var ring = slab.AddChild("Ring", (200, -300), (120, 120)).Add(new RingChart { Colors = [Palette.Act, Palette.Sand] });
        var bar = slab.AddChild("Bar", (-75, -340), (350, 36)).Add(new BarChart { Colors = [Palette.Go, Palette.Sand] });
        var slider = slab.AddSlider("Amount", (-75, -262), 400);
        // The slider runs from 0 to 1 here, so the two shares always make up a whole: 0.7 gives
        // each chart 0.7 and 0.3.
        slider.Changed += value =>
        {
            ring.SetValues([value, 1 - value]);
            bar.SetValues([value, 1 - value]);
        };
        // Set after the handler is attached, since nothing else here gives the charts their
        // values.
        slider.Value = 0.7f;
    }

    private static void AddButtons(Node slab, Node canvas)
    {
        // Declared apart from its value because the close action refers to the variable before
        // AddDialog has answered. The action runs only on a tap, when the dialog exists.
        Dialog? dialog = null;
        dialog = canvas.AddDialog("Dialog", (900, 480), "提示", () => dialog!.Root.Hide());
        dialog.Body.AddLabel("Text", "Well done! 你真棒！", (0, 40), (780, 160), TextSize.Title);
        dialog.Body.AddButton("Ok", "确定", (0, -130), Palette.Go, dialog.Root.Hide);

        slab.AddButton("Open", "开始", (-128, 315), Palette.Act, dialog.Root.Show, (236, Buttons.Height));
        slab.AddButton("Locked", "锁定", (128, 315), Palette.Go, size: (236, Buttons.Height)).Interactable = false;
        slab.AddRoundButton("Pause", Icon.Pause, (-192, 180), Palette.Navigate);
        slab.AddRoundButton("Record", Icon.Microphone, (-64, 180), Palette.Act);
        slab.AddRoundButton("Next", Icon.Next, (64, 180), Palette.Go, Effects.Confetti);
        slab.AddRoundButton("Home", Icon.Home, (192, 180), Palette.Title);
    }

    private static void AddList(Node slab, Label echo)
    {
        var well = slab.AddBox("Well", (0, -140), (510, 460), Palette.Sand).Node;
        var grid = well.AddScroll("Animals", Point.Zero, (510, 440)).Content;
        // The tiles are all added at zero; this layout places them and gives the scroll area its
        // content size.
        grid.Add(new FlowLayout((20, 26)) { Hugs = true, Padding = 16 });
        foreach (var animal in new[] { "cat", "dog", "panda", "rabbit", "duck", "tiger", "monkey", "fish" })
        {
            // One name serves as node name, emoji key and caption, and each tile's action keeps
            // its own.
            grid.AddTile(animal, Art.Emoji(animal), animal, Point.Zero, () => echo.Text = animal);
        }
    }
}
