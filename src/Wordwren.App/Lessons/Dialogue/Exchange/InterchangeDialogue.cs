namespace Wordwren.App.Lessons;

/// <summary>A role-play of the unit record's first dialogue that shows one line at a time.</summary>
internal sealed class InterchangeDialogue : DialogueRunner
{
    /// <summary>Holds the line, or between passes the closing picture.</summary>
    public required Node panel;

    private string id = "";

    /// <summary>The name of a line's clip among the course's built-in ones.</summary>
    public static string ClipName(string dialogueId, int index) => $"{dialogueId}S{index + 1:00}";

    public override void Begin()
    {
        if (Data.gameData?.dialoguedict.FirstOrDefault() is not { Value: { } dialogue } first)
        {
            DialogueGame.LeaveForLackOfDialogue();
            return;
        }

        id = first.Key;
        dialogueGame.Open(dialogue);
        base.Begin();
    }

    protected override void SetDialogueContent() => panel.DestroyChildren();

    protected override IEnumerable<Wait> PlayLine(DialogueLine line)
    {
        var item = InstanceDialogueContent(line);
        if (IsPupils(line))
        {
            Log.Info($"角色互换 {line.Index}");
            yield return Wait.For(Record(line, item.sentenceScore));
            yield return Wait.Seconds(ResultSeconds);
        }
        else
        {
            yield return Listen(line, line.LoadCourseClip(ClipName(id, line.Index)), ResultSeconds);
        }
    }

    protected override void EndPass()
    {
        panel.DestroyChildren();
        PracticeRows.AddClosingPicture(panel);
    }

    protected override void Resume()
    {
        Log.Info("asdfasdf");
        base.Resume();
    }

    private LineBubble InstanceDialogueContent(DialogueLine line)
    {
        panel.DestroyChildren();
        var item = LineBubble.AddTo(panel, line, line.SideFor(nowSpeaker));
        item.IsLit = true;
        item.Node.Add(new EasesIn());
        return item;
    }
}
