using Wordwren.Scoring.Acoustics;
using Wordwren.Scoring.Alignment;
using Wordwren.Scoring.Grading;

namespace Wordwren.Dev.Fit;

/// <summary>Fits a grader to trials.</summary>
internal sealed class Fitter
{
    private const float WellSaid = 90;

    /// <summary>Each of a sentence's marks leans this far towards the experts' total, which together they stand for.</summary>
    private const float TotalShare = 0.35f;
    private const double MarkPenalty = 0.5;
    private const float WholeSentenceWeight = 8;
    private const float WrongWeight = 0.2f;
    private const float ClearWrongWeight = 1.6f;
    private const double GatePenalty = 0.0005;

    /// <summary>Experts seldom mark below 50, so sentences are spread wider than theirs, over all five stars.</summary>
    private const float SentenceSpread = 1.35f;

    // A word by itself that only just passes gets few stars; inside a sentence it gets the benefit of the doubt.
    private static readonly GatePolicy WordGate = new(Refused: 0.89, Ramp: 2);
    private static readonly GatePolicy WordInSentenceGate = new(Refused: 0.6, Ramp: 1);
    private static readonly GatePolicy SentenceGate = new(Refused: 0.974, Ramp: 0.5f);

    private readonly ILookup<Cut, Trial> trials;
    private readonly PhoneNorm[] norms;

    private Fitter(IEnumerable<Trial> trials)
    {
        this.trials = trials.Where(trial => trial.Right.Phones.Length > 0).ToLookup(trial => trial.Cut);
        norms = FitNorms();
    }

    private delegate float[] Measure(Reading reading, PhoneNorm[] norms);

    public static Grader Fit(IEnumerable<Trial> trials) => new Fitter(trials).Fit();

    /// <summary>Each word of a whole clip, with the experts' mark.</summary>
    public static IEnumerable<(Reading Word, float Mark)> MarkedWords(Trial trial) =>
        trial.Right.Words.Length == trial.Clip.WordMarks.Length ? EachWord(trial.Right).Zip(trial.Clip.WordMarks) : [];

    private static IEnumerable<Reading> EachWord(Reading reading) => reading.Words.Select((_, i) => reading.Part(i..(i + 1)));

    private Grader Fit()
    {
        var (whole, alone) = (trials[Cut.Whole], trials[Cut.Word]);
        var words = whole.SelectMany(MarkedWords).ToArray();
        Linear SentenceMark(Func<Clip, float> mark) => FitMark(
            whole.Select(trial => (trial.Right, float.Lerp(mark(trial.Clip), trial.Clip.Total, TotalShare))),
            Evidence.Of,
            SentenceSpread);
        return new(
            norms,
            WordAlone: new(
                FitWordGate(),
                FitMark(alone.Select(trial => (trial.Right, trial.Mark)), WordEvidence.Of)),
            WordInSentence: new(
                FitWordInSentenceGate(words.Select(each => each.Word)),
                FitMark(words, Evidence.Of)),
            Sentence: new(
                FitSentenceGate(),
                SentenceMark(clip => clip.Accuracy),
                SentenceMark(clip => clip.Fluency),
                SentenceMark(clip => clip.Completeness)));
    }

    /// <summary>A regression pulls every mark towards the mean, so they are spread again as widely as the experts'.</summary>
    private Linear FitMark(IEnumerable<(Reading Reading, float Mark)> marked, Measure evidence, float widening = 1)
    {
        Sample[] samples = [.. marked.Where(each => each.Reading.Phones.Length > 0)
            .Select(each => new Sample(evidence(each.Reading, norms), each.Mark))];
        var fitted = Regression.Ridge(samples, MarkPenalty);
        var mean = samples.Average(sample => sample.Target);
        var spread = widening * (float)(Regression.Deviation(samples.Select(sample => sample.Target)) /
            Regression.Deviation(samples.Select(sample => fitted.Of(sample.Evidence))));
        return new(float.Lerp(mean, fitted.Bias, spread), [.. fitted.Weights.Select(weight => weight * spread)]);
    }

    /// <summary>Nobody forgives a plainly wrong word that passes, so the clear voices' wrong texts weigh most.</summary>
    private Linear FitWordGate()
    {
        var (learners, clear) = (trials[Cut.Word], trials[Cut.SyntheticWord]);
        Sample[] Of(IEnumerable<Reading> readings, float target, float weight) =>
            Samples(readings, target, weight, WordEvidence.Of);
        return FitGate(
            Of(learners.Concat(clear).Select(trial => trial.Right), target: 1, weight: 1),
            Of(learners.SelectMany(trial => trial.Wrong), target: 0, WrongWeight),
            WordGate,
            Of(clear.SelectMany(trial => trial.Wrong), target: 0, ClearWrongWeight));
    }

