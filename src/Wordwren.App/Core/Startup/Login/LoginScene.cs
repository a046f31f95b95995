/*
 * Builds the login scene in code and wires it to LoginManager. Build first makes the nodes that
 * LoginManager requires, then creates it, and only then adds the controls that call it: the begin
 * button, the mode tabs, the sign-up link and the agreement's buttons. The start view, the card
 * and the pointing hand begin hidden, and LoginManager shows them as the login proceeds. Dialogs
 * that open over the card blank it for as long as they are up.
 */
using Wordwren.App.Home;

namespace Wordwren.App.Core;

/// <summary>Morning at the wren's oak: the name of the game, then the sign-in card, then the hop to school.</summary>
internal static class LoginScene
{
    /// <summary>
    /// The card is 800 wide, so this leaves 70 free on either side.
    /// </summary>
    private const float FormWidth = 660;

    private static readonly Color[] LetterColors = [Palette.Act, Palette.Go, Palette.Navigate, Palette.Title];

    /// <summary>
    /// The oak on the left carries the wren of AddPerch, and the open ground below it the blocks of
    /// AddLetterBlocks. Moving the scenery means moving those too.
    /// </summary>
    private static readonly Backdrop Morning = new(
        "Login/morning",
        new("sun", (830, 430), 170),
        new("Art/cloud", (40, 450), 220),
        new("Art/cloud", (540, 440), 170),
        new("evergreen-tree", (-20, -110), 120),
        new("school", (775, -35), 200),
        new("evergreen-tree", (905, -60), 120),
        new("Art/Login/oak", (-520, 40), 1100),
        new("mushroom", (-905, -410), 90),
        new("hedgehog", (-680, -440), 130, Mirrored: true),
        new("tulip", (-850, -490), 84),
        new("rabbit", (-100, -365), 150),
        new("blossom", (-230, -490), 70),
        new("sunflower", (780, -470), 110),
        new("tulip", (890, -440), 100),
        new("butterfly", (880, -290), 76));

    public static IEnumerable<SceneEntry> Entries => [new(Game.PhoneShell, Build)];

    /// <summary>The name of the game, each letter in its own colour.</summary>
    public static void AddWordmark(this Node parent, Point at, float fontSize)
    {
        // The index wraps around the four colours, so letters 0 and 4, the W and the second w,
        // share the first one.
        var letters = "Wordwren".Select((letter, i) => $"<color={LetterColors[i % LetterColors.Length]}>{letter}</color>");
        // The box grows with the font: at size 180 it is 990 by 252.
        var name = parent.AddLabel("Name", string.Concat(letters), at, (fontSize * 5.5f, fontSize * 1.4f), fontSize);
        name.Outline = Color.White;
        name.Node.Add(new EasesIn());
    }

