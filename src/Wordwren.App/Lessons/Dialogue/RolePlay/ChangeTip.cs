/*
 * Announces the change of parts between two passes of a role-play. AddTo builds the card hidden,
 * Open fills and shows it, and the DialogueRunner that opened it hides it after its own waiting
 * time.
 */
namespace Wordwren.App.Lessons;

/// <summary>Between two passes, shows whose part the pupil takes next.</summary>
internal sealed class ChangeTip(Image selfHead, Image nextHead, Label caption) : Component
{
    public static ChangeTip AddTo(Node parent)
    {
        var tip = parent.AddSlab("Tip", DialogueLayout.BoardAt, DialogueLayout.BoardSize, radius: 52);
        tip.Hide();
        tip.Add(new EasesIn());
        tip.AddTitle("交换角色", (0, 370), 400);
        tip.AddIcon(Icon.Next, (0, 60), 130, Palette.Act);
        var caption = tip.AddLabel("Caption", "", (0, -210), (900, 110), TextSize.Word);
        // The caption will hold a speaker's name, which is to appear as written and not be read as
        // tags.
        caption.ReadsTags = false;
        return tip.Add(new ChangeTip(
            tip.AddAvatar((-270, 60), 300), tip.AddAvatar((270, 60), 300), caption));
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
