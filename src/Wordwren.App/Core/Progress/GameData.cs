namespace Wordwren.App.Core;

/// <summary>The record of the games played on one unit.</summary>
internal sealed class GameData
{
    public int unitindex;
    public float classtime;
    public float sectiontime;
    public int attempts;
    public List<WordBankData.WordBankObj> wordlist = [];
    public Dictionary<string, ParagraphData.ParagraphObj> paragraphdict = [];
    public Dictionary<string, DialogueObj> dialoguedict = [];

    /// <summary>The games that an account has played at least once, in the order of first play.</summary>
    public sealed class GameBankData
    {
        public List<string> PlayedGameNames = [];
    }
}
