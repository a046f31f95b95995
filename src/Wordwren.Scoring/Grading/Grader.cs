using System.Text.Json;
using System.Text.Json.Serialization;
using Wordwren.Scoring.Alignment;

namespace Wordwren.Scoring.Grading;

/// <summary>A gate, above zero when the right word was said, and the mark that experts would give it.</summary>
internal sealed record WordJudge(Linear Gate, Linear Mark);

/// <summary>A gate, above zero when the right sentence was said, and the marks that experts would give it.</summary>
internal sealed record SentenceJudge(Linear Gate, Linear Accuracy, Linear Fluency, Linear Integrity);

/// <summary>Turns readings into marks from 0 to 100. Its numbers are made by <c>./dev fit</c> and kept in fitted.json.</summary>
internal sealed record Grader(PhoneNorm[] Norms, WordJudge WordAlone, WordJudge WordInSentence, SentenceJudge Sentence)
{
    /// <summary>The first star. The games take a lower grade to mean that something else was said.</summary>
    public const int Pass = 20;

    private const float FadeOfShutGate = 10;

    public static Grader Load()
    {
        using var json = typeof(Grader).Assembly.GetManifestResourceStream("fitted.json")!;
        return JsonSerializer.Deserialize(json, GraderJson.Default.Grader)!;
    }

    /// <summary>The grade of a word, or of a phrase learnt as one, that was recorded by itself.</summary>
    public int GradeWord(Reading reading)
    {
        if (reading.Phones.Length == 0)
        {
            return 0;
        }

        if (reading.Words.Length > 1)
        {
            return GradeSentence(reading).Overall;
        }

        var (judge, evidence) = Judge(reading);
        return Gated(judge.Mark.Of(evidence), judge.Gate.Of(evidence));
    }

    public int GradeWordOf(Reading reading, int word) => GradeWord(reading.Part(word..(word + 1)));

    public Marks GradeSentence(Reading reading)
    {
        if (reading.Words.Length == 1 || reading.Phones.Length == 0)
        {
            var grade = GradeWord(reading);
            return new(grade, grade, grade);
        }

        var evidence = Evidence.Of(reading, Norms);
        var gate = Sentence.Gate.Of(evidence);
        var said = 100f * reading.Words.Count(word => word.Phones.Length > 0) / reading.Words.Length;
        return new(
            Gated(Math.Min(Sentence.Accuracy.Of(evidence), said), gate),
            Gated(Sentence.Fluency.Of(evidence), gate),
            Gated(Math.Min(Sentence.Integrity.Of(evidence), said), gate));
    }

    /// <summary>The sentences' marks, weighted by their lengths; one that was not read counts as zero.</summary>
    public Marks GradeParagraph(Reading[] sentences)
    {
        var graded = Array.ConvertAll(sentences, sentence => (Marks: GradeSentence(sentence), Weight: sentence.Words.Length));
        int Mean(Func<Marks, int> mark) => graded.Sum(each => mark(each.Marks) * each.Weight) / graded.Sum(each => each.Weight);
        return new(Mean(marks => marks.Accuracy), Mean(marks => marks.Fluency), Mean(marks => marks.Integrity));
    }

    /// <summary>One phone is thin evidence, so its mark is drawn towards the grade of its word.</summary>
    public int GradePhone(PhoneSpan span, Hearing hearing, int wordGrade)
    {
        const float UsualMark = 90;
        const float MarksPerNat = 14;
        const float WordShare = 0.35f;
        var own = Math.Clamp(UsualMark + MarksPerNat * Norms[(int)span.Phone].Goodness(span, hearing), 0, 100);
        return (int)MathF.Round(float.Lerp(own, wordGrade, wordGrade < Pass ? 1 - WordShare : WordShare));
    }

    /// <summary>The higher, the likelier it is that the reading is of the right text.</summary>
    public float Likeness(Reading reading) => reading switch
    {
        { Phones: [] } => float.NegativeInfinity,
        { Words: [_] } when Judge(reading) is var (judge, evidence) => judge.Gate.Of(evidence),
        _ => Sentence.Gate.Of(Evidence.Of(reading, Norms)),
    };

    private (WordJudge Judge, float[] Evidence) Judge(Reading word) => word.Standing is null
        ? (WordInSentence, Evidence.Of(word, Norms))
        : (WordAlone, WordEvidence.Of(word, Norms));

    /// <summary>A gate below 0 gives less than a pass; from 0 to 1 it lets more and more of the mark through.</summary>
    private static int Gated(float mark, float gate) => (int)MathF.Round(gate < 0
        ? (Pass - 1) * MathF.Exp(gate / FadeOfShutGate)
        : Math.Clamp(mark, Pass + 1, float.Lerp(Pass + 1, 100, Math.Min(gate, 1))));
}

[JsonSerializable(typeof(Grader))]
internal sealed partial class GraderJson : JsonSerializerContext;
