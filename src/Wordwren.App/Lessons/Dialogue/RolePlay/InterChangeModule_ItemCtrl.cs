namespace Wordwren.App.Lessons;

/// <summary>One line of the role-play. The pupil's own lines bear their user name, and are recorded rather than played.</summary>
internal sealed class InterChangeModule_ItemCtrl(DialogueLine line, LineBubble bubble)
{
    public LineBubble Bubble => bubble;

    public static InterChangeModule_ItemCtrl Init(Node parent, Direction direction, DialogueLine line)
    {
        var item = new InterChangeModule_ItemCtrl(line, LineBubble.AddTo(parent, line, direction));
        if (item.GetIsRecord())
        {
            item.Bubble.nameText.Text = Data.loginData.data.username;
        }

        return item;
    }

    public string GetAudioClipID() => line.Id;

    public bool GetIsRecord() => bubble.Side == Direction.RIGHT;

    public SentenceScore GetSentenceScore() => bubble.sentenceScore;

    public void HideScorePanle() => bubble.sentenceScore.Hide();
}
