namespace Wordwren.App.Lessons;

/// <summary>One practice row: just its text while closed; speaker, record panel and score while open.</summary>
internal sealed class DialogueContent(DialogueLine line) : Component
{
    public required SentenceScore scoreGroup;

    /// <summary>The closed row, and the open one.</summary>
    public required Node content, headSentence;

    /// <summary>Where the scene's one record panel stands while this row is open.</summary>
    public required Node voiceModuleParent;

    public DialogueLine Line => line;

    public AudioClip? audioClip { get; } = line.LoadClip();

    public void ShowContent(Node voiceModule)
    {
        SetOpen(true);
        voiceModule.SetParent(voiceModuleParent);
        voiceModule.Show();
    }

    public void HideContent()
    {
        SetOpen(false);
        scoreGroup.Hide();
    }

    private void SetOpen(bool open)
    {
        (headSentence.Shown, content.Shown) = (open, !open);
        Node.Size = (open ? headSentence : content).Size;
    }
}
