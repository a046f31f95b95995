using System.Text.RegularExpressions;

namespace Wordwren.App.Speech.Chat;

/// <summary>The numbered values through which scripts and the game talk. One that was never set is empty, 0 and false.</summary>
internal static partial class GlobalVariables
{
    private const string True = "true", False = "false";

    private static readonly Dictionary<int, string> Values = [];

    public static string Text(int id) => Values.GetValueOrDefault(id, "");

    public static int Number(int id) => AsNumber(Text(id));

    public static bool Flag(int id) => Text(id) == True;

    public static void Set(int id, string value) => Values[id] = value;

    public static void Set(int id, int value) => Set(id, $"{value}");

    public static void Set(int id, bool value) => Set(id, value ? True : False);

    /// <summary>Text that is not a whole number counts as 0.</summary>
    public static int AsNumber(string text) => int.TryParse(text, out var number) ? number : 0;

    /// <summary>Puts the value of variable 17 in place of "{17}", and so on.</summary>
    public static string Fill(string text) => Placeholder().Replace(text, match => Text(AsNumber(match.Groups[1].Value)));

    public static void ResetStatics() => Values.Clear();

    [GeneratedRegex(@"\{(\d+)\}")]
    private static partial Regex Placeholder();
}