    private Linear FitWordInSentenceGate(IEnumerable<Reading> words) => FitGate(
        Samples(words, target: 1, weight: 1, Evidence.Of),
        Samples(trials[Cut.Whole].SelectMany(trial => EachWord(trial.Wrong[0])), target: 0, WrongWeight, Evidence.Of),
        WordInSentenceGate);

    /// <summary>Refusing a whole sentence that a child has really read is the worst mistake, so those weigh most.</summary>
    private Linear FitSentenceGate()
    {
        var (whole, phrases) = (trials[Cut.Whole], trials[Cut.Phrase].Concat(trials[Cut.SyntheticPhrase]));
        return FitGate(
            [
                .. Samples(whole.Select(trial => trial.Right), target: 1, WholeSentenceWeight, Evidence.Of),
                .. Samples(phrases.Select(trial => trial.Right), target: 1, weight: 1, Evidence.Of),
            ],
            Samples(whole.Concat(phrases).SelectMany(trial => trial.Wrong), target: 0, WrongWeight, Evidence.Of),
            SentenceGate);
    }

    /// <summary>The policy's share is counted among <paramref name="wrong"/>; the others only shape the gate.</summary>
    private static Linear FitGate(Sample[] right, Sample[] wrong, GatePolicy policy, params Sample[] others)
    {
        var gate = Regression.Logistic([.. right, .. wrong, .. others], GatePenalty);
        var threshold = wrong.Select(sample => gate.Of(sample.Evidence)).Order().ElementAt((int)(policy.Refused * wrong.Length));
        return new((gate.Bias - threshold) / policy.Ramp, [.. gate.Weights.Select(weight => weight / policy.Ramp)]);
    }

    /// <summary>A reading in which no word was found is refused without a gate, and is left out.</summary>
    private Sample[] Samples(IEnumerable<Reading> readings, float target, float weight, Measure evidence) =>
        [.. readings.Where(reading => reading.Phones.Length > 0)
            .Select(reading => new Sample(evidence(reading, norms), target, weight))];

    private PhoneNorm[] FitNorms()
    {
        var wellSaid = Spans(trials[Cut.Whole].SelectMany(MarkedWords)
            .Where(each => each.Mark >= WellSaid).Select(each => each.Word));
        var all = trials.SelectMany(cut => cut);
        var (meant, notMeant) = (Spans(all.Select(trial => trial.Right)), Spans(all.SelectMany(trial => trial.Wrong)));
        return [.. Enum.GetValues<Phone>().Select(phone =>
        {
            // A phone that the corpus lacks takes the mean of all.
            var spans = wellSaid.Contains(phone) ? wellSaid[phone] : wellSaid.SelectMany(group => group);
            return new PhoneNorm(
                spans.Average(each => each.Hearing.Excess(each.Span)),
                spans.Average(each => MathF.Log(each.Span.Length)),
                [.. HeardShares(phone, meant[phone]).Zip(HeardShares(null, notMeant[phone]), (yes, no) => MathF.Log(yes / no))]);
        })];
    }

    private static ILookup<Phone, (PhoneSpan Span, Hearing Hearing)> Spans(IEnumerable<Reading> readings) =>
        readings.SelectMany(reading => reading.Phones.Select(span => (Span: span, reading.Hearing)))
            .ToLookup(each => each.Span.Phone);

    /// <summary>How often each phone fits best within the spans, smoothed; a rare phone is taken to sound like itself.</summary>
    private static IEnumerable<float> HeardShares(Phone? itself, IEnumerable<(PhoneSpan Span, Hearing Hearing)> spans)
    {
        const float Floor = 0.003f;
        const float Prior = 10;
        float[] counts = [.. Enum.GetValues<Phone>().Select(phone => Prior / Phones.Count + (phone == itself ? Prior / 2 : 0))];
        foreach (var (span, hearing) in spans)
        {
            foreach (var heard in hearing.BestPhones.AsSpan(span.Start, span.Length))
            {
                counts[(int)heard] += 1f / span.Length;
            }
        }

        var total = counts.Sum();
        return counts.Select(count => count / total + Floor);
    }

    /// <summary>The share of wrong texts that a gate is set to refuse, and the log odds over which it opens fully.</summary>
    private sealed record GatePolicy(double Refused, float Ramp);
}
