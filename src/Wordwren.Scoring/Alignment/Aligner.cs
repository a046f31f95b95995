using System.Runtime.CompilerServices;
using Wordwren.Scoring.Acoustics;
using Wordwren.Scoring.Text;

namespace Wordwren.Scoring.Alignment;

/// <summary>
/// Lays a script over a recording, a frame at a time (a Viterbi search). Between words there may be a gap of silence or
/// of other sounds, and a word may be left out.
/// </summary>
internal sealed class Aligner
{
    private const float SkipCostPerPhone = 30;

    /// <summary>Paths this far behind the best are dropped, which keeps a long paragraph to a few words at a time.</summary>
    private const float Beam = 900;

    private readonly Word[] words;
    private readonly Chain[][] chains;

    /// <summary>The gap before each word, and the one after the last.</summary>
    private readonly Token[] gaps;
    private float limit = float.MaxValue;
    private int frame;

    public Aligner(Script script, AcousticModel model)
    {
        words = script.Words;
        chains = [.. words.Select((word, index) =>
        {
            var before = index > 0 ? words[index - 1].Pronunciations[0][^1] : Phone.Silence;
            var after = index + 1 < words.Length ? words[index + 1].Pronunciations[0][0] : Phone.Silence;
            return Array.ConvertAll(word.Pronunciations, phones => new Chain(model, index, before, phones, after));
        })];
        gaps = [new(0, null), .. Enumerable.Repeat(Token.None, words.Length)];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Advance(FrameCosts costs, float gapCost)
    {
        var cheapest = float.PositiveInfinity;
        var arriving = Token.None;
        for (var word = 0; word <= words.Length; word++)
        {
            var waiting = Token.Cheaper(gaps[word], arriving);
            waiting = waiting.Cost < limit ? waiting : Token.None;
            gaps[word] = waiting.Plus(gapCost);
            cheapest = Math.Min(cheapest, gaps[word].Cost);
            if (word < words.Length)
            {
                arriving = Past(word, waiting);
                foreach (var chain in chains[word])
                {
                    cheapest = Math.Min(cheapest, chain.Advance(waiting, costs, frame, limit));
                }
            }
        }

        limit = cheapest + Beam;
        frame++;
    }

    public SpokenWord[] Finish()
    {
        var last = gaps[0];
        for (var word = 0; word < words.Length; word++)
        {
            last = Token.Cheaper(gaps[word + 1], Past(word, last));
        }

        var spans = (last.Trail?.Path() ?? []).ToLookup(step => step.Word, step => step.Span);
        return [.. words.Select((word, index) => new SpokenWord(word, [.. spans[index]]))];
    }

    /// <summary>The cheapest way past a word at this frame: having said it, or leaving it out.</summary>
    private Token Past(int word, Token waiting)
    {
        var best = waiting.Plus(SkipCostPerPhone * words[word].Pronunciations[0].Length);
        foreach (var chain in chains[word])
        {
            best = chain.ExitIfCheaper(best, frame);
        }

        return best;
    }
}
