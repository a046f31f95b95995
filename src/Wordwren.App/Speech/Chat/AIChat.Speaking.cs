using static Wordwren.App.Speech.AiEngine;

namespace Wordwren.App.Speech.Chat;

// The speaking steps, and what their grades do to the review lists.
internal sealed partial class AIChat
{
    private const float PassGrade = 80;
    private const int MostTries = 3;

    /// <summary>The failed tries of each review item: a word by its text, a sentence by its id.</summary>
    private readonly Dictionary<string, int> saidTimes = [];

    public void ShowVoiceModule(
        bool playOnActive, RecordType pType, bool useStudentList, bool isAuto,
        bool loadNext, bool showText, string pSoundFilename)
    {
        var scripted = GlobalVariables.Text(AIChatVars.VarSentText);
        var isListed = useStudentList && pType is RecordType.WORD or RecordType.SENTENCE;
        voiceModuleFull.soundFilename = pSoundFilename;

        // Only items of the list are booked, and a sentence is booked by its id.
        SpeechEval.SentenceID = "";
        var text = pType switch
        {
            RecordType.WORD when isListed => loadNext ? AIChatDataMgr.LoadNextWord() : AIChatDataMgr.LoadCurrentWord(),
            RecordType.SENTENCE when isListed => AIChatDataMgr.LoadNextSentence(),
            RecordType.IPA => "",
            _ => scripted,
        };
        voiceModuleFull.BooksWords = isListed && text != "";
        switch (pType)
        {
            case RecordType.WORD or RecordType.IPA:
                voiceModuleFull.LoadWord(text);
                break;
            case RecordType.SENTENCE:
                SpeechEval.SentenceID = isListed ? AIChatDataMgr.LoadCurrentSentenceID() : "";
                voiceModuleFull.LoadSentence(text);
                break;
            case RecordType.PARAGRAPH:
                voiceModuleFull.LoadParagraph(text);
                break;
        }

        voiceModuleFull.Show();
        ResizeChatView(voiceModuleFull.ChangeMode(pType == RecordType.IPA ? RecordType.WORD : pType, isAuto, showText, isListed));
        if (playOnActive)
        {
            voiceModuleFull.PlayModelSound();
        }
    }

    public void HideVM()
    {
        voiceModuleFull.Hide();
        ResizeChatView(0);
    }

    public override void Callback()
    {
        Log.Info("Callback");
        if (!voiceModuleFull._isCustom)
        {
            Judge();
        }

        if ((actionList?.name == WordConversation && AIChatDataMgr.wordlist.Count == 0)
            || (actionList?.name == SentenceConversation && AIChatDataMgr.sentencelist.Count == 0))
        {
            GlobalVariables.Set(AIChatVars.VarStop, true);
        }

        voiceModuleFull.onResultsReceived();
    }

    /// <summary>The pupil simply tries again, unless there is no text, which no try could be scored against.</summary>
    public override void OnEvaluationFailed()
    {
        if (SpeechEval.SentText == "")
        {
            voiceModuleFull.Dismiss();
        }
    }

    private void Judge()
    {
        var (isWord, passed) = (voiceModuleFull._recordType == RecordType.WORD, SpeechEval.WordGrade >= PassGrade);
        if (passed)
        {
            (isWord ? (Action)AIChatDataMgr.RemoveWord : AIChatDataMgr.RemoveSentence)();
            return;
        }

        var item = isWord ? AIChatDataMgr.LoadCurrentWord() : AIChatDataMgr.LoadCurrentSentenceID();
        if ((saidTimes[item] = saidTimes.GetValueOrDefault(item) + 1) < MostTries)
        {
            return;
        }

        // Given up, but still current until another item is loaded.
        if (isWord)
        {
            AIChatDataMgr.wordlist.RemoveAll(word => word.word == item);
        }
        else
        {
            AIChatDataMgr.sentencelist.RemoveAll(sentence => sentence.id == item);
        }
    }
}
