using Wordwren.Scoring.Acoustics;
using Wordwren.Scoring.Sound;
using Wordwren.Scoring.Text;

namespace Wordwren.Scoring.Alignment;

/// <summary>Listens to a recording once, and finds in it the words of each text that it might be.</summary>
internal sealed class Listener(string modelFolder)
{
    private const int WarpTrialFrames = 40;

    /// <summary>The most that a frame between words can cost: a quiet one, and one of stray speech or noise.</summary>
    private const float QuietGapCost = 3;
    private const float LoudGapCost = 8;
    private const float Jac = 0;

    /// <summary>From a man's voice to a small child's.</summary>
    private static readonly MelBank[] Banks = [new(0.94f), new(1.02f), new(1.1f), new(1.18f), new(1.26f), new(1.34f), new(1.42f)];

    private readonly AcousticModel model = new(Path.Combine(modelFolder, "en-us"));
    private readonly Lexicon lexicon = new(Path.Combine(modelFolder, "cmudict-en-us.dict"));

    public Script Parse(string text) => Script.Parse(text, lexicon);

    /// <summary>One reading for each script. Where nobody speaks, every word is left out.</summary>
    public Reading[] Listen(ReadOnlySpan<short> pcm, params Script[] scripts)
    {
        var aligners = Array.ConvertAll(scripts, script => new Aligner(script, model));
        var hearing = SpeechFrames.Find(pcm) is { } frames
            ? Follow(frames, Cepstrogram.Measure(pcm, frames, Banks), aligners)
            : new Hearing(new([], [], [], 0), 1, [], [], [0]);
        return Array.ConvertAll(aligners, aligner => new Reading(hearing, aligner.Finish(), 0, hearing.Frames.Count));
    }

    private Hearing Follow(SpeechFrames frames, Cepstrogram[] warps, Aligner[] aligners)
    {
        var costs = new FrameCosts(model);
        var features = new float[Cepstrogram.FeatureLength];
        float Score(Cepstrogram sound, int frame)
        {
            sound.Features(frame, features);
            return model.Score(features, costs);
        }

        // Nobody tells us who speaks, so the warp is the one under which the vowels sound most like the model's.
        int[] voiced = [.. Enumerable.Range(0, frames.Count).Where(frame => frames.IsVoiced[frame])];
        int[] trial = [.. voiced.Where((_, index) => index % Math.Max(voiced.Length / WarpTrialFrames, 2) == 0)];
        var chosen = warps.MaxBy(sound => trial.Average(frame => Score(sound, frame)) + Jac * sound.Warp)!;

        var loop = new PhoneLoop();
        var bestPhones = new Phone[frames.Count];
        var freeCosts = new float[frames.Count + 1];
        for (var frame = 0; frame < frames.Count; frame++)
        {
            Score(chosen, frame);
            bestPhones[frame] = costs.BestPhone;
            freeCosts[frame + 1] = loop.Advance(costs);
            var gapCost = Math.Min(costs.Of(Phone.Silence), frames.IsLoud[frame] ? LoudGapCost : QuietGapCost);
            foreach (var aligner in aligners)
            {
                aligner.Advance(costs, gapCost);
            }
        }

        return new(frames, chosen.Warp, bestPhones, loop.Finish(), freeCosts);
    }
}
