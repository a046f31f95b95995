/*
 * Lays out the login page and connects it to its LoginPanel. AddTo builds the card first, hands
 * its controls to the panel as required members, and only then attaches the handlers, which need
 * the finished panel. The account and phone inputs are two groups over the same part of the card,
 * and the panel shows one at a time. LoadingPage also uses Street and AddBus, so a change to
 * either shows on both pages.
 */
namespace Wordwren.App.Home;

/// <summary>The school bus waits in the village street, with the sign-in card beside it.</summary>
internal static class LoginPage
{
    public static readonly Backdrop Street = new(
        "Pages/street",
        new("sun", (850, 440), 160),
        new("Art/cloud", (-820, 190), 200),
        new("Art/cloud", (130, 450), 200),
        new("house-with-garden", (-820, -30), 230),
        new("deciduous-tree", (-620, -20), 230),
        new("houses", (100, -40), 230),
        new("evergreen-tree", (-110, -40), 190),
        new("deciduous-tree", (330, -30), 210),
        new("school", (720, 40), 400),
        new("tulip", (-880, -490), 80),
        new("blossom", (-560, -500), 64),
        new("sunflower", (-120, -490), 90),
        new("mushroom", (420, -500), 64),
        new("tulip", (880, -490), 80));

    /// <summary>
    /// The phone form's second row fills this width too: the code field spans x = -330 to 20 and
    /// the button 40 to 330, which leaves a gap of 20.
    /// </summary>
    private const float FormWidth = 660;

    public static LoginPanel AddTo(Node parent)
    {
        var page = parent.AddPage("LoginPanel", Street);
        page.AddWordmark((-470, 320), 150);
        AddBus(page, (-470, -200));

        var card = page.AddSlab("Card", (460, 20), (800, 760), radius: 52);
        card.Add(new EasesIn());
        card.AddTitle("登录", (0, 380), width: 360);
        card.AddLabel(
            "Version", "V" + Services.Current.Settings.AppVersion, (0, -335), (400, 44), TextSize.Small, Palette.SoftInk);
        var byAccount = card.AddGroup("AccountInputs");
        var byPhone = card.AddGroup("PhoneInputs");
        var hint = card.AddChild("HintBar", (0, -105), (720, 100));
        // The caption stays empty here because LoginPanel.ShowAPBar writes it whenever the form is
        // reset.
        var getCode = byPhone.AddButton("GetSmsBtn", "", (185, 10), Palette.Navigate, size: (290, 86));
        ToggleGroup modes = new();
        var login = page.Add(new LoginPanel
        {
            select_AP = card.AddTab("AccountMode", "账号登录", (-170, 250), modes, size: (320, 92)),
            select_P = card.AddTab("PhoneMode", "手机登录", (170, 250), modes, size: (320, 92)),
            IG_AP = byAccount,
            IG_P = byPhone,
            input_account = byAccount.AddField("Account", "请输入账号", (0, 125), FormWidth),
            input_password = byAccount.AddField("PassWord", "请输入密码", (0, 5), FormWidth, password: true),
            input_phone = byPhone.AddField("Phone", "请输入手机号", (0, 125), FormWidth),
            input_sms = byPhone.AddField("Code", "验证码", (-155, 5), 350),
            GetSmsBtn = getCode.Node.Add(new CodeButton(getCode, "重新获取")),
            HintBar = hint,
            info_hint = hint.AddLabel("Text", "", Point.Zero, hint.Size, 36),
            LoginBtn = card.AddButton("LoginBtn", "登　录", (0, -225), Palette.Act, size: (FormWidth, 112)),
        });
        // Some messages are taken from the account service's replies, so their length is unknown
        // while the bar stays 720 by 100.
        login.info_hint.Truncates = true;
        hint.Add(new EasesIn());
        page.Add(new InputNavigator(login));
        getCode.Clicked += login.GetSms;
        login.LoginBtn.Clicked += login.onLogin;
        // One handler serves both tabs: they share a ToggleGroup, so choosing the phone tab turns
        // this one off and selects the phone form. The cast gives the conditional a delegate type
        // that can be invoked.
        login.select_AP.Changed += on => (on ? (Action)login.SelectAP : login.SelectP)();
        return login;
    }

    /// <summary>The bus with its passengers, and the wren riding on the roof.</summary>
    public static Node AddBus(Node parent, Point at)
    {
        var bus = parent.AddChild("Bus", at, (700, 350));
        bus.AddBox("Windows", (-20, 70), (600, 150), Palette.Sky);
        // Index counts the seats from 0, so the four passengers sit at x = -250, -110, 30 and 170
        // within the bus.
        foreach (var (seat, animal) in new[] { "panda", "rabbit-face", "fox", "bear" }.Index())
        {
            bus.AddEmoji(animal, (-250 + (seat * 140), 62), 104);
        }

        // Added after the windows and passengers so that the bodywork lies in front of them, and
        // before the wren, which sits on top.
        bus.AddImage("Body", Art.Drawing("Pages/bus"), Point.Zero, bus.Size);
        bus.AddWren((60, 258), 200);
        return bus;
    }
}
