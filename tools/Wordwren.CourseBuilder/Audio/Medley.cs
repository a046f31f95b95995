namespace Wordwren.CourseBuilder.Audio;

/// <summary>A sound and the second at which it starts.</summary>
public readonly record struct Cue(double At, Sound Sound);

/// <summary>Cued sounds on one track of a fixed length.</summary>
public sealed class Medley(double seconds, IReadOnlyList<Cue> cues) : Sound
{
    private const int Rate = 48000;

    protected override IEnumerable<string> Recipe => [$"{seconds}", .. cues.Select(cue => $"{cue.At} {cue.Sound.FileName}")];

    public override Pcm Render(string scratch)
    {
        var track = new Pcm(Rate, new float[(int)(seconds * Rate)]);
        foreach (var repeats in cues.GroupBy(cue => cue.Sound, cue => cue.At))
        {
            var sound = repeats.Key.Render(scratch);
            foreach (var at in repeats)
            {
                sound.MixInto(track, at);
            }
        }

        return track;
    }
}
