namespace Wordwren.CourseBuilder.Audio;

/// <summary>The timbre of a layer. Noise is a band of hiss around the note.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Bell,
    Noise,
}

/// <summary>One instrument of an effect: notes that share a timbre, a sweep and an envelope.</summary>
public sealed record Layer(
    Wave Wave,
    IReadOnlyList<Note> Notes,
    double Length,
    double? SweepTo,
    double Attack,
    double Fade,
    double Vibrato,
    double Gain)
{
    private const double VibratoHertz = 14;

    public void PlayInto(Pcm track)
    {
        var noise = new NoiseBand();
        foreach (var note in Notes)
        {
            var start = (int)(note.At * track.Rate);
            var phase = 0.0;
            for (var i = 0; i < Length * track.Rate; i++)
            {
                var time = (double)i / track.Rate;
                var turn = Math.Tau * HertzAt(note, time) / track.Rate;
                phase += turn;
                var value = Wave switch
                {
                    Wave.Triangle => Math.Sin(phase) - Math.Sin(3 * phase) / 9 + Math.Sin(5 * phase) / 25,
                    Wave.Bell => Math.Sin(phase) + (Math.Sin(2 * phase) / 3 + Math.Sin(4 * phase) / 8) * Math.Exp(-9 * time),
                    Wave.Noise => noise.Next(turn),
                    _ => Math.Sin(phase),
                };
                track.Samples[(start + i) % track.Samples.Length] += (float)(value * Envelope(time) * Gain);
            }
        }
    }

    private double HertzAt(Note note, double time) =>
        note.Hertz
        * Math.Pow((SweepTo ?? note.Hertz) / note.Hertz, time / Length)
        * (1 + Vibrato * Math.Sin(Math.Tau * VibratoHertz * time));

    private double Envelope(double time) =>
        time < Attack ? time / Attack : Math.Pow(Math.Max(0, (Length - time) / (Length - Attack)), Fade);

    /// <summary>Seeded white noise through a state-variable band-pass filter.</summary>
    private sealed class NoiseBand
    {
        private const double Damping = 0.7;

        private readonly Random random = new(1);
        private double low, band;

        public double Next(double turn)
        {
            var tuning = Math.Min(turn, 1);
            low += tuning * band;
            band += tuning * (random.NextDouble() * 2 - 1 - low - Damping * band);
            // A lower band is narrower, and would be quieter for it.
            return band / Math.Sqrt(tuning);
        }
    }
}
