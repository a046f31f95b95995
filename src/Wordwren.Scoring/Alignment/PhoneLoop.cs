using System.Runtime.CompilerServices;
using Wordwren.Scoring.Acoustics;

namespace Wordwren.Scoring.Alignment;

/// <summary>Follows a recording with any phones in any order: the yardstick that the text's phones are held against.</summary>
internal sealed class PhoneLoop
{
    private const float EntryCost = 4;

    private readonly Token[] states = [.. Enumerable.Repeat(Token.None, Phones.Count * Phones.States)];
    private Token finished = new(0, null);
    private int frame;

    /// <summary>Takes in the next frame, and returns the cost of the cheapest path so far.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Advance(FrameCosts costs)
    {
        var entry = finished.Plus(EntryCost);
        var cheapest = float.PositiveInfinity;
        var cheapestExit = states.Length - 1;
        for (var state = states.Length - 1; state >= 0; state--)
        {
            var from = state % Phones.States == 0 ? entry : states[state - 1];
            states[state] = Token.Cheaper(states[state], from).Plus(costs.States[state]);
            cheapest = Math.Min(cheapest, states[state].Cost);
            if ((state + 1) % Phones.States == 0 && states[state].Cost < states[cheapestExit].Cost)
            {
                cheapestExit = state;
            }
        }

        finished = states[cheapestExit].Leaving((Phone)(cheapestExit / Phones.States), Step.NoWord, ++frame);
        return cheapest;
    }

    public PhoneSpan[] Finish() => [.. finished.Trail!.Path().Select(step => step.Span)];
}
