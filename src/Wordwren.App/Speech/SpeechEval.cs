/*
 * Holds the scores of the last evaluation and its warrant id as static state until ResetStatics,
 * which empties the list in place, so whoever holds it sees it empty too.
 */
namespace Wordwren.App.Speech;

/// <summary>The result of the last evaluation.</summary>
internal static partial class SpeechEval
{
    public static string warrantId = "";

    public static List<WordBankData.WordBankObj.CharaObj> Charalist { get; } = [];

    public static float WordGrade { get; set; }

    public static int Accuracy { get; set; }

    public static int Integrity { get; set; }

    public static int FluencyOverall { get; set; }

    internal static void ResetStatics()
    {
        Charalist.Clear();
        WordGrade = Accuracy = Integrity = FluencyOverall = 0;
        warrantId = "";
    }
}