    private static void Build(Scene scene)
    {
        var canvas = scene.Layer("Canvas");
        // The blocks are children of the backdrop, so they belong to the ground and not to the
        // card or the start view.
        AddLetterBlocks(Morning.AddTo(canvas));
        var rabat = AddPerch(canvas);
        var beginBar = AddName(canvas);
        var card = canvas.AddSlab("LoginBar", (430, 0), (800, 820), radius: 52);
        card.Hide();
        card.Add(new EasesIn());
        // Made before the account field, because the fields below need it as their parent. That
        // puts it earlier in drawing order, which is why it is brought to the front further down.
        var passwordRow = card.AddGroup("PassWordObj");
        var codeLine = card.AddBox("CodeSent", (0, -5), (FormWidth, 72), Palette.Ink, Basics.Round).Node;
        var resend = card.AddButton("afreshBtn", "", (0, -104), Palette.Navigate, size: (300, 76));
        var agreement = canvas.AddDialog("Agreement", (1160, 760), "用户协议");
        var register = RegisterPanel.AddTo(canvas);

        // The prompt, the account field and the login button start without text because Ask writes
        // it at each step. The initialisers run from top to bottom, so the panels join the canvas
        // in this order and the intro comes last, over the rest.
        var login = canvas.Add(new LoginManager
        {
            Rabat = rabat,
            BeginBar = beginBar,
            LoginBar = card,
            Hint_account = card.AddLabel("Prompt", "", (0, 185), (FormWidth - 20, 56), align: Align.Start),
            Account = card.AddField("Account", "", (0, 100), FormWidth),
            PassWordObj = passwordRow,
            PassWord = passwordRow.AddField("PassWord", "请输入密码", (0, -20), FormWidth, password: true),
            SavePass = passwordRow.AddCheckbox("SavePass", "记住密码", (-175, -125), 300),
            Hint_change = codeLine.AddLabel("Text", "", Point.Zero, (FormWidth - 40, 60), 36, Color.White),
            afreshBtn = resend.Node.Add(new CodeButton(resend, "重新获取")),
            LoginBtn = card.AddButton("LoginBtn", "", (0, -240), Palette.Act, size: (FormWidth, 112)),
            NextStep = AddFinger(card, (-(FormWidth / 2) - 48, -240)),
            consentAgreementHint = agreement.Root,
            ChangePhone = PhoneChangePanel.AddTo(canvas, isLogin: true),
            LoadingBar = LoadingView.AddTo(canvas),
            VerManager = UpdateView.AddTo(canvas),
            Begin_Video = AddIntro(canvas),
        });

        // Each of these opens where the card stands.
        foreach (var dialog in new[] { agreement.Root, register, login.ChangePhone })
        {
            dialog.Add(new TakesThePlaceOf(card));
        }

        // Tab moves through the fields in drawing order.
        passwordRow.BringToFront();
        // Resending skips PhoneChenge, since PhoneNumber already holds the number and the field
        // now takes the code.
        resend.Clicked += login.SendSms;
        AddBeginButton(beginBar, login);
        AddModeTabs(card, login);
        AddSignUpLink(card, register);
        FillAgreement(agreement.Body, login);
    }

    private static void AddLetterBlocks(Node ground)
    {
        (string Letter, Point At, float Angle, Color Color)[] blocks =
        [
            ("A", (-418, -268), 7, Palette.Act),
            ("B", (-480, -395), 0, Palette.Title),
            ("C", (-350, -395), 0, Palette.Navigate),
        ];
        // B and C stand side by side, their centres 130 apart at a width of 116, and A leans on
        // top of them.
        foreach (var (letter, at, angle, color) in blocks)
        {
            var block = ground.AddSlab("Block", at, (116, 112), color, radius: 24);
            block.Angle = angle;
            block.AddLabel("Text", letter, Point.Zero, (100, 104), TextSize.Word, Color.White);
        }
    }

    private static Node AddPerch(Node canvas)
    {
        var perch = canvas.AddGroup("Rabat");
        // Stays hidden under the intro until EndIntro shows it.
        perch.Hide();
        perch.AddWren((-470, 72), 380);
        var bubble = perch.AddChild("Bubble", (-235, 310), (330, 130));
        // Added before the paper, so that the paper covers the root of the tail and the two look
        // like one shape.
        bubble.AddTail((-75, -62), 48, Color.White);
        bubble.AddBox("Paper", Point.Zero, bubble.Size, Color.White, radius: 56);
        bubble.AddLabel("Text", "Hello!", Point.Zero, (290, 104), TextSize.Word);
        bubble.Add(new EasesIn());
        return perch;
    }

    private static Node AddName(Node canvas)
    {
        var bar = canvas.AddGroup("BeginBar");
        // Shown by EndIntro and hidden again by OpenLoginBar. The begin button joins it later, as
        // it needs the finished LoginManager.
        bar.Hide();
        bar.AddWordmark((420, 205), 180);
        bar.AddSlab("Motto", (400, 40), (520, 92), radius: Basics.Round)
            .AddLabel("Text", "一起开口说英语", Point.Zero, (480, 76), TextSize.Title);
        return bar;
    }

