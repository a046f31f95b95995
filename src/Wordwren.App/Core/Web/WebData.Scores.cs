namespace Wordwren.App.Core;

internal static partial class WebData
{
    /// <summary>The success code of the phoneme total and of the stored practice log.</summary>
    private const int Saved = 4002;

    private const int IpaUploadAttempts = 3;

    /// <summary>Reads the pupil's learning record into <see cref="Data.student"/>.</summary>
    public static IEnumerable<Wait> GetStudentData(string account, Action? done = null, Action? failed = null)
    {
        Log.Info("准备加载学生数据");
        Log.Info("[account:]" + account);
        var request = Web.Post(Constants.ZVGetStudentData, new Form { ["account"] = account });
        yield return request;
        Log.Info(request.Failed ? "[网络错误]" + request.Error : "[StudentData]-->" + request.Text);
        if (LearningApi.Succeeded(request.Text) && Data.LoadStudentData(Json.Parse(request.Text)["data"].Text))
        {
            done?.Invoke();
            yield break;
        }

        Log.Error("网络错误");
        failed?.Invoke();
    }

    /// <summary>Uploads one score of a course book, or in dictionary mode of a dictionary word.</summary>
    public static IEnumerable<Wait> UpWordOrSentence<T>(
        T record, Director.InType mode, Action? done = null, Action? failed = null)
    {
        var (url, field, line) = mode == Director.InType.Dictionary
            ? (Constants.ZVUpDicWord, "dict", "DICTRUL")
            : (Constants.ZVUpBookWordOrSentence, "book", "BOOKURL");
        Log.Info(line);
        var form = new Form { [field] = OnOneLine(record) };
        return WebTools.SendData(url, form, reply =>
        {
            Log.Info(reply.Length == 0 ? "url:" + url : "[StudentData]" + reply);
            Conclude(LearningApi.Code(reply), LearningApi.Success, form, ("上传成功", done), ("上传失败", failed));
        });
    }

    public static IEnumerable<Wait> UpPracticeTime<T>(T record, Director.InType mode, Action? done = null, Action? failed = null)
    {
        var (url, field) = mode == Director.InType.Dictionary
            ? (Constants.ZVDicPracticeTime, "dictUseTime")
            : (Constants.ZVBookPracticeTime, "bookUseTime");
        var form = new Form { [field] = RecordJson.Write(record) };
        Log.Info("[上传练习时间]-->" + form[field]);
        return WebTools.SendData(url, form, reply =>
        {
            var code = LearningApi.Code(reply);
            Conclude(code, LearningApi.Success, form, ("上传成功", done), ("上传失败：" + code, failed));
        });
    }

    /// <summary>Uploads the phoneme scores and the star total.</summary>
    public static IEnumerable<Wait> UpdateIpaScores(Action<bool>? done = null)
    {
        var form = IpaScoreForm();
        return WebTools.SendData(Constants.ZVUpIpaScore, form, reply => ConcludeIpaScores(form, reply, done));
    }

    /// <summary><see cref="UpdateIpaScores"/> for when no further frame may come. Answers whether it was accepted.</summary>
    public static bool UpdateIpaScoresNow()
    {
        var form = IpaScoreForm();
        return LearningApi.Succeeded(WebTools.NowSenData(Constants.ZVUpIpaScore, form, reply => ConcludeIpaScores(form, reply)));
    }

    /// <summary><see cref="UpdateIpaScores"/>, tried a few times before it answers false. It goes on in a pause.</summary>
    public static IEnumerable<Wait> UpdateIpaScoresWithRetries(Action<bool>? done = null)
    {
        var accepted = false;
        for (var attempt = 0; attempt < IpaUploadAttempts && !accepted; attempt++)
        {
            if (attempt > 0)
            {
                yield return Wait.RealSeconds(0.5f);
            }

            yield return Wait.For(UpdateIpaScores(ok => accepted = ok));
        }

        done?.Invoke(accepted);
    }

