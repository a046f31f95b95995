/*
 * Turns a reading into a row of 31 numbers, which the Linear sums multiply by their weights
 * position by position. Of joins the groups in a fixed order: the fit of the phones, their timing,
 * the cover of the words, then text length and warp. An entry moved, added or dropped would meet
 * the wrong weight. At least one word must have phones, for averages, minima and the first and
 * last phone are taken without a check.
 */
using Wordwren.Scoring.Acoustics;
using Wordwren.Scoring.Alignment;

namespace Wordwren.Scoring.Grading;

/// <summary>The measurements of a reading that its marks are worked out from. Changing them calls for a new fit.</summary>
internal static class Evidence
{
    /// <summary>Longer texts than the fitted ones count as this long.</summary>
    private const int MostPhones = 40;

    /// <summary>Measures a reading in which at least one word was found.</summary>
    public static float[] Of(Reading reading, PhoneNorm[] norms)
    {
        var size = Math.Min(reading.Phones.Length, MostPhones);
        float[] setting = [MathF.Log(size), reading.Hearing.Warp];
        return [.. Sounds(reading, norms, size), .. Timing(reading, norms), .. Coverage(reading), .. setting];
    }

    private static float[] Sounds(Reading reading, PhoneNorm[] norms, int size)
    {
        var (hearing, phones) = (reading.Hearing, reading.Phones);
        float Goodness(PhoneSpan span) => norms[(int)span.Phone].Goodness(span, hearing);
        float Affinity(PhoneSpan span) => norms[(int)span.Phone].MeanAffinity(span, hearing);
        // Long phones count for more here: -1 over 3 frames and -3 over 9 give -30 / 12 = -2.5,
        // where a plain average gives -2.
        float ByFrame(Func<PhoneSpan, float> value) =>
            phones.Sum(span => value(span) * span.Length) / phones.Sum(span => span.Length);
        // A reading without vowels uses its first phone instead, since Average throws on an empty
        // list.
        PhoneSpan[] vowels = [.. phones.Where(span => span.Phone.IsVowel()).DefaultIfEmpty(phones[0])];
        SpokenWord[] words = [.. reading.Words.Where(word => word.Phones.Length > 0)];
        // The entries with + 1 split goodness at -1, so that each side gets its own weight: -3
        // gives -2 and 0, while -0.5 gives 0 and 0.5.
        return
        [
            phones.Average(Goodness),
            phones.Average(span => Math.Min(Goodness(span) + 1, 0)),
            phones.Average(Goodness) * MathF.Sqrt(size),
            phones.Min(Goodness),
            vowels.Average(Goodness),
            words.Min(word => word.Phones.Average(Goodness)),
            ByFrame(Goodness),
            ByFrame(span => span.Cost / span.Length),
            phones.Average(Affinity),
            phones.Average(Affinity) * MathF.Sqrt(size),
            phones.Min(Affinity),
            phones.Average(span => Math.Max(Affinity(span), 0)),
            phones.Average(span => Math.Max(Goodness(span) + 1, 0)),
            vowels.Average(Affinity),
            words.Min(word => word.Phones.Average(Affinity)),
            ByFrame(Affinity),
            vowels.Average(span => hearing.Frames.IsVoiced.AsSpan(span.Start, span.Length).Count(true) / (float)span.Length),
        ];
    }

    private static float[] Timing(Reading reading, PhoneNorm[] norms)
    {
        var (clock, phones) = (reading.Hearing.Frames.Clock, reading.Phones);
        // Zero means the usual length; a phone held twice as long gives about 0.69.
        float[] stretches = [.. phones.Select(span => MathF.Log(span.Length) - norms[(int)span.Phone].LogLength)];
        var pace = stretches.Average();
        // Spans count frames that were kept, while the clock gives their places in the recording,
        // so time dropped between them still counts. End is exclusive, hence the - 1.
        float elapsed = clock[phones[^1].End - 1] + 1 - clock[phones[0].Start];
        // A phone ending on clock 20 and the next starting on 24 leave a pause of 3. A single
        // phone has no pairs and gets one pause of 0, which Max needs.
        int[] pauses = [.. phones.Zip(phones.Skip(1), (a, b) => clock[b.Start] - clock[a.End - 1] - 1).DefaultIfEmpty()];
        const float LongPause = 25;
        return
        [
            pace,
            Math.Max(pace, 0),
            stretches.Average(stretch => Math.Abs(stretch - pace)),
            phones.Count(span => span.Length == Phones.States) / (float)phones.Length,
            MathF.Log(elapsed / phones.Length),
            pauses.Sum() / elapsed,
            MathF.Log(1 + pauses.Max() / LongPause),
            MathF.Log(1 + pauses.Count(pause => pause > LongPause)),
        ];
    }

    private static float[] Coverage(Reading reading)
    {
        var (hearing, phones) = (reading.Hearing, reading.Phones);
        float Voiced(int start, int end) => hearing.Frames.IsVoiced.AsSpan(start..end).Count(true);
        // A phone belongs to the reading that holds its middle, so a sentence cut from a paragraph
        // is not compared with its neighbours' sounds.
        Phone[] heard = [.. hearing.FreePhones
            .Where(span => span.Phone.IsSpeech())
            .Where(span => (span.Start + span.End) / 2 is var middle && middle >= reading.Start && middle < reading.End)
            .Select(span => span.Phone)];

        // The share of the voice that no word accounts for.
        var stray = 1 - (phones.Sum(span => Voiced(span.Start, span.End)) + 1) / (Voiced(reading.Start, reading.End) + 1);
        return
        [
            reading.Words.Count(word => word.Phones.Length == 0) / (float)reading.Words.Length,
            stray,
            EditDistance(phones, heard) / (float)Math.Max(phones.Length, heard.Length),
            MathF.Log((heard.Length + 1f) / (phones.Length + 1)),
        ];
    }

    private static int EditDistance(PhoneSpan[] expected, Phone[] heard)
    {
        // One row serves the whole table: row[i] is the distance from the phones expected so far
        // to the first i heard. Expected A B against heard A C goes from 0 1 2 to 1 0 1 to 2 1 1,
        // so the answer is 1.
        int[] row = [.. Enumerable.Range(0, heard.Length + 1)];
        foreach (var span in expected)
        {
            var diagonal = row[0]++;
            for (var i = 1; i < row.Length; i++)
            {
                var replaced = diagonal + (heard[i - 1] == span.Phone ? 0 : 1);
                // The old value is the next column's diagonal, so it must be saved before it is
                // overwritten.
                diagonal = row[i];
                row[i] = Math.Min(replaced, Math.Min(row[i], row[i - 1]) + 1);
            }
        }

        return row[^1];
    }
}
