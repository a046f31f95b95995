/*
 * Turns marked clips into trials, each a sound read against its right text and several wrong ones.
 * The scripts of all clips are parsed at construction, since any of them may lend wrong words to
 * another clip. Run then hands each index to Of, on several threads that share the listener and
 * the scripts. Of hears the whole clip first, because that reading tells where each word lies and
 * so where Excerpt may cut. Synthetic words come from the flite program instead, through
 * Synthesize.
 */
using System.Diagnostics;
using Wordwren.Dev.Score;
using Wordwren.Scoring.Alignment;
using Wordwren.Scoring.Sound;
using Wordwren.Scoring.Text;

namespace Wordwren.Dev.Fit;

/// <summary>How much of a clip a trial plays; the last two are its words in a synthetic voice.</summary>
internal enum Cut { Whole, Phrase, Word, SyntheticPhrase, SyntheticWord }

/// <summary>A sound heard against its own text, and against texts that it is not, with the experts' mark.</summary>
internal sealed record Trial(Clip Clip, Cut Cut, float Mark, Reading Right, Reading[] Wrong);

/// <summary>Makes the trials of a corpus: each clip whole, a short phrase of it, and its words one by one.</summary>
internal sealed class Trials(Listener listener, Clip[] clips)
{
    public const int Threads = 3;

    private const int WrongTexts = 4;
    private const int WrongTextsOfClearWord = 16;
    private const int WordsPerClip = 3;
    private const int ShortestWordFrames = 20;

    private static readonly string[] Voices = ["slt", "rms", "awb"];

    /// <summary>
    /// Runs parallel to clips: the same index means the same clip in both.
    /// </summary>
    private readonly Script[] scripts = Array.ConvertAll(clips, clip => listener.Parse(clip.Text));

    public Trial[] Run() => [.. Enumerable.Range(0, clips.Length)
        .AsParallel().AsOrdered().WithDegreeOfParallelism(Threads).SelectMany(Of)];

    private IEnumerable<Trial> Of(int index)
    {
        var (clip, words) = (clips[index], scripts[index].Words);
        // Seeded by the index, so the draws do not depend on how the threads are scheduled. Adding
        // or moving a draw changes the later ones of the same clip.
        var random = new Random(index);
        var pcm = SoundFile.Read(clip.SoundPath);
        Trial Hear(Cut cut, float mark, short[] sound, Word[] right)
        {
            var wrong = Enumerable.Range(0, cut == Cut.SyntheticWord ? WrongTextsOfClearWord : WrongTexts)
                .Select(_ => new Script(OtherWords(cut, right, random), []));
            // The right text goes first, which is how its reading is told from the wrong ones
            // below.
            var readings = listener.Listen(sound, [new(right, []), .. wrong]);
            return new(clip, cut, mark, readings[0], readings[1..]);
        }

        var whole = Hear(Cut.Whole, clip.Total, pcm, words);
        yield return whole;
        // Parts need a mark and a place in the sound for each word. Where either is missing, the
        // clip gives only its whole trial.
        if (words.Length != clip.WordMarks.Length || whole.Right.Words.Any(word => word.Phones.Length == 0))
        {
            yield break;
        }

        // The mark of a part is the mean of its words' marks: 100 and 50 give 75.
        Trial HearPart(Cut cut, Range part) =>
            Hear(cut, clip.WordMarks[part].Average(), Excerpt(pcm, whole.Right.Part(part), random), words[part]);

        if (words.Length > 3)
        {
            // Two or three words that always fit: of four words, the first is number 0 or 1, and 1
            // + 3 just reaches the end.
            var first = random.Next(words.Length - 2);
            yield return HearPart(Cut.Phrase, first..(first + random.Next(2, 4)));
        }

        // Words cut from sentences lack the clean start and the drawn-out end of words said by themselves.
        Trial HearSynthetic(Cut cut, Word[] said) =>
            Hear(cut, mark: 100, InRoom(Synthesize(string.Join(' ', said.Select(word => word.Text)), random), random), said);

        // Of four clips in a row, those with index 0 and 2 may give a synthetic word, 1 a
        // synthetic phrase, and 3 neither.
        if (index % 2 == 0 && words.Where(IsTeachable).MinBy(_ => random.Next()) is { } single)
        {
            yield return HearSynthetic(Cut.SyntheticWord, [single]);
        }
        else if (index % 4 == 1 && words.Length > 2)
        {
            yield return HearSynthetic(Cut.SyntheticPhrase, [.. words.Take(random.Next(3, 6))]);
        }

        // The length is what the reading of the whole clip gave to the word's phones, so a word
        // that was hurried over is left out.
        var longEnough = Enumerable.Range(0, words.Length)
            .Where(i => IsTeachable(words[i]) && whole.Right.Words[i].Phones.Sum(span => span.Length) >= ShortestWordFrames);
        foreach (var word in longEnough.OrderBy(_ => random.Next()).Take(WordsPerClip))
        {
            yield return HearPart(Cut.Word, word..(word + 1));
        }
    }