    /// <summary>Saves the sum of the phoneme scores.</summary>
    public static IEnumerable<Wait> SaveIpaScores(Action? done = null, Action? failed = null)
    {
        Log.Info("[保存IPA分数]");
        var form = new Form { ["account"] = Data.Account, ["score"] = $"{(int)Data.GetIpaScore()}" };
        return WebTools.SendData(Constants.ZVSaveIpaScore, form, reply =>
        {
            var code = LearningApi.Code(reply);
            Conclude(code, Saved, form, ("保存成功", done), ("保存失败，识别码-->" + code, failed));
        });
    }

    public static IEnumerable<Wait> SavePasterData(PasterData record, Action? done = null, Action? failed = null)
    {
        var form = HouseForm(record);
        return WebTools.SendData(Constants.ZVSavePasterData, form, reply => ConcludeHouse(form, reply, done, failed));
    }

    /// <summary><see cref="SavePasterData"/> for when no further frame may come. Answers whether it was stored.</summary>
    public static bool SavePasterDataNow(PasterData record)
    {
        var form = HouseForm(record);
        return LearningApi.Succeeded(WebTools.NowSenData(Constants.ZVSavePasterData, form, reply => ConcludeHouse(form, reply)));
    }

    public static IEnumerable<Wait> GetPasterData(Action<PasterData>? done, Action? failed = null)
    {
        var form = new Form { ["account"] = Data.student.account };
        return WebTools.SendData(Constants.ZVGetPasterData, form, reply =>
        {
            Log.Info("[获取贴纸数据]-->" + reply);
            var record = LearningApi.Payload<PasterData>(reply);

            // An unreadable house must not pass for an empty one, which the next save would store.
            var code = record is null && LearningApi.Succeeded(reply) ? null : LearningApi.Code(reply);
            Conclude(code, LearningApi.Success, form, ("贴纸获取成功", () => done?.Invoke(record!)), ("贴纸获取失败", failed));
        });
    }

    /// <summary>Reads a stored record, blocking; an empty one when that fails.</summary>
    public static T GetData<T>()
        where T : class, new()
    {
        var reply = WebTools.NowSenData(Constants.GetIpaURL, AccountApi.Signed(("account", Data.Account)));
        return (LearningApi.Code(reply) == Saved ? RecordJson.Read<T>(reply) : null) ?? new();
    }

    /// <summary>Counts a word towards the calendar task being worked on.</summary>
    public static void SetTask(WordBankData.WordBankObj word)
    {
        if (Data.task is { } task)
        {
            task.score += word.score;
            task.saidtimes++;
            task.wordbank.Add(word);
        }
    }

    private static Form IpaScoreForm()
    {
        Log.Info("[上传IPA]");
        return new() { ["ipaScore"] = OnOneLine(Data.GetUpIpaScore()) };
    }

    /// <summary>A score upload: the record laid out one member a line, with the line feeds then taken out.</summary>
    private static string OnOneLine<T>(T record) => RecordJson.Write(record, indented: true).Replace("\n", "");

    private static void ConcludeIpaScores(Form sent, string reply, Action<bool>? done = null) => Conclude(
        LearningApi.Code(reply), LearningApi.Success, sent,
        ("上传成功", () => done?.Invoke(true)), ("上传失败", () => done?.Invoke(false)));

    private static Form HouseForm(PasterData record) => new() { ["houseData"] = RecordJson.Write(record) };

    private static void ConcludeHouse(Form sent, string reply, Action? done = null, Action? failed = null)
    {
        Log.Info("上传贴纸返回信息：" + reply);
        var code = LearningApi.Code(reply);
        var failure = code switch { 403 => "数据不完整", 400 => "参数格式错误", _ => "上传失败" };
        Conclude(code, LearningApi.Success, sent, ("贴纸上传成功", done), (failure, failed));
    }
}
