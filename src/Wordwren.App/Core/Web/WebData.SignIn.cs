/*
 * Reports a pupil's coming and going to the classroom server, asks it for the pupil's state or
 * leave to log in, and hands a login code back. Each method builds its form at the call and passes
 * it to WebTools. The methods that return waits post only once those are run, and their callbacks
 * follow the reply. Waiting or blocking, a state change uses the same form builder and the same
 * reading of the reply.
 */
using Wordwren.App.Home;

namespace Wordwren.App.Core;

internal static partial class WebData
{
    /// <summary>
    /// Tells the classroom that a pupil has come or gone. <paramref name="failed"/> gets the server's code, or 0 when
    /// there was no readable reply.
    /// </summary>
    public static IEnumerable<Wait> SetUserState(int state, string account, Action? done = null, Action<int>? failed = null) =>
        WebTools.SendData(Constants.zvChangeStudentStateUrl, UserStateForm(state, account), reply =>
        {
            if (UserStateTaken(state, reply))
            {
                done?.Invoke();
            }
            else
            {
                failed?.Invoke(LearningApi.Code(reply) ?? 0);
            }
        });

    /// <summary><see cref="SetUserState"/>, blocking; answers whether the server took the state.</summary>
    public static bool SetUserStateNow(int state, string account) =>
        UserStateTaken(state, WebTools.NowSenData(Constants.zvChangeStudentStateUrl, UserStateForm(state, account)));

    /// <summary>
    /// The state itself goes only to the log; the caller learns no more than which of the two
    /// callbacks ran.
    /// </summary>
    public static IEnumerable<Wait> GetUserState(string account, Action? done = null, Action? failed = null) =>
        WebTools.SendData(Constants.zvGetStudentStateUrl, LearningApi.SignInForm(account, "students"), reply =>
        {
            Log.Info(LearningApi.Code(reply) switch
            {
                null => "[set state error] " + reply,
                200 => "获取成功",
                400 => "签名错误",
                500 => "参数格式不正确",
                _ => "获取状态失败",
            });
            (LearningApi.Succeeded(reply) ? done : failed)?.Invoke();
        });

    /// <summary>Asks whether the teacher lets a pupil log in.</summary>
    public static IEnumerable<Wait> GetIsEnableLogin(string account, Action? yes = null, Action? no = null) =>
        WebTools.SendData(Constants.zvIsEnableLoginURL, LearningApi.SignInForm(account), reply =>
        {
            Log.Info("[inquir data]-->" + reply);
            // The code picks just the log line. A pupil already logged in (203) and one the
            // teacher has not let in (201) differ here, while the caller gets a bare yes or no.
            Log.Info(LearningApi.Code(reply) switch
            {
                200 => "允许登录",
                201 => "教师未允许登录",
                203 => "用户已经登录",
                204 => "请点击签到，并等待教师允许登录",
                400 => "签名错误，或者参数格式错误",
                _ => "[inquir error]" + reply,
            });
            (LearningApi.Succeeded(reply) ? yes : no)?.Invoke();
        });

    /// <summary>Hands the page shell's login code back; <paramref name="then"/> runs in every case.</summary>
    public static IEnumerable<Wait> LoGoutCode(Action? then = null)
    {
        // This method is no iterator, so the timestamp is taken and the form logged at the call,
        // even if the returned waits are run later.
        var form = new Form { ["logoutTs"] = Tools.GetTimeStamp(), ["account"] = Data.Account, ["code"] = LoginTools.CodeNum };
        Log.Info(WebTools.Describe(form));
        return WebTools.SendData(Constants.LogoutCodeURL, form, reply =>
        {
            Log.Info(Json.Parse(reply)["info"].Text);
            if (Json.Parse(reply)["code"] is { Exists: true } code && !LearningApi.SucceededAsText(reply))
            {
                Log.Info(code.Text);
            }

            then?.Invoke();
        });
    }

    private static Form UserStateForm(int state, string account)
    {
        var form = LearningApi.SignInForm(account);
        // The key contains "code", which WebTools.Describe masks, so the blocking post logs the
        // state as ***.
        form["code"] = $"{state}";
        return form;
    }

    private static bool UserStateTaken(int state, string reply)
    {
        Log.Info("[改变状态数据]-->" + reply);
        // Three codes count as taken: 200, 202 and 203. A repeated sign-in (201) does not, so
        // SetUserState then calls failed with 201; a reply without a code also gives false, and
        // failed gets 0.
        var (taken, line) = LearningApi.Code(reply) switch
        {
            null => (false, $"[set state error]{state}    {reply}"),
            200 => (true, "签到成功"),
            201 => (false, "不能重复签到"),
            202 => (true, "登陆成功"),
            203 => (true, "退出成功"),
            204 => (false, "状态码错误"),
            400 => (false, "签名错误"),
            500 => (false, "单数格式不正确"),
            _ => (false, "改变状态失败"),
        };
        Log.Info(line);
        return taken;
    }
}
