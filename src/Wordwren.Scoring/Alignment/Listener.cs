using Wordwren.Scoring.Acoustics;
using Wordwren.Scoring.Sound;
using Wordwren.Scoring.Text;

namespace Wordwren.Scoring.Alignment;

/// <summary>Listens to a recording once, and finds in it the words of each text that it might be.</summary>
internal sealed class Listener
{
    private const int RivalWords = 3000;
    private const int WarpTrialFrames = 40;
    private const int ShortSoundFrames = 120;
    private const float UsualMeanShare = 0.75f;

    /// <summary>A longer sound is heard under this many of the likeliest warps, and the one that fits best is kept.</summary>
    private const int LongSoundWarps = 2;

    /// <summary>The quiet around a word by itself would outweigh it in the mean; between the words of a text it is the room's.</summary>
    private const int WordMeanReach = 8;

    /// <summary>Learners read a text more slowly than the model's speakers did, though a word by itself comes out briskly.</summary>
    private const float ReadingSlowness = 1.5f;

    /// <summary>The most that a frame between words can cost: a quiet one, and one of stray speech or noise.</summary>
    private const float QuietGapCost = 5;
    private const float LoudGapCost = 14;

    /// <summary>Nats a frame for each squared unit that a warp lies from the one that the voice's pitch suggests.</summary>
    private const float UnlikelyWarpCost = 40;

    /// <summary>From a man's voice to a small child's.</summary>
    private static readonly MelBank[] Banks =
        [new(0.94f), new(1.02f), new(1.1f), new(1.18f), new(1.26f), new(1.34f), new(1.42f)];

    private readonly AcousticModel model;
    private readonly Lexicon lexicon;
    private readonly int[][] rivals;

    public Listener(string modelFolder)
    {
        model = new(Path.Combine(modelFolder, "en-us"));
        lexicon = new(Path.Combine(modelFolder, "cmudict-en-us.dict"));
        rivals = [.. lexicon.Sample(RivalWords).Select(phones => Contest.Entrant(model, phones))];
    }

    public Script Parse(string text) => Script.Parse(text, lexicon);

    /// <summary>One reading for each script. Where nobody speaks, every word is left out.</summary>
    public Reading[] Listen(ReadOnlySpan<short> pcm, params Script[] scripts)
    {
        if (SpeechFrames.Find(pcm) is not { } frames)
        {
            Hearing nothing = new(new([], [], [], [], 0), 1, [], [], [0], []);
            return Array.ConvertAll(scripts, script =>
                new Reading(nothing, Array.ConvertAll(script.Words, word => new SpokenWord(word, [])), 0, 0));
        }

        var isReading = scripts.Any(script => script.Words.Length > 1);
        var warps = RankWarps(frames, Cepstrogram.Measure(pcm, frames, Banks, isReading ? frames.Count : WordMeanReach));
        if (isReading)
        {
            warps = Array.ConvertAll(warps, warp => warp with { Slowness = ReadingSlowness });
        }

        // The mean of a word like "car" is its vowel, not the microphone, so a short sound gets a second hearing.
        Cepstrogram[] sounds = frames.IsVoiced.Count(isVoiced => isVoiced) > ShortSoundFrames
            ? warps[..LongSoundWarps]
            : [warps[0], warps[0].TowardsUsualMean(UsualMeanShare)];
        var contests = Array.ConvertAll(sounds, _ => Contest.Of(scripts, rivals, model));
        Reading[][] hearings = [.. sounds.Zip(contests, (each, contest) => Follow(frames, each, scripts, contest))];
        var loudFrames = frames.IsLoud.Count(isLoud => isLoud);
        return [.. scripts.Select((script, i) => hearings.Select(readings => readings[i]).MinBy(Misfit)! with
        {
            Standing = script.Words is [var word] ? Standing.Of(word, contests!, loudFrames) : null,
        })];
    }

    private static float Misfit(Reading reading) =>
        reading.Phones.Length == 0 ? float.MaxValue : reading.Phones.Average(reading.Hearing.Excess);

    /// <summary>Higher voices come from shorter throats, whose resonances are higher too.</summary>
    private static float LikelyWarp(float pitch) => Math.Clamp(0.85f + pitch / 800, Banks[0].Warp, Banks[^1].Warp);

    /// <summary>Nobody tells us who speaks, so the likeliest warps are those under which the vowels sound most like the model's.</summary>
    private Cepstrogram[] RankWarps(SpeechFrames frames, Cepstrogram[] warps)
    {
        var costs = new FrameCosts(model);
        int[] voiced = [.. Enumerable.Range(0, frames.Count).Where(frame => frames.IsVoiced[frame])];
        int[] trial = [.. voiced.Where((_, index) => index % Math.Max(voiced.Length / WarpTrialFrames, 2) == 0)];
        var likely = LikelyWarp(voiced.Select(frame => frames.Pitches[frame]).Order().ElementAt(voiced.Length / 2));
        return [.. warps.OrderByDescending(sound =>
            trial.Average(frame => Score(sound, frame, costs)) - UnlikelyWarpCost * MathF.Pow(sound.Warp - likely, 2))];
    }

    private Reading[] Follow(SpeechFrames frames, Cepstrogram sound, Script[] scripts, Contest? contest)
    {
        var costs = new FrameCosts(model);
        var aligners = Array.ConvertAll(scripts, script => new Aligner(script, model));
        var loop = new PhoneLoop();
        var bestPhones = new Phone[frames.Count];
        var freeCosts = new float[frames.Count + 1];
        var likelihoods = new float[frames.Count];
        for (var frame = 0; frame < frames.Count; frame++)
        {
            likelihoods[frame] = Score(sound, frame, costs);
            bestPhones[frame] = costs.BestPhone;
            freeCosts[frame + 1] = freeCosts[frame] + costs.OfAnySound();
            loop.Advance(costs);
            var gapCost = Math.Min(costs.Of(Phone.Silence), frames.IsLoud[frame] ? LoudGapCost : QuietGapCost);
            contest?.Advance(costs, gapCost);
            foreach (var aligner in aligners)
            {
                aligner.Advance(costs, gapCost);
            }
        }

        Hearing hearing = new(frames, sound.Warp, bestPhones, loop.Finish(), freeCosts, likelihoods);
        return Array.ConvertAll(aligners, aligner => new Reading(hearing, aligner.Finish(), 0, frames.Count));
    }

    private float Score(Cepstrogram sound, int frame, FrameCosts costs)
    {
        Span<float> features = stackalloc float[Cepstrogram.FeatureLength];
        sound.Features(frame, features);
        return model.Score(features, costs);
    }
}
