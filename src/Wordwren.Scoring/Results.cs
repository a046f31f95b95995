/*
 * Builds the body of a reply in three steps: the listener parses the text and aligns the sound to
 * it, the grader marks the reading, and the marks are laid out as JSON. Word goes down to phones,
 * Sentence and Paragraph to words, and Choice only names the likeliest candidate. Words that were
 * not found stay in the details with low or zero scores, so the details still follow the text.
 */
using System.Text.Json.Nodes;
using Wordwren.Scoring.Alignment;
using Wordwren.Scoring.Grading;
using Wordwren.Scoring.Text;

namespace Wordwren.Scoring;

/// <summary>Makes the "result" of a reply, for each kind of request. Every text has at least one word.</summary>
internal sealed class Results(Listener listener, Grader grader)
{
    public JsonObject Word(string text, ReadOnlySpan<short> pcm)
    {
        var reading = listener.Listen(pcm, listener.Parse(text))[0];
        var grade = grader.GradeWord(reading);
        // In a phrase of several words, each word that was found carries the grade of the whole
        // phrase, and the others get 0.
        return new()
        {
            ["overall"] = grade,
            ["pron"] = grade,
            ["details"] = List(reading.Words.Select(word => new JsonObject
            {
                ["char"] = word.Word.Text,
                ["score"] = word.Phones.Length == 0 ? 0 : grade,
                ["phone"] = PhoneScores(word, reading.Hearing, grade),
            })),
        };
    }

    public JsonObject Sentence(string text, ReadOnlySpan<short> pcm)
    {
        var reading = listener.Listen(pcm, listener.Parse(text))[0];
        var marks = grader.GradeSentence(reading);
        return Summary(marks, WordScores(reading, marks, "char"));
    }

    public JsonObject Paragraph(string text, ReadOnlySpan<short> pcm)
    {
        var script = listener.Parse(text);
        // The script is aligned once as a whole and then cut by each sentence's range of words, so
        // no sentence can claim sound from anywhere in the recording.
        var whole = listener.Listen(pcm, script)[0];
        var readings = Array.ConvertAll(script.Sentences, sentence => whole.Part(sentence.Words));
        var marks = Array.ConvertAll(readings, grader.GradeSentence);
        var details = script.Sentences.Select((sentence, i) => new JsonObject
        {
            ["text"] = sentence.Text,
            ["score"] = marks[i].Overall,
            ["words"] = WordScores(readings[i], marks[i], "text"),
        });
        return Summary(grader.GradeParagraph(readings), List(details));
    }

    /// <summary>Which of the candidates, joined by "|", was said; "rec" is empty when none was.</summary>
    public JsonObject Choice(string text, ReadOnlySpan<short> pcm)
    {
        string[] candidates = [.. text.Split('|').Where(Script.HasWords)];
        var readings = listener.Listen(pcm, Array.ConvertAll(candidates, listener.Parse));
        // Likeness only ranks the candidates, and the grade then decides whether the winner counts
        // as said. A candidate with no phones found ranks at negative infinity; if all are such,
        // the first is taken, its grade is 0 and "rec" stays empty.
        var (candidate, reading) = candidates.Zip(readings).MaxBy(each => grader.Likeness(each.Second));
        var grade = grader.GradeSentence(reading).Overall;
        return new() { ["overall"] = grade, ["conf"] = grade, ["rec"] = grade < Grader.Pass ? "" : candidate };
    }

    private static JsonObject Summary(Marks marks, JsonArray details) => new()
    {
        ["overall"] = marks.Overall,
        ["pron"] = marks.Accuracy,
        ["accuracy"] = marks.Accuracy,
        ["integrity"] = marks.Integrity,
        ["fluency"] = new JsonObject { ["overall"] = marks.Fluency },
        ["details"] = details,
    };

    /// <summary>In a refused sentence a short word often fits by chance, so no word may beat the sentence there.</summary>
    private JsonArray WordScores(Reading reading, Marks marks, string textKey)
    {
        // With an overall of 12, a word graded 60 is written as 12; from the pass mark upwards the
        // limit of 100 changes nothing.
        var most = marks.Overall < Grader.Pass ? marks.Overall : 100;
        return List(reading.Words.Select((word, i) => new JsonObject
        {
            [textKey] = word.Word.Text,
            ["score"] = Math.Min(grader.GradeWordOf(reading, i), most),
        }));
    }

    private JsonArray PhoneScores(SpokenWord word, Hearing hearing, int grade)
    {
        var wasSaid = word.Phones.Length > 0;
        // A word that was not found has no spans, so its first pronunciation supplies the phones
        // to list with 0.
        var phones = wasSaid ? Array.ConvertAll(word.Phones, span => span.Phone) : word.Word.Pronunciations[0];
        // One code may cover several phones, whose grades are averaged and cut to a whole number:
        // 71 and 74 give 72. The ranges fit word.Phones because the phones were passed in the same
        // order.
        return List(PhoneCodes.Of(word.Word.Text, phones).Select(sound => new JsonObject
        {
            ["char"] = sound.Code,
            ["score"] = wasSaid ? (int)word.Phones[sound.Phones].Average(span => grader.GradePhone(span, hearing, grade)) : 0,
        }));
    }

    private static JsonArray List(IEnumerable<JsonObject> items) => new([.. items]);
}
