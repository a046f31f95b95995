using Wordwren.Scoring.Text;

namespace Wordwren.Scoring.Alignment;

/// <summary>How well one word accounts for a whole recording, beside rival words. Costs are in nats for each loud frame.</summary>
/// <param name="Cost">The word's own cost.</param>
/// <param name="Place">The number of rivals that cost less.</param>
/// <param name="Best">The cost of the few best rivals.</param>
/// <param name="Good">The cost of a rival that beats nineteen in twenty.</param>
/// <param name="Middling">The cost of the median rival.</param>
internal sealed record Standing(float Cost, int Place, float Best, float Good, float Middling)
{
    private const int Few = 3;

    /// <summary>There is a contest for each hearing; the word and every rival alike take the one that suits them.</summary>
    public static Standing Of(Word word, Contest[] contests, int loudFrames)
    {
        var cost = contests.Min(contest => contest.CostOf(word)) / loudFrames;
        float[] rivals = [.. contests.Select(contest => contest.RivalCosts)
            .Aggregate((least, costs) => least.Zip(costs, Math.Min)).Select(least => least / loudFrames).Order()];
        var place = rivals.Count(rival => rival < cost);
        return new(cost, place, rivals.Take(Few).Average(), rivals[rivals.Length / 20], rivals[rivals.Length / 2]);
    }
}
