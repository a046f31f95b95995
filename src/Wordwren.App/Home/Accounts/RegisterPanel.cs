/*
 * Builds the form and, below its root, the card for the new account, with one RegisterManager
 * serving both. Buttons made before that component exists reach it through lambdas that read panel
 * at the click, while the submit button is added afterwards and binds its method directly.
 */
namespace Wordwren.App.Home;

/// <summary>The sign-up form, and the card with the new account's number.</summary>
internal static class RegisterPanel
{
    public static Node AddTo(Node canvas)
    {
        RegisterManager? panel = null;
        var (root, form) = canvas.AddAccountDialog("Register", "注册", 820, () => panel!.Quit());
        var (done, card) = root.AddDialog("Registered", (980, 820), "注册成功", () => panel!.CloseResult());
        card.AddEmoji("party-popper", (0, 215), 200);
        card.AddLabel("Text", "这是你的账号，请记下来", (0, 50), (840, 70), TextSize.Button);
        card.AddSubmit("AccountLogin", "登　录", -310, () => panel!.AccountLogin());
        panel = root.Add(new RegisterManager
        {
            in_phone = form.AddRow("in_phone", "mobile-phone", "手机号", 280),
            in_sms = form.AddCodeRow("in_sms", 165),
            btn_sms = form.AddCodeButton("btn_sms", 165, () => panel!.SendSms(), "重新获取", locks: false),
            in_name = form.AddRow("in_name", "child", "用户名", 50),
            in_password = form.AddRow("in_password", "locked", "密码", -65, password: true),
            in_again = form.AddRow("in_again", "key", "再输入一次密码", -180, password: true),
            LoginBar = done,
            tex_account = card.AddBox("Number", (0, -100), (680, 160), Palette.Sand).Node
                .AddLabel("tex_account", "", Point.Zero, (640, 140), 100, Palette.Title),
        });
        // The button was built with the caption for a repeated request, so the first caption is
        // set here; Quit puts the same one back.
        panel.btn_sms.Caption = RegisterManager.GetCode;
        form.AddSubmit("Submit", "注　册", -315, panel.Register);
        return root;
    }
}
