/*
 * Shows the result of a round as a dialog with two figures, a trophy or a medal, and a button to
 * go on. AddTo builds the dialog and puts the component on its root; Fill then writes the texts it
 * is handed, calculating nothing, and picks the picture by the rank. Enabling the component plays
 * the winning sound, whatever the rank.
 */
namespace Wordwren.App.Online;

/// <summary>The pupil's score and rank, as the teacher's app has worked them out.</summary>
internal sealed class ResultBoard : Component
{
    private readonly Label Result_Score;
    private readonly Label Result_Rank;
    private readonly Node NoOne;
    private readonly Node runnerUp;

    private ResultBoard(Node body)
    {
        body.AddBox("Glow", (0, 130), (290, 290), Palette.Star.WithAlpha(0.25f), Basics.Round);
        NoOne = body.AddImage("NoOne", Art.Emoji("trophy"), (0, 130), (230, 230)).Node;
        runnerUp = body.AddEmoji("sports-medal", (0, 130), 220).Node;
        body.AddEmoji("party-popper", (-300, 140), 140);
        body.AddEmoji("party-popper", (300, 140), 140).Node.Stretch = (-1, 1);
        Result_Score = AddFigure(body, "Score", "得分", -200);
        Result_Rank = AddFigure(body, "Rank", "名次", 200);
    }

    public static ResultBoard AddTo(Node parent, Action onReturn)
    {
        var dialog = parent.AddDialog("ResultBar", (900, 720), "本轮成绩");
        dialog.Body.AddButton("Return", "继续", (0, -270), Palette.Go, onReturn);
        return dialog.Root.Add(new ResultBoard(dialog.Body));
    }

    public void Fill(string score, string rank)
    {
        (Result_Score.Text, Result_Rank.Text) = (score, rank);
        // The comparison is of text: only exactly "1" shows the trophy, while "2", "01" or an
        // empty rank shows the medal. Both pictures lie at the same spot, so one must be hidden
        // whenever the other is shown.
        NoOne.Shown = rank == "1";
        runnerUp.Shown = !NoOne.Shown;
    }

    protected override void OnEnabled() => Sounds.Play("win");

    private static Label AddFigure(Node body, string name, string caption, float x)
    {
        var well = body.AddBox(name + "Box", (x, -110), (360, 140), Palette.Sand).Node;
        well.AddLabel("Caption", caption, (-95, 0), (130, 70), TextSize.Button);
        return well.AddName(name, (65, 0), (190, 116), TextSize.Word, Palette.Title);
    }
}
