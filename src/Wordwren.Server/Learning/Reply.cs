namespace Wordwren.Server.Learning;

/// <summary>The frame of every reply of the learning API. Only the daily task fills the last three members.</summary>
internal sealed record Reply(int code, string info, object? data = null, int? type = null, int? state = null, long? id = null)
{
    public static Reply Ok(object? data = null) => new(200, "成功", data);

    public static Reply Nothing(string info) => new(404, info);
}
