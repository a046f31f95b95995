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
    private const double MarkPenalty = 0.15f;
    private const float WholeSentenceWeight = 8;
    private const double GatePenalty = 0.0005;

    /// <summary>Experts seldom mark below 50, so sentences are spread wider than theirs, over all five stars.</summary>
    private const float SentenceSpread = 1.35f;

    // Inside a sentence a word gets the benefit of the doubt.
    private static readonly GatePolicy WordGate = new(Refused: 0.91, Ramp: 1);
    private static readonly GatePolicy WordInSentenceGate = new(Refused: 0.6, Ramp: 1);
    private static readonly GatePolicy SentenceGate = new(Refused: 0.974, Ramp: 0.5f);

    private readonly ILookup<Cut, Trial> trials;
    private readonly PhoneNorm[] norms;

    private Fitter(IEnumerable<Trial> trials)
    {
        this.trials = trials.Where(trial => trial.Right.Phones.Length > 0).ToLookup(trial => trial.Cut);
        norms = FitNorms();
    }

    public static Grader Fit(IEnumerable<Trial> trials) => new Fitter(trials).Fit();

    /// <summary>Each word of a whole clip, with the experts' mark.</summary>
    public static IEnumerable<(Reading Word, float Mark)> MarkedWords(Trial trial) =>
        trial.Right.Words.Length == trial.Clip.WordMarks.Length ? EachWord(trial.Right).Zip(trial.Clip.WordMarks) : [];

    private static IEnumerable<Reading> EachWord(Reading reading) => reading.Words.Select((_, i) => reading.Part(i..(i + 1)));

    private Grader Fit()
    {
        var (whole, alone) = (trials[Cut.Whole], trials[Cut.Word]);
        var words = whole.SelectMany(MarkedWords).ToArray();
        var wrongWords = whole.SelectMany(trial => EachWord(trial.Wrong[0]));
        Linear SentenceMark(Func<Clip, float> mark) => FitMark(
            whole.Select(trial => (trial.Right, float.Lerp(mark(trial.Clip), trial.Clip.Total, TotalShare))),
            SentenceSpread);
        return new(
            norms,
            WordAlone: new(
                FitGate([.. alone, .. trials[Cut.SyntheticWord]], WordGate),
                FitMark(alone.Select(trial => (trial.Right, trial.Mark)))),
            WordInSentence: new(
                FitGate(words.Select(each => (each.Word, 1f)), wrongWords, WordInSentenceGate),
                FitMark(words)),
            Sentence: new(
                FitGate([.. whole, .. trials[Cut.Phrase], .. trials[Cut.SyntheticPhrase]], SentenceGate),
                SentenceMark(clip => clip.Accuracy),
                SentenceMark(clip => clip.Fluency),
                SentenceMark(clip => clip.Completeness)));
    }

    /// <summary>A regression pulls every mark towards the mean, so they are spread again as widely as the experts'.</summary>
    private Linear FitMark(IEnumerable<(Reading Reading, float Mark)> marked, float widening = 1)
    {
        Sample[] samples = [.. marked.Where(each => each.Reading.Phones.Length > 0)
            .Select(each => new Sample(Evidence.Of(each.Reading, norms), each.Mark))];
        var fitted = Regression.Ridge(samples, MarkPenalty);
        var mean = samples.Average(sample => sample.Target);
        var spread = widening * (float)(Regression.Deviation(samples.Select(sample => sample.Target)) /
            Regression.Deviation(samples.Select(sample => fitted.Of(sample.Evidence))));
        return new(float.Lerp(mean, fitted.Bias, spread), [.. fitted.Weights.Select(weight => weight * spread)]);
    }

    /// <summary>Refusing a whole sentence that a child has really read is the worst mistake, so those weigh most.</summary>
    private Linear FitGate(Trial[] heard, GatePolicy policy) => FitGate(
        heard.Select(trial => (trial.Right, trial.Cut == Cut.Whole ? WholeSentenceWeight : 1)),
        heard.SelectMany(trial => trial.Wrong),
        policy);

    private Linear FitGate(IEnumerable<(Reading Reading, float Weight)> right, IEnumerable<Reading> wrong, GatePolicy policy)
    {
        const float WrongWeight = 0.2f;
        var no = Samples(wrong.Select(reading => (reading, WrongWeight)), target: 0);
        var gate = Regression.Logistic([.. Samples(right, target: 1), .. no], GatePenalty);
        var threshold = no.Select(sample => gate.Of(sample.Evidence))
            .OrderDescending().ElementAt((int)((1 - policy.Refused) * wrong.Count()));
        return new((gate.Bias - threshold) / policy.Ramp, [.. gate.Weights.Select(weight => weight / policy.Ramp)]);
    }

    private Sample[] Samples(IEnumerable<(Reading Reading, float Weight)> readings, float target) =>
        [.. readings.Where(each => each.Reading.Phones.Length > 0)
            .Select(each => new Sample(Evidence.Of(each.Reading, norms), target, each.Weight))];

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
        readings.SelectMany(reading => reading.Phones.Select(span => (Span: span, reading.Hearing))).ToLookup(each => each.Span.Phone);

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
