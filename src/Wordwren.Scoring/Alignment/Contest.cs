using System.Runtime.CompilerServices;
using Wordwren.Scoring.Acoustics;
using Wordwren.Scoring.Text;

namespace Wordwren.Scoring.Alignment;

/// <summary>
/// Finds what it costs each of many words to account for a whole recording, said once or more between gaps. It keeps no
/// paths, so thousands of words take about as long as the acoustic model does.
/// </summary>
internal sealed class Contest
{
    private const float RepeatCost = 100;

    /// <summary>The slots of each entrant's states: first the pronunciations of the texts, then the rivals.</summary>
    private readonly int[][] entrants;
    private readonly Phone[][] own;

    /// <summary>For each entrant, the cheapest way into each of its states, and last into the gap after it.</summary>
    private readonly float[][] paths;
    private readonly float[] senones;
    private float gapBefore;

    private Contest(Phone[][] own, int[][] rivals, AcousticModel model)
    {
        this.own = own;
        entrants = [.. own.Select(phones => Entrant(model, phones)), .. rivals];
        paths = Array.ConvertAll(entrants, slots => Enumerable.Repeat(float.PositiveInfinity, slots.Length + 1).ToArray());
        senones = new float[model.Slots];
    }

    public IEnumerable<float> RivalCosts => paths.Skip(own.Length).Select(Cost);

    /// <summary>A contest for the scripts that are one word long; null when none is.</summary>
    public static Contest? Of(Script[] scripts, int[][] rivals, AcousticModel model)
    {
        Phone[][] own = [.. scripts.Where(script => script.Words.Length == 1).SelectMany(script => script.Words[0].Pronunciations)];
        return own.Length == 0 ? null : new(own, rivals, model);
    }

    public static int[] Entrant(AcousticModel model, Phone[] phones) => [.. Enumerable.Range(0, phones.Length * Phones.States)
        .Select(state => model.Slot(Phone.Silence, phones, Phone.Silence, state))];

    public float CostOf(Word word) => word.Pronunciations.Min(phones => Cost(paths[Array.IndexOf(own, phones)]));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Advance(FrameCosts costs, float gapCost)
    {
        costs.OfAllSenones(senones);
        for (var entrant = 0; entrant < entrants.Length; entrant++)
        {
            var (slots, path) = (entrants[entrant], paths[entrant]);
            var said = float.MinNative(path[^1], path[^2]);
            var before = float.MinNative(gapBefore, said + RepeatCost);
            for (var state = 0; state < slots.Length; state++)
            {
                var staying = path[state];
                path[state] = float.MinNative(staying, before) + senones[slots[state]];
                before = staying;
            }

            path[^1] = said + gapCost;
        }

        gapBefore += gapCost;
    }

    /// <summary>A word that is too long for the sound, or fits it worse than a gap does, costs as much as the gap.</summary>
    private float Cost(float[] path) => Math.Min(Math.Min(path[^1], path[^2]), gapBefore);
}
