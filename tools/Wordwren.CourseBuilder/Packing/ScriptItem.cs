namespace Wordwren.CourseBuilder.Packing;

/// <summary>A page as a lesson script holds it. Member names are the keys that the game reads.</summary>
internal sealed record ScriptItem(
    string page,
    string type,
    string P,
    string content = "",
    string video = "",
    string start = "",
    string end = "",
    string A = "",
    string AP = "",
    string B = "",
    string BP = "",
    string C = "",
    string CP = "",
    string D = "",
    string DP = "");
