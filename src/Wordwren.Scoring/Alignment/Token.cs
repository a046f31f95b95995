using Wordwren.Scoring.Acoustics;

namespace Wordwren.Scoring.Alignment;

/// <summary>The cheapest way found so far into a state: its cost, and the stretches that it has finished.</summary>
internal readonly record struct Token(float Cost, Step? Trail)
{
    public static readonly Token None = new(float.PositiveInfinity, null);

    public static Token Cheaper(Token a, Token b) => b.Cost < a.Cost ? b : a;

    public Token Plus(float cost) => new(Cost + cost, Trail);

    /// <summary>The token after it has finished a phone of a word, or (with <see cref="Step.NoWord"/>) anything else.</summary>
    public Token Leaving(Phone phone, int word, int frame) => new(Cost, new(phone, word, frame, Cost, Trail));
}

/// <summary>A finished stretch of a path: the frame that it ended before, and the cost of the whole path by then.</summary>
internal sealed class Step(Phone phone, int word, int end, float cost, Step? previous)
{
    public const int NoWord = -1;

    public Phone Phone { get; } = phone;

    public int Word { get; } = word;

    public int End { get; } = end;

    public float Cost { get; } = cost;

    public Step? Previous { get; } = previous;

    /// <summary>The stretches of the path that ends here, first to last.</summary>
    public IEnumerable<(int Word, PhoneSpan Span)> Path()
    {
        Stack<(int, PhoneSpan)> path = new();
        for (var step = this; step is not null; step = step.Previous)
        {
            path.Push((step.Word, new(step.Phone, step.Previous?.End ?? 0, step.End, step.Cost - (step.Previous?.Cost ?? 0))));
        }

        return path;
    }
}
