using Wordwren.Scoring.Acoustics;
using Wordwren.Scoring.Sound;
using Wordwren.Scoring.Text;

namespace Wordwren.Scoring.Alignment;

/// <summary>A phone, the frames that it took, and what they cost together.</summary>
internal readonly record struct PhoneSpan(Phone Phone, int Start, int End, float Cost)
{
    public int Length => End - Start;
}

/// <summary>A word of the script, and where its phones were found; it has none when it was left out.</summary>
internal sealed record SpokenWord(Word Word, PhoneSpan[] Phones);

/// <summary>What a recording sounds like to someone who does not know the text.</summary>
/// <param name="Frames">The frames that were scored; every frame number here counts these.</param>
/// <param name="Warp">The warp that suited the voice.</param>
/// <param name="BestPhones">The phone that fits each frame best.</param>
/// <param name="FreePhones">The cheapest sequence of any phones.</param>
/// <param name="FreeCosts">The running cost of saying anything at all, before each frame and after the last.</param>
/// <param name="Likelihoods">The log likelihood of each frame's best sound, which is high for clear speech.</param>
internal sealed record Hearing(
    SpeechFrames Frames, float Warp, Phone[] BestPhones, PhoneSpan[] FreePhones, float[] FreeCosts, float[] Likelihoods)
{
    /// <summary>How much more a frame of the span cost than it would have with a free choice of sounds.</summary>
    public float Excess(PhoneSpan span) => (span.Cost - (FreeCosts[span.End] - FreeCosts[span.Start])) / span.Length;
}

/// <summary>Words of a script laid over the frames from <paramref name="Start"/> up to <paramref name="End"/>.</summary>
internal sealed record Reading(Hearing Hearing, SpokenWord[] Words, int Start, int End)
{
    public PhoneSpan[] Phones { get; } = [.. Words.SelectMany(word => word.Phones)];

    /// <summary>Only a word that was recorded by itself has one.</summary>
    public Standing? Standing { get; init; }

    /// <summary>Some of the words, with only the frames that they span.</summary>
    public Reading Part(Range words)
    {
        if (Standing is not null)
        {
            return this;
        }

        PhoneSpan[] phones = [.. Words[words].SelectMany(word => word.Phones)];
        return new(Hearing, Words[words], phones.FirstOrDefault().Start, phones.LastOrDefault().End);
    }
}
