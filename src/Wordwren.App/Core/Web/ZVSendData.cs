using Wordwren.App.Home;

namespace Wordwren.App.Core;

/// <summary>The record of one practice, filled while it runs and posted to the practice-record server at its end.</summary>
internal sealed class ZVSendData
{
    private static readonly string[] AllFields =
    [
        "account", "courseID", "prcID", "bookID", "unitID", "prcDetail", "prcScore", "starCount", "isEnd",
        "startTime", "endTime", "schedule", "schedulePer", "code",
    ];

    private readonly string[] fields;

    public ZVSendData(Director.InType mode)
    {
        Intype = mode;
        (var module, string[] unused) = mode switch
        {
            Director.InType.Book => ("book", ["schedule", "schedulePer"]),
            Director.InType.Dictionary => ("dict", ["bookID", "schedule", "schedulePer"]),
            _ => ("class", Array.Empty<string>()),
        };
        uri = Constants.PracticeRecordURL(module);
        fields = [.. AllFields.Except(unused)];
        foreach (var field in fields)
        {
            Data[field] = "";
        }

        ZVData_Sent.FollowLogin();
        Data["account"] = ZVData_Sent.Account;
        Data["prcID"] = ZVData_Sent.OnlyTAG;
        Data["code"] = LoginTools.CodeNum;
    }

    public Director.InType Intype { get; }

    public Form Data { get; } = new();

    public string uri { get; }

    /// <summary>The items practised in a book or a lesson.</summary>
    public PrcRoot NorPrc { get; } = new();

    /// <summary>The items practised in the dictionary.</summary>
    public DicPrcRoot DicPrc { get; } = new();

    /// <summary>Sets a field of the form; one that this mode does not have is refused.</summary>
    public void Setdata(string key, string value)
    {
        if (fields.Contains(key))
        {
            Data[key] = value;
        }
        else
        {
            Log.Info("未找到变量名字----->" + key);
        }
    }

    /// <summary>Records one try at an item.</summary>
    public void SetPrcs(string index, float lastScore, Prctype type, IEnumerable<DetailItem> details)
    {
        if (Intype == Director.InType.Dictionary)
        {
            var word = DicPrc.prcDetail.FindOrAdd(word => word.index == index, () => new() { index = index });
            (word.lastScore, word.prcTime) = (lastScore, word.prcTime + 1);
            return;
        }

        var item = NorPrc.prcDetail.FindOrAdd(item => item.index == index, () => new() { index = index });
        (item.lastScore, item.prcTime, item.type, item.detail) = (lastScore, item.prcTime + 1, type, [.. details]);
    }

    /// <summary>Writes the practised items and the sum of their scores into the form.</summary>
    public void SetPrc()
    {
        Data["prcScore"] = $"{DicPrc.prcDetail.Sum(word => word.lastScore) + NorPrc.prcDetail.Sum(item => item.lastScore)}";
        Data["prcDetail"] = Intype == Director.InType.Dictionary ? RecordJson.Write(DicPrc) : RecordJson.Write(NorPrc);
    }

    /// <summary>Posts the record; <paramref name="done"/> learns whether the server took it.</summary>
    public IEnumerable<Wait> DataSent(Action<bool>? done = null)
    {
        Data["endTime"] = Tools.GetTimeStamp();
        SetPrc();
        foreach (var empty in fields.Where(field => Data[field].Length == 0))
        {
            Log.Info(empty);
        }

        return WebTools.SendData(uri, Data, reply =>
        {
            var accepted = LearningApi.Succeeded(reply);
            Log.Info(uri);
            Log.Info(accepted ? "ZV数据保存成功！" : "上传失败");
            Log.Info(Json.Parse(reply)["info"].Text);
            done?.Invoke(accepted);
        });
    }
}
