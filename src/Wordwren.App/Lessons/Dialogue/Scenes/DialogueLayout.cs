namespace Wordwren.App.Lessons;

/// <summary>Every dialogue scene has its speakers on the left and their words on a board on the right.</summary>
internal static class DialogueLayout
{
    public const float CastX = -545;

    /// <summary>Over the speakers hang the name of the place and, beside it, the clock.</summary>
    public const float SignX = -590, ClockX = -240;

    /// <summary>The row of buttons under both.</summary>
    public const float FootY = -446;

    public static readonly Point BoardAt = (410, 28);
    public static readonly Point BoardSize = (1030, 740);
}
