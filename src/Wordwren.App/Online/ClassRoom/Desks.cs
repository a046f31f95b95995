namespace Wordwren.App.Online;

/// <summary>The front row of the class: the pupil and the first few classmates, each at a desk.</summary>
internal sealed class Desks(Node row)
{
    private const int Count = 5;
    private const int LongestName = 12;
    private const float Pitch = 270;

    private static readonly string[] Faces = ["panda", "fox", "rabbit-face", "tiger-face", "bear", "cat-face", "dog-face"];

    /// <summary>A classmate's own game gives the name, so it is cut short and cannot carry tags.</summary>
    public static string NameOf(Player player) => string.Concat(player.Name.EnumerateRunes()
        .Where(letter => letter.Value != '<' && !System.Text.Rune.IsControl(letter))
        .Take(LongestName));

    public void Seat(IEnumerable<Player> pupils, Player? own)
    {
        var seated = pupils.OrderBy(pupil => pupil != own).Take(Count).ToList();
        row.DestroyChildren();
        for (var i = 0; i < Count; i++)
        {
            // From the middle outwards.
            var place = (i + 1) / 2 * (i % 2 == 0 ? 1 : -1);
            AddDesk(row.AddChild("Desk", (place * Pitch, 0)), seated.ElementAtOrDefault(i), isOwn: i == 0);
        }
    }

    private static void AddDesk(Node desk, Player? pupil, bool isOwn)
    {
        if (pupil is not null)
        {
            // By account, so that a child looks the same in every room.
            var face = isOwn ? Art.Wren : Art.Emoji(Faces[pupil.UserId.Sum(letter => letter) % Faces.Length]);
            desk.AddImage("Face", face, (0, 78), (130, 130));
        }

        desk.AddImage("Table", Art.Drawing("Online/desk"), (0, -40), (240, 140));
        if (pupil is not null)
        {
            desk.AddBox("Plate", (0, -42), (180, 56), isOwn ? Palette.Star : Palette.Cream, radius: 16).Node
                .AddLabel("Name", NameOf(pupil), Point.Zero, (164, 48), TextSize.Small).Truncates = true;
        }
    }
}
