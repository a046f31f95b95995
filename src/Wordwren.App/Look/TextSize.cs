namespace Wordwren.App.Look;

/// <summary>Font sizes in stage units.</summary>
internal static class TextSize
{
    /// <summary>The word being learned; it shrinks no further than <see cref="Title"/> unless it must.</summary>
    public const float Word = 80;
    public const float Title = 56;
    public const float Button = 46;
    public const float Body = 40;
    public const float Small = 32;

    /// <summary>Nothing is smaller.</summary>
    public const float Least = 28;
}
