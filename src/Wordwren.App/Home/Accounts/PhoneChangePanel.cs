/*
 * Builds the phone dialog for both uses: isLogin picks the title and the second step's prompt, and
 * is passed on to PhoneChange, which then starts at Bar2. Bar1 is built in either case, because
 * PhoneChange requires its nodes. Both code buttons call the same GetSms, which picks button and
 * number by whether Bar1 is shown.
 */
namespace Wordwren.App.Home;

/// <summary>The three steps of binding a phone. The panel starts hidden.</summary>
internal static class PhoneChangePanel
{
    /// <param name="isLogin">The pupil is signing in and has no phone yet.</param>
    public static Node AddTo(Node parent, bool isLogin)
    {
        PhoneChange? panel = null;
        var (root, body) = parent.AddAccountDialog("PhoneChange", isLogin ? "绑定手机号" : "更换手机号", 660, () => panel!.Close());
        var prove = body.AddStep("Bar1", "请先验证现在的手机号");
        var bind = body.AddStep("Bar2", isLogin ? "请绑定爸爸或妈妈的手机号" : "请输入新的手机号");
        var done = body.AddGroup("Bar3");
        panel = root.Add(new PhoneChange
        {
            IsLogin = isLogin,
            Bar1 = prove,
            Iphone = prove.AddStoredPhone(80),
            Code = prove.AddCodeRow("Code", -45),
            SmsBtn1 = prove.AddCodeButton("SmsBtn1", -45, () => panel!.GetSms()),
            Bar2 = bind,
            Iphone2 = bind.AddRow("Iphone2", "mobile-phone", "手机号", 80),
            Code2 = bind.AddCodeRow("Code2", -45),
            SmsBtn2 = bind.AddCodeButton("SmsBtn2", -45, () => panel!.GetSms()),
            Bar3 = done,
            ShowPhone = done.AddGoodNews(""),
        });
        prove.AddSubmit("Next", "下一步", -215, panel.OnJude);
        bind.AddSubmit("Bind", "绑　定", -215, panel.OnJude2);
        // Goes through Close rather than Hide, because during login Close also carries the login
        // on once Bar3 is shown.
        done.AddSubmit("Finish", "完　成", -215, panel.Close);
        return root;
    }
}
