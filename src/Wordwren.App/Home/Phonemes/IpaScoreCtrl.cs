/*
 * Turns the pupil's stored phoneme scores into key brightness and a row of stars each time the
 * chart is enabled, and sends the scores off with SaveIpaScores. A tapped key leaves its code in
 * Tools.loadedFilename, where IPAPanel looks for it.
 */
namespace Wordwren.App.Home;

/// <summary>The phoneme chart: each key shines as brightly as its sound is said, under stars for the sum of them all.</summary>
internal sealed class IpaScoreCtrl : Component
{
    public const int ScorePerStar = 440;

    private const int DarkestGrey = 55;

    public required IReadOnlyDictionary<string, PhonemeKey> ipaButtonDict { get; init; }

    /// <summary>The lit star of each slot.</summary>
    public required IReadOnlyList<Node> stars { get; init; }

    /// <summary>
    /// Under a parent of this name the keys get their score text but keep their paint.
    /// </summary>
    private bool iscolor => Node.Parent?.Name != "IPACoursePanel";

    public static void onButtonClicked(string code)
    {
        Log.Info(code);
        // Must be set before the panel is shown, since IPAPanel reads it on being enabled.
        Tools.loadedFilename = code;
        PageManager.Get!.iPAEntryPanel.Show();
        AppMain.Get!.mainGroup.Hide();
    }

    public void SetStars(int count)
    {
        foreach (var (index, star) in stars.Index())
        {
            star.Shown = index < count;
        }
    }

    protected override void OnEnabled()
    {
        CalculateIpaColors();
        Routines.Run(WebData.SaveIpaScores());
        GetIpaAllScore();
    }

    private void CalculateIpaColors()
    {
        Log.Info($"{Data.student.ipaScores.Count}");
        foreach (var record in Data.student.ipaScores)
        {
            if (ipaButtonDict.TryGetValue(record.code, out var key))
            {
                key.Score.Text = record.score.ToString("G7");
                if (iscolor)
                {
                    // A score of 0 gives 55, 50 gives 155, and 100 or more gives 255; the clamp
                    // keeps the cast within a byte.
                    var grey = (byte)Math.Clamp((record.score * 2) + DarkestGrey, 0, byte.MaxValue);
                    key.Paint(new Color(grey, grey, grey));
                }
            }
        }
    }

    private void GetIpaAllScore()
    {
        var sum = Data.GetIpaScore();
        // The cast drops the fraction: a sum of 879 lights one star, 880 two. A count beyond the
        // slots lights them all.
        var count = (int)(sum / ScorePerStar);
        SetStars(count);
        Log.Info($"[score]-->{sum}    [count]{count}");
    }
}
