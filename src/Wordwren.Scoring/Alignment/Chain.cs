using System.Runtime.CompilerServices;
using Wordwren.Scoring.Acoustics;

namespace Wordwren.Scoring.Alignment;

/// <summary>The states of one pronunciation of one word, in a row.</summary>
internal sealed class Chain
{
    private readonly int word;
    private readonly Phone[] phones;
    private readonly Token[] states;

    /// <summary>Learners often pause between words, so a state counts as run on or as set apart, whichever fits better.</summary>
    private readonly (int RunOn, int Apart)[] slots;
    private bool isLive;

    public Chain(AcousticModel model, int word, Phone before, Phone[] phones, Phone after)
    {
        this.word = word;
        this.phones = phones;
        states = [.. Enumerable.Repeat(Token.None, phones.Length * Phones.States)];
        slots = [.. states.Select((_, state) =>
            (model.Slot(before, phones, after, state), model.Slot(Phone.Silence, phones, Phone.Silence, state)))];
    }

    public Token ExitIfCheaper(Token rival, int frame) =>
        states[^1].Cost < rival.Cost ? states[^1].Leaving(phones[^1], word, frame) : rival;

    /// <summary>Takes in a frame, dropping paths that cost more than the limit, and returns the cost of the cheapest.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Advance(Token entry, FrameCosts costs, int frame, float limit)
    {
        var cheapest = float.PositiveInfinity;
        if (!isLive && entry.Cost > limit)
        {
            return cheapest;
        }

        for (var state = states.Length - 1; state >= 0; state--)
        {
            var from = state == 0 ? entry : states[state - 1];
            var token = Token.Cheaper(states[state], from);
            if (token.Cost > limit)
            {
                states[state] = Token.None;
                continue;
            }

            if (state % Phones.States == 0 && from.Cost < states[state].Cost)
            {
                token = state == 0
                    ? from.Leaving(Phone.Silence, Step.NoWord, frame)
                    : from.Leaving(phones[state / Phones.States - 1], word, frame);
            }

            var (runOn, apart) = slots[state];
            states[state] = token.Plus(costs.ToCost(Math.Max(costs.Senones[runOn], costs.Senones[apart])));
            cheapest = Math.Min(cheapest, states[state].Cost);
        }

        isLive = float.IsFinite(cheapest);
        return cheapest;
    }
}