    private static bool IsTeachable(Word word) => word.Text.Length >= 3;

    /// <summary>
    /// Draws until a text fits, so the corpus must hold one that does. A whole text needs just one
    /// word that the right text lacks: "dog cat" is no wrong text for "the cat and dog". A part may
    /// share no word at all, by first pronunciation, and can come out shorter than the right one
    /// near the end of a script.
    /// </summary>
    private Word[] OtherWords(Cut cut, Word[] right, Random random)
    {
        while (true)
        {
            var other = scripts[random.Next(scripts.Length)].Words;
            other = cut == Cut.Whole ? other : [.. other.Skip(random.Next(other.Length)).Take(right.Length)];
            var shared = other.Count(word => right.Any(own => own.Pronunciations[0].SequenceEqual(word.Pronunciations[0])));
            var differs = cut == Cut.Whole ? shared < other.Length : shared == 0;
            if (differs && (right.Length == 1 ? IsTeachable(other[0]) : other.Length > 1))
            {
                return other;
            }
        }
    }

    private static short[] Excerpt(short[] pcm, Reading part, Random random)
    {
        // The clock leads from the reading's frames to those of the sound. End is exclusive, hence
        // the - 1, and the last frame still lasts FrameLength samples. Both ends are clamped, as
        // the margin could reach outside the sound.
        var clock = part.Hearing.Frames.Clock;
        var margin = random.Next(6) * PowerSpectrum.FrameStep;
        var start = Math.Max(clock[part.Start] * PowerSpectrum.FrameStep - margin, 0);
        var end = Math.Min(clock[part.End - 1] * PowerSpectrum.FrameStep + PowerSpectrum.FrameLength + margin, pcm.Length);
        return InRoom(pcm[start..end], random);
    }

    /// <summary>The sound as a recording might hold it: by itself, amid digital silence, or under a hiss.</summary>
    private static short[] InRoom(short[] sound, Random random)
    {
        const int Padding = PowerSpectrum.SampleRate / 3;
        var surroundings = random.Next(3);
        if (surroundings == 0)
        {
            return sound;
        }

        // The hiss lies 30 to 54 dB below the highest sample: a peak of 10000 at 40 dB gives noise
        // from -100 to 100. With 0 the padding stays digital silence.
        var hiss = surroundings == 1 ? 0 : (int)(sound.Max() * Math.Pow(10, -random.Next(30, 55) / 20.0));
        short[] padded = [.. new short[Padding], .. sound, .. new short[Padding]];
        // Saturates, since a loud sample plus hiss could otherwise wrap around to the other sign.
        return Array.ConvertAll(padded, sample => short.CreateSaturating(sample + random.Next(-hiss, hiss + 1)));
    }

    private static short[] Synthesize(string text, Random random)
    {
        var voice = Voices[random.Next(Voices.Length)];
        // From normal speed up to one and a half times as long.
        var stretch = 1 + random.NextDouble() / 2;
        var path = Path.GetTempFileName();
        try
        {
            using var flite = Process.Start("flite",
                ["-voice", voice, "--setf", $"duration_stretch={stretch}", "-t", $"{text.ToLower()}.", "-o", path]);
            // The file is complete only once flite has ended.
            flite.WaitForExit();
            return SoundFile.Read(path);
        }
        finally
        {
            File.Delete(path);
        }
    }
}
