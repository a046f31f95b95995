namespace Wordwren.App.Speech;

/// <summary>The course character "Tobby" is sent to the evaluator as "Tobbie", and named "Tobby" again in results.</summary>
internal static class CharacterName
{
    private const string Written = "Tobby";
    private const string Sent = "Tobbie";

    public static string AsSent(string word) => word == Written ? Sent : word;

    public static string AsWritten(string word) => word == Sent ? Written : word;

    public static string AsWrittenInAnyCase(string word) =>
        word.Equals(Sent, StringComparison.OrdinalIgnoreCase) ? Written : word;

    public static string SentenceAsSent(string text) => text.Contains(" " + Written) ? text.Replace(Written, Sent) : text;

    public static string SentenceAsWritten(string text) => text.Contains(" " + Sent) ? text.Replace(Sent, Written) : text;
}