    private static void AddBeginButton(Node beginBar, LoginManager login)
    {
        var face = beginBar.AddSlabButton("Begin", (400, -140), (480, 160), Palette.Act, login.OpenLoginBar, Basics.Round).Face();
        face.AddIcon(Icon.Play, (-120, 0), 84, Color.White);
        face.AddLabel("Text", "开 始", (50, 0), (260, 110), TextSize.Word, Color.White);
    }

    /// <summary>
    /// Only the password tab has handlers. Both tabs share a group, so choosing the phone tab
    /// switches this one off, and PassWordLogin(false) then sets up the phone step.
    /// </summary>
    private static void AddModeTabs(Node card, LoginManager login)
    {
        ToggleGroup modes = new();
        var byPassword = card.AddTab("PasswordMode", "密码登录", (-170, 305), modes, size: (320, 92));
        card.AddTab("PhoneMode", "验证码登录", (170, 305), modes, size: (320, 92));
        // Set before the handlers are attached, so that building the scene neither clicks nor
        // starts a step; OnStart does that.
        byPassword.IsOn = true;
        byPassword.Changed += login.PassWordLogin;
        byPassword.Changed += _ => GlobalControl.Get.SelectClick();
    }

    private static void AddSignUpLink(Node card, Node register) =>
        card.AddLabel("SignUp", "还没有账号？<color=#1B6FB5><u>注册新账号</u></color>", (0, -358), (520, 68), 36)
            .Node.MakeButton(register.Show);

    private static void FillAgreement(Node body, LoginManager login)
    {
        (string Emoji, string Text)[] terms =
        [
            ("identification-card", "我们会保存你的账号、手机号和学习记录，用来安排学习和复习。"),
            ("microphone", "跟读时会使用麦克风，录音用来给发音打分。"),
            ("school", "你的老师可以看到你的学习成绩。你可以随时在设置中注销账号。"),
        ];
        body.AddLabel("Lead", "请和爸爸妈妈一起阅读", (0, 255), (1000, 64), TextSize.Button);
        foreach (var (index, (emoji, text)) in terms.Index())
        {
            // The terms stand at 140, 10 and -120. A fourth would land at -250, on the buttons at
            // -280.
            var y = 140 - (index * 130);
            body.AddEmoji(emoji, (-450, y), 92);
            body.AddLabel("Term", text, (70, y), (880, 110), align: Align.Start).Bold = false;
        }

        body.AddButton("Refuse", "不同意", (-200, -280), Palette.Navigate, () => login.ConsentAgreement(false));
        body.AddButton("Agree", "同意", (200, -280), Palette.Act, () => login.ConsentAgreement(true));
    }

    /// <summary>A hand from the wren's side that points at the button to press next.</summary>
    private static Node AddFinger(Node card, Point at)
    {
        // The picture points left; a horizontal stretch of -1 mirrors it to point right, at the
        // button. The hand stands 48 beyond the button's left edge, and the poke of 24 in
        // ConsentAgreement moves it nearer.
        var finger = card.AddEmoji("backhand-index-pointing-left", at, 120).Node;
        (finger.Stretch, finger.Name) = ((-1, 1), "NextStep");
        finger.Hide();
        return finger;
    }

    /// <summary>
    /// If the clip is missing, LoginManager.OnStart sees the null and ends the intro at once.
    /// </summary>
    private static VideoPlayer AddIntro(Node canvas) =>
        canvas.AddBlocker("Intro").Add(new VideoPlayer { Clip = Resources.LoadVideo("Videos/Intro") });

    /// <summary>Two forms at once, one half over the other, would be a muddle.</summary>
    private sealed class TakesThePlaceOf(Node card) : Component
    {
        /// <summary>
        /// Alpha leaves Shown alone, which LoginManager controls. A dialog that closes after
        /// OpenLoading has hidden the card therefore does not bring it back.
        /// </summary>
        protected override void OnEnabled() => card.Alpha = 0;

        protected override void OnDisabled() => card.Alpha = 1;
    }
}
