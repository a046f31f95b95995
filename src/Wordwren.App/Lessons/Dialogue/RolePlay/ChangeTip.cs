namespace Wordwren.App.Lessons;

/// <summary>Between two passes, shows whose part the pupil takes next.</summary>
internal sealed class ChangeTip(Image selfHead, Image nextHead, Label caption) : Component
{
    public static ChangeTip AddTo(Node parent)
    {
        var tip = parent.AddSlab("Tip", DialogueLayout.BoardAt, (860, 460), radius: 52);
        tip.Hide();
        tip.Add(new EasesIn());
        tip.AddTitle("交换角色", (0, 230), 400);
        tip.AddIcon(Icon.Next, (0, 30), 120, Palette.Act);
        var caption = tip.AddLabel("Caption", "", (0, -150), (780, 80), TextSize.Title);
        caption.ReadsTags = false;
        return tip.Add(new ChangeTip(
            Home.HomeParts.AddAvatar(tip, (-220, 30), 220), tip.AddImage("Next", Art.Wren, (220, 30), (220, 220)), caption));
    }

    public void Open(string nextSpeaker)
    {
        (selfHead.Picture, nextHead.Picture) = (Portraits.Pupil, Portraits.Of(nextSpeaker));
        caption.Text = $"现在你来演 {nextSpeaker}！";
        Sounds.Play("pop");
        Node.BringToFront();
        Show();
    }
}
