/*
 * Builds the two kinds of row in the result list, graded items and sung clips, on a common white
 * card. Each method adds the card to the list, attaches the controlling component and returns it;
 * the texts, grades and clips are left for the caller to set.
 */
namespace Wordwren.App.Practice;

/// <summary>The rows of the result screen's list.</summary>
internal static class ResultRows
{
    private const float Width = 866;
    private const float Height = 88;
    private const float TextLeft = -340;

    public static GameResult_ItemCtrl AddResultRow(this Node list, bool withRecordButton)
    {
        var row = AddRow(list, "Row");
        var starsX = withRecordButton ? 222 : 300;
        // The text runs from TextLeft to 120 short of the stars' centre: 442 wide with a record
        // button, 520 without.
        var textWidth = starsX - 120 - TextLeft;
        var text = row.AddLabel("Text", "", (TextLeft + (textWidth / 2), 0), (textWidth, Height), align: Align.Start);
        text.ReadsTags = false;
        row.Add(new FitsText(text, Height));
        var badge = row.AddBox("Index", (-386, 0), (58, 58), Palette.Title, Basics.Round).Node;
        // The record button is made in either case and GameResult_ItemCtrl.Init hides it; the flag
        // only reserves its space.
        return row.Add(new GameResult_ItemCtrl
        {
            contentText = text,
            indexText = badge.AddLabel("Text", "", Point.Zero, (58, 48), TextSize.Small, Color.White),
            starGroupCtrl = StarGroupCtrl.AddTo(row, (starsX, 0), starSize: 42),
            recordButton = row.AddRoundButton("Again", Icon.Microphone, (386, 5), Palette.Act, size: 66),
        });
    }

    public static GameResult_SingCtrl AddSungRow(this Node list)
    {
        var row = AddRow(list, "Sung");
        row.AddEmoji("musical-notes", (-386, 0), 54);
        row.AddIcon(Icon.Play, (386, 0), 44, Palette.Go);
        // The box spans 100 to 420 and so covers the play icon at 386. The stop icon inside it
        // lands on the same spot, 260 + 126.
        var playing = row.AddBox("Playing", (260, 0), (320, 70), Color.White).Node;
        playing.AddIcon(Icon.Stop, (126, 0), 44, Palette.Wrong);
        playing.Hide();
        var sung = row.Add(new GameResult_SingCtrl
        {
            nameText = row.AddLabel("Text", "", (TextLeft + 210, 0), (420, 64), align: Align.Start),
            Source = row.Add(new AudioSource()),
            Stopobj = playing,
            FillAmount = playing.AddProgressBar("Progress", (-36, 0), (230, 24)),
        });
        // The whole row is the button, and a second tap stops the clip.
        row.Add(new Button(sung.audioplay));
        return sung;
    }

    private static Node AddRow(Node list, string name)
    {
        var row = list.AddBox(name, Point.Zero, (Width, Height), Color.White, radius: 28);
        (row.BorderColor, row.BorderWidth) = (Palette.Sand, 3);
        return row.Node;
    }
}
