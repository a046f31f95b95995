namespace Wordwren.Engine.Widgets;

/// <summary>Values by slot, drawn one after another as shares of their sum, each in its slot's colour.</summary>
public abstract class Chart : Visual
{
    private float[] values = [];

    public IReadOnlyList<float> Values => values;

    /// <summary>One for each slot; the last also serves any further slots.</summary>
    public IReadOnlyList<Color> Colors { get; set => Change(ref field, value); } = [Color.Black];

    public void SetValues(float[] slots) => Change(ref values, slots);

    protected internal override void Draw(Painter painter)
    {
        var total = values.Sum();
        var end = total;
        for (var slot = values.Length - 1; slot >= 0; end -= values[slot--])
        {
            if (values[slot] > 0)
            {
                DrawShare(painter, (end - values[slot]) / total, end / total, Colors[Math.Min(slot, Colors.Count - 1)]);
            }
        }
    }

    /// <summary>Called from the last slot to the first, with shares from 0 to 1.</summary>
    private protected abstract void DrawShare(Painter painter, float from, float to, Color color);
}
