/*
 * Lays out the steps first, then hands their nodes to one PassWordChange, which switches between
 * them. The close and SMS buttons are made before that component exists, so their lambdas read the
 * panel variable only when clicked.
 */
namespace Wordwren.App.Home;

/// <summary>The three steps of changing the password. The panel starts hidden.</summary>
internal static class PassWordChangePanel
{
    public static Node AddTo(Node parent)
    {
        PassWordChange? panel = null;
        var (root, body) = parent.AddAccountDialog("PassWordChange", "修改密码", 660, () => panel!.Hide());
        var prove = body.AddStep("Bar1", "请先验证手机号");
        var choose = body.AddStep("Bar2", "请输入新的密码");
        var done = body.AddGroup("Bar3");
        done.AddGoodNews("密码修改成功");
        panel = root.Add(new PassWordChange
        {
            Bar1 = prove,
            Iphone = prove.AddStoredPhone(80),
            Code = prove.AddCodeRow("Code", -45),
            SmsBtn = prove.AddCodeButton("SmsBtn", -45, () => panel!.GetSms()),
            Bar2 = choose,
            NewCode1 = choose.AddRow("NewCode1", "locked", "新密码", 80, password: true),
            NewCode2 = choose.AddRow("NewCode2", "key", "再输入一次", -45, password: true),
            Bar3 = done,
        });
        // The submit buttons must follow the assignment above: a method group such as panel.OnJude
        // takes its target at once, unlike the lambdas, and would meet a null panel earlier.
        prove.AddSubmit("Next", "下一步", -215, panel.OnJude);
        choose.AddSubmit("Change", "确　定", -215, panel.ChangePassWord);
        done.AddSubmit("Finish", "完　成", -215, panel.Hide);
        return root;
    }
}
