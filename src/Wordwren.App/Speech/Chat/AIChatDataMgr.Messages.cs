/*
 * Keeps the running chat's people by id and its messages in posting order, in static state that
 * lasts until Init empties it. Messages are only appended, so an index names the same row until
 * then. SetData enters the people, so Init must run before it, not after.
 */
namespace Wordwren.App.Speech.Chat;

// The people and the messages of the running chat.
internal static partial class AIChatDataMgr
{
    private static readonly Dictionary<int, PersonInfo> mPersonInfoDict = [];
    private static readonly List<AIChatMsg> mChatMsgList = [];

    public static int TotalItemCount => mChatMsgList.Count;

    /// <summary>The portrait of everyone but the learner.</summary>
    public static Picture? TeacherPortrait => Resources.LoadPicture(AIChatVars.pathChatRes + "Portrait_Teacher_PH");

    public static void Init()
    {
        mChatMsgList.Clear();
        mPersonInfoDict.Clear();
    }

    /// <summary>
    /// An index below zero or past the end gives null, which OnGetItemByIndex turns into no row.
    /// </summary>
    public static AIChatMsg? GetChatMsgByIndex(int index) => mChatMsgList.ElementAtOrDefault(index);

    /// <summary>
    /// An unknown id gives null, and AIChatItem then shows the teacher's portrait.
    /// </summary>
    public static PersonInfo? GetPersonInfo(int personId) => mPersonInfoDict.GetValueOrDefault(personId);

    /// <summary>
    /// Only stores the message; the row appears once AIChat refreshes its list from TotalItemCount.
    /// </summary>
    public static void AddMessage(int pPersonId, string pMessage) =>
        mChatMsgList.Add(new(pPersonId, MsgTypeEnum.Str) { mSrtMsg = pMessage });

    public static void AddPictureOrVideo(int pPersonId, string pPictureId, bool isVideo, bool isFrameless, int pContentWidth) =>
        mChatMsgList.Add(new(pPersonId, isVideo ? MsgTypeEnum.Video : MsgTypeEnum.Picture)
        {
            mPicMsgSpriteName = pPictureId,
            mFrameless = isFrameless,
            mPicWidth = pContentWidth,
        });

    /// <summary>Also tells the script the score.</summary>
    public static void AddWordScore(int pPersonId, WordBankData.WordBankObj pBankObj)
    {
        mChatMsgList.Add(new(pPersonId, MsgTypeEnum.WordScore) { mWordObj = pBankObj });
        // The cast cuts off a fraction instead of rounding, so 79.6 would be told as 79.
        TellScore((int)pBankObj.score);
    }

    /// <summary>Also tells the script the score and its three parts.</summary>
    public static void AddSentenceScore(int pPersonId, SentenceBankData.SentenceBankObj pBankObj)
    {
        mChatMsgList.Add(new(pPersonId, MsgTypeEnum.SentenceScore) { mSentObj = pBankObj });
        TellScore(pBankObj.score);
        GlobalVariables.Set(AIChatVars.VarAccuracy, pBankObj.accuracy);
        GlobalVariables.Set(AIChatVars.VarIntegrity, pBankObj.integrity);
        GlobalVariables.Set(AIChatVars.VarFluency, pBankObj.fluency);
    }

    private static void TellScore(int score)
    {
        GlobalVariables.Set(AIChatVars.VarScore, score);
        GlobalVariables.Set(AIChatVars.VarScoreCopy, score);
    }
}
