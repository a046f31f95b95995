using Wordwren.Server.Accounts;
using Wordwren.Server.Storage;
using Wordwren.Server.Wire;

namespace Wordwren.Server.Learning;

/// <summary>The classroom's view of who is present. These calls are signed with the sign-in key.</summary>
internal sealed class Attendance(ServerOptions options)
{
    /// <summary>The reply code for malformed input, since here 400 means a bad signature.</summary>
    public const int Malformed = 500;

    private const int Present = 12;
    private const int Absent = 13;

    private static readonly Documents<int?> States = new("attendance");

    public Reply SetState(Sql sql, Form form)
    {
        CheckSignature(form);
        var state = form.Integer("code");
        if (state is not (Present or Absent))
        {
            return new Reply(204, "状态码错误");
        }

        States.Write(sql, sql.KnownAccount(form), state);
        return state == Present ? new Reply(202, "登陆成功") : new Reply(203, "退出成功");
    }

    public Reply ReadState(Sql sql, Form form)
    {
        CheckSignature(form);
        var account = sql.KnownAccount(form["students"]);
        return Reply.Ok(new { account, code = States.Read(sql, account) ?? Absent });
    }

    /// <summary>Pupils need no teacher's leave to sign in; only one who is already present is turned away.</summary>
    public Reply MaySignIn(Sql sql, Form form)
    {
        CheckSignature(form);
        return States.Read(sql, sql.KnownAccount(form)) == Present ? new Reply(203, "用户已经登录") : Reply.Ok();
    }

    private void CheckSignature(Form form) => Digest.Check(form, "sign", form["timestamp"] + options.SignInKey, options.Clock);
}
