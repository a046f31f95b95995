/*
 * Shows the finds of a turn as a bar and stars, both set by SetSchedule from one fraction. Close
 * hides the panel, and the next Init brings it back at zero.
 */
namespace Wordwren.App.Games.Pictures.FindImage;

/// <summary>How much of a turn is found: a bar, and a star for each picture.</summary>
internal sealed class FindImageGame_ScheduleCtrl(Box scheduleImage, Image[] starImages) : Component
{
    private readonly AudioClip? audioClip = Sounds.Effect("select");

    public static FindImageGame_ScheduleCtrl AddTo(Node parent, Point at)
    {
        var slab = parent.AddSlab("Finds", at, (620, 170), radius: 56);
        slab.AddEmoji("magnifying-glass-tilted-right", (-230, 0), 104);
        var bar = slab.AddProgressBar("Bar", (60, -50), (420, 28));
        // Range(-1, 3) yields -1, 0 and 1, so the stars stand at x = -80, 60 and 200, centred over
        // the bar.
        Image[] stars = [.. Enumerable.Range(-1, 3).Select(i => slab.AddIcon(Icon.Star, (60 + (i * 140), 24), 96, Palette.Sand))];
        return slab.Add(new FindImageGame_ScheduleCtrl(bar, stars));
    }

    public void Init() => SetSchedule(0);

    public void SetSchedule(float fraction)
    {
        Show();
        Log.Info("[schedule]-->" + fraction);
        scheduleImage.Fill = fraction;
        for (var i = 0; i < starImages.Length; i++)
        {
            // Star i lights at (i + 1) / 3, so a fraction of 2 / 3 lights two. FindImageGameCtrl
            // divides by its Copies, so that number and the count of stars must match.
            starImages[i].Tint = fraction >= (i + 1f) / starImages.Length ? Palette.Star : Palette.Sand;
        }
    }

    /// <summary>Makes way for the record panel, with a chime.</summary>
    public void Close()
    {
        Mixer.Play(audioClip);
        Hide();
    }
}
