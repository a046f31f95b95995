namespace Wordwren.App.Speech;

/// <summary>The parts of an evaluator's reply that every reader needs.</summary>
internal readonly struct EvalReply(string text)
{
    public const string ErrorPrefix = "评测发生了错误：";

    private readonly Json json = Json.Parse(text);

    public bool IsError => json["errId"].Exists;

    /// <summary>What the pupil is told of an error reply.</summary>
    public string ErrorHint => $"{ErrorPrefix}{json["errId"].Text} {json["error"].Text}";

    public string CoreType => Request["coreType"].Text;

    /// <summary>The request, as the reply repeats it.</summary>
    public Json Request => json["params"]["request"];

    public string RefText => json["refText"].Text;

    public Json Result => json["result"];
}
