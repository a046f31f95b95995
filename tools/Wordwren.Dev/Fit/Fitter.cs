using Wordwren.Scoring.Acoustics;
using Wordwren.Scoring.Alignment;
using Wordwren.Scoring.Grading;

namespace Wordwren.Dev.Fit;

/// <summary>Fits a grader to trials.</summary>
internal sealed class Fitter
{
    private const float WellSaid = 90;
    private const double MarkPenalty = 0.03;
    private const double GatePenalty = 0.0005;

    // The share of wrong texts that each gate is set to refuse. Inside a sentence a word gets the benefit of the doubt.
    private const double SentencesRefused = 0.985f;
    private const double WordsRefused = 0.92f;
    private const double WordsInSentenceRefused = 0.6;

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
        var sentences = whole.Concat(trials[Cut.Phrase]);
        Linear SentenceMark(Func<Clip, float> mark) => FitMark(whole.Select(trial => (trial.Right, mark(trial.Clip))));
        return new(
            norms,
            WordAlone: new(
                FitGate(alone.Select(trial => trial.Right), alone.SelectMany(trial => trial.Wrong), WordsRefused),
                FitMark(alone.Select(trial => (trial.Right, trial.Mark)))),
            WordInSentence: new(
                FitGate(words.Select(each => each.Word), whole.SelectMany(trial => EachWord(trial.Wrong[0])), WordsInSentenceRefused),
                FitMark(words)),
            Sentence: new(
                FitGate(sentences.Select(trial => trial.Right), sentences.SelectMany(trial => trial.Wrong), SentencesRefused),
                SentenceMark(clip => clip.Accuracy),
                SentenceMark(clip => clip.Fluency),
                SentenceMark(clip => clip.Completeness)));
    }

    /// <summary>A regression pulls every mark towards the mean, so its marks are spread out again as widely as the experts'.</summary>
    private Linear FitMark(IEnumerable<(Reading Reading, float Mark)> marked)
    {
        Sample[] samples = [.. marked.Where(each => each.Reading.Phones.Length > 0)
            .Select(each => new Sample(Evidence.Of(each.Reading, norms), each.Mark))];
        var fitted = Regression.Ridge(samples, MarkPenalty);
        var mean = samples.Average(sample => sample.Target);
        var spread = (float)(Regression.Deviation(samples.Select(sample => sample.Target)) /
            Regression.Deviation(samples.Select(sample => fitted.Of(sample.Evidence))));
        return new(float.Lerp(mean, fitted.Bias, spread), [.. fitted.Weights.Select(weight => weight * spread)]);
    }

    private Linear FitGate(IEnumerable<Reading> right, IEnumerable<Reading> wrong, double refused)
    {
        float[][] Measure(IEnumerable<Reading> readings) =>
            [.. readings.Where(reading => reading.Phones.Length > 0).Select(reading => Evidence.Of(reading, norms))];
        var (yes, no) = (Measure(right), Measure(wrong));
        var gate = Regression.Logistic(
            [.. yes.Select(evidence => new Sample(evidence, 1)), .. no.Select(evidence => new Sample(evidence, 0, (float)yes.Length / no.Length))],
            GatePenalty);
        var threshold = no.Select(gate.Of).OrderDescending().ElementAt((int)((1 - refused) * wrong.Count()));
        return gate with { Bias = gate.Bias - threshold };
    }

    private PhoneNorm[] FitNorms()
    {
        var wellSaid = Spans(trials[Cut.Whole].SelectMany(MarkedWords).Where(each => each.Mark >= WellSaid).Select(each => each.Word));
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
}
