namespace Wordwren.App.Lessons;

/// <summary>A choice page as it is shown: its question, and always four options, the empty ones last.</summary>
internal sealed record ExplainChoose(string content, IReadOnlyList<ExplainChoose.Options> options)
{
    /// <summary>The target of a quiz's right answer.</summary>
    public const string Right = "1";

    /// <param name="option">A text or a picture id, and perhaps "|" and a clip's id.</param>
    /// <param name="p">The key of the page that it leads to.</param>
    internal sealed record Options(string option, string p);
}
