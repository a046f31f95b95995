using static Wordwren.App.Core.SentenceBankData;
using static Wordwren.App.Core.WordBankData;

namespace Wordwren.App.Speech.Chat;

/// <summary>The review chat's store: what waits for a chat, and the items, people and messages of the one that runs.</summary>
internal static partial class AIChatDataMgr
{
    /// <summary>The words and the sentence ids of every weak attempt, repeats included.</summary>
    public static readonly List<string> words = [], sentenceID = [];

    public static string chatTitle { get; private set; } = "";

    /// <summary>The items still to be reviewed, in asking order. They are fresh records, and are never saved.</summary>
    public static List<WordBankObj> wordlist { get; private set; } = [];

    public static List<SentenceBankObj> sentencelist { get; private set; } = [];

    /// <summary>The item being asked.</summary>
    public static WordBankObj? wordBankObj { get; private set; }

    public static SentenceBankObj? sentenceBankObj { get; private set; }

    public static void InitData() =>
        SetData(Learner(WebData.UserPortrait), [AIChatVars.Teacher], words, sentenceID, "Let's Review");

    /// <summary>A small set for trying scripts out.</summary>
    public static void FakeData() => SetData(Learner(null), [AIChatVars.Teacher], ["ok"], ["A1P011S20", "A2P006S26"], "");

    public static void SetData(
        PersonInfo pPlayerInfo, List<string> pNPCList, List<string> pWordList, List<string> pSentList, string pChatTitle)
    {
        chatTitle = pChatTitle;
        mPersonInfoDict[pPlayerInfo.mId] = pPlayerInfo;
        foreach (var (index, name) in pNPCList.Index())
        {
            mPersonInfoDict[index + 1] = new PersonInfo(index + 1, name, TeacherPortrait);
        }

        pWordList.Sort(StringComparer.InvariantCultureIgnoreCase);
        wordlist = [.. pWordList.Where(word => word != "").Distinct().Select(FindWord)];
        RankGameWordListByScore();

        // A sentence that the course no longer has cannot be read out, so it is not asked.
        sentencelist = [.. pSentList.Distinct().Select(FindSentence).Where(item => item.sentence != "")];
    }

    public static WordBankObj FindWord(string pWord) => new() { word = pWord };

    public static SentenceBankObj FindSentence(string pSentence) =>
        new() { id = pSentence, sentence = Data.masterSentences.Sentence(pSentence)?.sentence ?? "" };

    public static void RankGameWordListByScore() => wordlist = [.. wordlist.OrderBy(item => item.score)];

    /// <summary>Makes the first word current and answers it; with none left, the empty text.</summary>
    public static string LoadNextWord() => wordlist.Count == 0 ? "" : (wordBankObj = wordlist[0]).word;

    public static string LoadCurrentWord() => wordBankObj?.word ?? "";

    public static string LoadNextSentence() => sentencelist.Count == 0 ? "" : (sentenceBankObj = sentencelist[0]).sentence;

    public static string LoadCurrentSentence() => sentencelist.FirstOrDefault()?.sentence ?? "";

    public static string LoadCurrentSentenceID() => sentenceBankObj?.id ?? "";

    public static void RemoveWord()
    {
        wordlist.RemoveAll(item => item == wordBankObj);
        wordBankObj = null;
    }

    public static void RemoveSentence()
    {
        sentencelist.RemoveAll(item => item == sentenceBankObj);
        sentenceBankObj = null;
    }

    internal static void ResetStatics()
    {
        Init();
        words.Clear();
        sentenceID.Clear();
        (chatTitle, wordlist, sentencelist, wordBankObj, sentenceBankObj) = ("", [], [], null, null);
    }

    private static PersonInfo Learner(Picture? portrait) =>
        new(AIChatVars.ChatPlayerId, "TEST USER", portrait ?? Resources.LoadPicture(AIChatVars.pathChatRes + "Portrait_User_PH"));
}
