namespace Wordwren.App.Games.Words.Spelling;

/// <summary>A tray or a board that is as long as its row of biscuits.</summary>
internal sealed class BiscuitRow(Node slab, Node handles, Node mark, float room) : Component
{
    private const float Pitch = Biscuit.Diameter + 14;
    private const float Height = 200;
    private const float Rim = 56;

    /// <param name="room">A longer row is drawn smaller.</param>
    public static BiscuitRow AddTo(Node parent, string name, Point at, float room, Color color)
    {
        var row = parent.AddChild(name, at);
        row.Hide();
        var handles = row.AddBox("Handles", Point.Zero, Point.Zero, color.Darker(0.2f), radius: 30).Node;
        var slab = row.AddSlab("Slab", Point.Zero, Point.Zero, color, radius: 44);
        slab.CatchesPointer = false;
        var mark = row.AddMark(right: true, Point.Zero, 96);
        mark.Hide();
        return row.Add(new BiscuitRow(slab, handles, mark, room));
    }

    /// <summary>Lays a biscuit for each letter; a space leaves a gap.</summary>
    public List<Biscuit> Lay(string letters, Action<Biscuit> onTap)
    {
        slab.Size = ((letters.Length * Pitch) + Rim, Height);
        handles.Size = (slab.Size.X + 80, Height / 2);
        mark.Position = slab.Size / 2;
        Node.Scale = MathF.Min(1, room / handles.Size.X);
        Shown = letters.Length > 0;
        var first = (1 - letters.Length) * Pitch / 2;
        return
        [
            .. from place in letters.Index()
               where !char.IsWhiteSpace(place.Item)
               select Biscuit.AddTo(slab, place.Item, (first + (place.Index * Pitch), 0), onTap),
        ];
    }

    public void Cheer()
    {
        mark.Show();
        Effects.Confetti();
    }
}
