namespace Wordwren.App.Core;

/// <summary>The calls of the account and learning APIs. Each tells its caller how it ended, however that was.</summary>
internal static partial class WebData
{
    /// <summary>What the blocking uploads answer.</summary>
    public const int Done = 0, Failed = -1;

    /// <summary>The signed-in pupil's avatar, if they have one.</summary>
    public static Picture? UserPortrait { get; set; }

    /// <summary>The widget that last offered to show the avatar, while its scene is open.</summary>
    public static Image? rawImage { get => field.OrNull(); set; }

    /// <summary>Fetches the avatar, blocking. When that fails, the copy kept from an earlier login stands in.</summary>
    public static void SetPortrait()
    {
        UserPortrait = SetPortrait(Data.loginData.data.avatar);
        if (UserPortrait is { } fetched)
        {
            Tools.SaveHeadSprite(Data.Account, fetched);
        }

        UserPortrait ??= Tools.LoadHeadSpriteByIO(Data.Account);
    }

    /// <summary>Fetches anyone's avatar, blocking; null when there is none to be had.</summary>
    public static Picture? SetPortrait(string address, Action? then = null)
    {
        var bytes = address.Length > 0 ? Web.Get(address).Block().Bytes : [];
        var picture = bytes.Length > 0 ? Picture.Decode("avatar", bytes) : null;
        then?.Invoke();
        return picture;
    }

    /// <summary>Uploads a new avatar, blocking; answers <see cref="Done"/> or <see cref="Failed"/>.</summary>
    public static int UpdatePortrait(byte[] png)
    {
        var form = AccountApi.Signed(("account", Data.Account));
        form.AddFile("avatar", png, "avatar.png", "image/png");
        var request = Web.Post(Constants.ZVUpdatePortrait, form).Block();
        Log.Info(request.Failed ? "Network Error：" + request.Error : request.Text);
        switch (AccountApi.ErrorId(request.Text))
        {
            case AccountApi.Success:
                Tools.SaveHeadSprite(Data.Account, png);
                return Done;
            case AccountApi.Malformed or AccountApi.BadSignature:
                Log.Info("11");
                break;
        }

        return Failed;
    }

    /// <summary>Logs the account out. The action runs in every case, after the wrong-action of a failure.</summary>
    public static IEnumerable<Wait> ZVAQuit(Action? action = null, Action? wrongAction = null)
    {
        var request = Web.Post(Constants.ZVALogoutURL, AccountApi.Signed(("account", Data.Account)));
        yield return request;
        Log.Info(request.Failed ? "[网络错误]" + request.Error : request.Text);
        switch (AccountApi.ErrorId(request.Text))
        {
            case AccountApi.Success:
                Log.Info("退出成功");
                break;
            case null:
                wrongAction?.Invoke();
                break;
        }

        action?.Invoke();
    }

    /// <summary>Reads the pupil's progress through a book's lessons; false and no record after a failure.</summary>
    public static IEnumerable<Wait> GetInteractiveClasses(
        string bookId, Action<bool, InteractiveClassData.InteractiveClassWebData?>? done = null)
    {
        var form = AccountApi.Signed(("account", Data.Account), ("bookID", bookId));
        return WebTools.SendData(Constants.GetInteractiveClasses, form, reply =>
        {
            var lessons = AccountApi.ErrorId(reply) == AccountApi.Success
                ? LearningApi.Payload<InteractiveClassData.InteractiveClassWebData>(reply)
                : null;
            done?.Invoke(lessons is not null, lessons);
        });
    }

    /// <summary>Uploads the running lesson's progress; <paramref name="isEnd"/> is "true" or "false".</summary>
    public static IEnumerable<Wait> UpdateInteractiveClasses(
        string isEnd, string schedule, string schedulePer, Action? done = null, Action? failed = null)
    {
        Log.Info("上传语法课程返回信息：");
        var lesson = Data.interactiveClass;
        var form = AccountApi.Signed(
            ("account", Data.Account), ("classID", lesson.classID), ("bookID", lesson.bookID), ("unitID", lesson.unitID),
            ("beginTime", lesson.beginTime), ("endTime", ""), ("starCount", $"{lesson.starCount}"),
            ("isEnd", isEnd), ("schedule", schedule), ("schedulePer", schedulePer));
        form["endTime"] = lesson.endTime = form["timestamp"];
        return WebTools.SendData(Constants.UpdateInteractiveClasses, form, reply =>
        {
            Log.Info("上传语法课程返回信息：" + reply);
            var errorId = AccountApi.ErrorId(reply);
            var failure = errorId switch { AccountApi.Malformed => "参数格式错误", AccountApi.BadSignature => "数据不完整", _ => "上传失败" };
            Conclude(errorId, AccountApi.Success, form, ("上传语法课程成功", done), (failure, failed));
        });
    }

    /// <summary>Sends a pupil's login streak to the partner school, blocking.</summary>
    public static int UpdateStudent(string account, int totalDays, int streak, string? userName = null) => PostToPartner(
        Constants.updateURL, ("account", account), ("name", userName), ("logtotaldays", totalDays), ("logstreak", streak));

    /// <summary>Sends a pupil's progress in a class to the partner school, blocking.</summary>
    public static int UpdateClass(
        string account, string versionId, string grade, string classId, int unlocked, int score, string? courseId = null) =>
        PostToPartner(
            Constants.updateClassURL, ("account", account), ("courseid", courseId), ("versionid", versionId),
            ("grade", grade), ("classid", classId), ("unlocked", unlocked), ("score", score));

    internal static void ResetStatics() => (UserPortrait, rawImage) = (null, null);

    /// <summary>Logs how an upload ended and tells the caller. A code of null stands for no readable reply.</summary>
    private static void Conclude(
        int? code, int successCode, Form sent, (string Line, Action? Then) success, (string Line, Action? Then) failure)
    {
        if (code == successCode)
        {
            Log.Info(success.Line);
            success.Then?.Invoke();
            return;
        }

        Log.Error(code is null ? "网络错误" : failure.Line);
        Log.Info(WebTools.Describe(sent));
        failure.Then?.Invoke();
    }

    /// <summary>Fields without a value are left out.</summary>
    private static int PostToPartner(string url, params (string Name, object? Value)[] fields)
    {
        var given = fields.Where(field => field.Value is not null).Select(field => (field.Name, $"{field.Value}"));
        var reply = WebTools.NowSenData(url, AccountApi.SignedWith(Constants.secretid, [.. given]));
        Log.Info(reply);
        return AccountApi.ErrorId(reply) == AccountApi.Success ? Done : Failed;
    }
}
