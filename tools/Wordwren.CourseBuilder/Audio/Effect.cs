namespace Wordwren.CourseBuilder.Audio;

/// <summary>A synthesised effect or tune. With a loop length, what rings past the end comes round to the start.</summary>
public sealed class Effect(IReadOnlyList<Layer> layers, double loopSeconds, double level) : Sound
{
    /// <summary>A little under speech, which effects must never drown.</summary>
    public const double Loudness = 0.08;

    private const int Rate = 44100;

    protected override IEnumerable<string> Recipe =>
        [$"{loopSeconds} {level}", .. layers.Select(layer => $"{layer} {string.Join(' ', layer.Notes)}")];

    public override Pcm Render(string scratch)
    {
        var seconds = loopSeconds > 0
            ? loopSeconds
            : layers.SelectMany(layer => layer.Notes.Select(note => note.At + layer.Length)).Max();
        var track = new Pcm(Rate, new float[(int)Math.Ceiling(seconds * Rate)]);
        foreach (var layer in layers)
        {
            layer.PlayInto(track);
        }

        return track.Levelled(Loudness * level);
    }
}
