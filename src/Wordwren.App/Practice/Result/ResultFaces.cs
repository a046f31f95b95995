namespace Wordwren.App.Practice;

/// <summary>The face and the cheer for each number of stars; no star and one star share theirs.</summary>
internal static class ResultFaces
{
    private static readonly (string Emoji, string Cheer)[] Bands =
    [
        ("pleading-face", "Keep trying!"),
        ("thinking-face", "Nice try!"),
        ("slightly-smiling-face", "Good job!"),
        ("grinning-face-with-smiling-eyes", "Well done!"),
        ("star-struck", "Excellent!"),
    ];

    public static Picture? Of(int stars) => Art.Emoji(Band(stars).Emoji);

    public static string CheerFor(int stars) => Band(stars).Cheer;

    private static (string Emoji, string Cheer) Band(int stars) => Bands[Math.Max(stars, 1) - 1];
}
