namespace Wordwren.App.Home;

/// <summary>One phoneme's key on the chart.</summary>
internal sealed record PhonemeKey(Box Face, Label Symbol, Label Score)
{
    public void Paint(Color color)
    {
        Face.Color = color;
        Symbol.Color = Score.Color = color.G > 135 ? Palette.Ink : Color.White;
    }
}
