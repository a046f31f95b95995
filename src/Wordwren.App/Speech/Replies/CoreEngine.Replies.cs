/*
 * Turns a reply into grades and pieces in SpeechEval, then tells the voice panel and the scene's
 * game. OnFrame calls TakeReply, which picks the reader for the engine in use; the reader chooses
 * by coreType and files words and sentences through FileWord and FileSentence. A reader that
 * answers false sends the reply down the failure path, where the game's Callback is not run.
 */
using CharaObj = Wordwren.App.Core.WordBankData.WordBankObj.CharaObj;

namespace Wordwren.App.Speech;

/// <summary>The kind of a reply.</summary>
internal enum Prctype
{
    sen,
    word,
    other,
}

internal sealed partial class CoreEngine
{
    /// <summary>
    /// The three weights add up to 1, so the grade stays on the scale of its parts: accuracy 80,
    /// fluency 70 and integrity 90 give 32 + 21 + 27 = 80.
    /// </summary>
    private const float AccuracyWeight = 0.4f;
    private const float FluencyWeight = 0.3f;
    private const float IntegrityWeight = 0.3f;
    private const int HighestChoiceConfidence = 74;

    public Prctype PrcType { get; private set; }

    private void TakeReply(string text)
    {
        SafeFile.TryWrite(Path.Join(Runtime.DataFolder, "Test.json"), text);

        // The recorder keeps whole seconds, so the reply can come before the panel's countdown has run out.
        voiceModule?.Release();
        var reply = new EvalReply(text);
        var isRead = Constants.isAiEngine ? !reply.IsError && Read(reply) : ReadSecondFormat(reply);
        var problem = isRead ? null : reply.IsError ? reply.ErrorHint : EvalReply.ErrorPrefix + "Unsupported RecordType";
        // The order matters: the readers above still use GradedWord and GradedSentenceID, and the
        // game may start its next recording in the callback below, whose data must not be
        // forgotten.
        SpeechEval.ForgetAsked();
        if (problem is not null)
        {
            Log.Error(problem);
            GlobalControl.Get.LowHint(problem);
            // Fail only sets a flag for the game; OnFrame checks it right after this method
            // returns, so OnEvaluationFailed follows in the same frame.
            Fail();
            return;
        }

        SetPrc();
        Node.Get<GameModule>()?.Callback();
    }

    /// <summary>Fills in the results and files them; false when the reply is of no known kind or lacks its grade.</summary>
    private bool Read(EvalReply reply)
    {
        var result = reply.Result;
        switch (reply.CoreType)
        {
            case EvalRequest.Word when result["pron"].Int is { } grade:
                PrcType = Prctype.word;
                FileWord(grade, PhonesOf(result));
                return true;
            case EvalRequest.Sentence when result["overall"].Int is { } overall:
                PrcType = Prctype.sen;
                // An overall of 0 also voids the fluency: with accuracy 50 and integrity 50 the
                // grade is then 20 + 0 + 15 = 35, whatever fluency the reply holds.
                FileSentence(result, overall == 0 ? 0 : result["fluency"]["overall"].Int ?? 0, Pieces(result["details"].Items));
                return true;
            case EvalRequest.Limited when result["conf"].Int is { } confidence:
                PrcType = Prctype.other;
                // A confidence of 74 takes the recognised text, while 75 leaves SentRec as it was;
                // both count as read.
                SpeechEval.SentRec = confidence <= HighestChoiceConfidence ? result["rec"].Text : SpeechEval.SentRec;
                return true;
            case EvalRequest.Paragraph when result["overall"].Int is { } grade:
                PrcType = Prctype.other;
                SpeechEval.WordGrade = grade;
                voiceModule?.onReturnParagraphReceived();
                return true;
            default:
                return false;
        }
    }

    private void FileWord(int grade, IEnumerable<CharaObj> phones)
    {
        SpeechEval.WordGrade = grade;
        // Must come before the panel is told, because the lists passed to it are drawn from
        // Charalist with the character's name already restored.
        SetCharalist(phones);
        voiceModule?.onReturnValueReceived(
            grade,
            [.. SpeechEval.Charalist.Select(phone => phone.chara)],
            [.. SpeechEval.Charalist.Select(phone => phone.score)]);
        // Also true when there is no panel, so only a panel that sets BooksWords to false keeps
        // the grade out of the study data.
        if (voiceModule is not { BooksWords: false })
        {
            ZVData.Instance.SetRunData(StudyData.StudyState.word, SpeechEval.GradedWord, grade);
        }
    }

    private void FileSentence(Json result, int fluency, IEnumerable<CharaObj> pieces)
    {
        SpeechEval.Integrity = result["integrity"].Int ?? 0;
        SpeechEval.Accuracy = result["accuracy"].Int ?? 0;
        SpeechEval.FluencyOverall = fluency;
        var grade = (SpeechEval.Accuracy * AccuracyWeight) + (SpeechEval.FluencyOverall * FluencyWeight)
            + (SpeechEval.Integrity * IntegrityWeight);
        SpeechEval.WordGrade = grade;
        SetCharalist(pieces);
        voiceModule?.onReturnSentenceReceived(grade);
        if (!string.IsNullOrEmpty(SpeechEval.GradedSentenceID))
        {
            ZVData.Instance.SetRunData(StudyData.StudyState.sentence, SpeechEval.GradedSentenceID, grade);
        }
    }

    private static IEnumerable<CharaObj> PhonesOf(Json result) =>
        Pieces(result["details"].Items.SelectMany(word => word["phone"].Items));

    private static IEnumerable<CharaObj> Pieces(IEnumerable<Json> entries) =>
        entries.Select(entry => new CharaObj(entry["char"].Text, entry["score"].Int ?? SentenceColours.Unscored));

    private static void SetCharalist(IEnumerable<CharaObj> pieces)
    {
        // The pieces are lazy and are first enumerated after this Clear, so a caller must not
        // derive them from Charalist itself, or the list would end up empty.
        SpeechEval.Charalist.Clear();
        SpeechEval.Charalist.AddRange(
            pieces.Select(piece => new CharaObj(CharacterName.AsWrittenInAnyCase(piece.chara), piece.score)));
    }

    private void SetPrc()
    {
        if (PrcType != Prctype.word)
        {
            SpeechEval.Charalist.ForEach(word => Log.Info("测评的是-------->" + word.chara));
        }
    }
}
