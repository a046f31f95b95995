/*
 * Runs a Viterbi search, one frame per Advance, where the cheapest phone ending at one frame is
 * the way into every phone at the next.
 */
using System.Runtime.CompilerServices;
using Wordwren.Scoring.Acoustics;

namespace Wordwren.Scoring.Alignment;

/// <summary>Follows a recording with any phones in any order, to be compared with the text's phones.</summary>
internal sealed class PhoneLoop
{
    private const float EntryCost = 4;

    private readonly Token[] states = [.. Enumerable.Repeat(Token.None, Phones.Count * Phones.States)];
    private Token finished = new(0, null);
    private int frame;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Advance(FrameCosts costs)
    {
        var entry = finished.Plus(EntryCost);
        var cheapestExit = states.Length - 1;
        // Running downwards leaves states[state - 1] as the previous frame set it, so a path moves
        // at most one state a frame.
        for (var state = states.Length - 1; state >= 0; state--)
        {
            var from = state % Phones.States == 0 ? entry : states[state - 1];
            states[state] = Token.Cheaper(states[state], from).Plus(costs.States[state]);
            if ((state + 1) % Phones.States == 0 && states[state].Cost < states[cheapestExit].Cost)
            {
                cheapestExit = state;
            }
        }

        // Incrementing first makes the end exclusive: a phone leaving after frame 0 ends at 1.
        finished = states[cheapestExit].Leaving((Phone)(cheapestExit / Phones.States), Step.NoWord, ++frame);
    }

    public PhoneSpan[] Finish() => [.. finished.Trail!.Path().Select(step => step.Span)];
}
