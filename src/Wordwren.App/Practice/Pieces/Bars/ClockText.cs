namespace Wordwren.App.Practice;

/// <summary>How the bars write their clocks.</summary>
internal static class ClockText
{
    /// <summary>Minutes and seconds, to the nearest second; the minutes never wrap into hours.</summary>
    public static void ShowMinutes(this Label label, float seconds)
    {
        var whole = (int)MathF.Round(seconds, MidpointRounding.AwayFromZero);

        // Written on the stack first: this runs every frame, and the text changes once a second.
        Span<char> text = stackalloc char[16];
        text.TryWrite($"{whole / 60:00}:{whole % 60:00}", out var length);
        if (!text[..length].SequenceEqual(label.Text))
        {
            label.Text = text[..length].ToString();
        }
    }
}
