namespace Wordwren.App.Lessons;

/// <summary>What shows one kind of lesson page. It is hidden between pages, which ends its routines.</summary>
internal abstract class ExplainPanel : Component
{
    protected static Explain explain => (Explain)GameModule.Current!;

    /// <summary>The page's video segment has ended.</summary>
    public virtual void VedioCallback() { }

    /// <summary>A speech score has arrived.</summary>
    public virtual void Callback() { }

    /// <summary>A recording could not start, or was not scored.</summary>
    public virtual void OnEvaluationFailed() { }

    /// <summary>The id in a piece of a page's content, without the suffix that tells its kind.</summary>
    protected static string IdIn(string piece, string suffix) => piece.Replace(suffix, "").Trim();

    protected static AudioClip? ClipNamedBy(string? piece) => piece is null ? null : Tools.LoadAudio(IdIn(piece, ".mp3"), "word");

    protected static void OpenNextPage() => ExplainManage.NextExplain(ExplainManage.explainItem.P);
}
