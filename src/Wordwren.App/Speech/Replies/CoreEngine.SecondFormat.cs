/*
 * Reads replies of a different layout into the same SpeechEval results as the first format.
 * ReadSecondFormat chooses by coreType, converts phoneme codes or sentence pieces, and hands over
 * to FileWord and FileSentence; choices go to ReadChoice and paragraphs to the shared Read. False
 * makes TakeReply report a failure.
 */
using Wordwren.App.Speech.SecondEngine;
using CharaObj = Wordwren.App.Core.WordBankData.WordBankObj.CharaObj;

namespace Wordwren.App.Speech;

// Replies of the second engine, which are read while Constants.isAiEngine is false.
internal sealed partial class CoreEngine
{
    private const int HardWordBonus = 20;
    private const int LeastChoiceGrade = 30;

    /// <summary>The words that the second engine marks too strictly.</summary>
    private static readonly string[] wordList = ["sun", "Sun"];

    private bool ReadSecondFormat(EvalReply reply)
    {
        Log.Info(reply.CoreType);
        var result = reply.Result;
        switch (reply.CoreType)
        {
            case EvalRequest.Word when result["overall"].Int is { } grade:
                // A listed word graded 60 is filed as 80, unless wordScoreMax is lower. The match
                // is exact, so "SUN" gets no bonus.
                FileWord(
                    wordList.Contains(SpeechEval.SentText) ? Math.Min(grade + HardWordBonus, Constants.wordScoreMax) : grade,
                    PhonesOf(result).Select(phone => new CharaObj(AltEvalFormat.OurCode(phone.chara), phone.score)));
                return true;
            case EvalRequest.Sentence when result["accuracy"].Exists:
                Log.Info(reply.RefText);
                var pieces = SentenceWalk.Spread(reply.RefText, Pieces(result["details"].Items));
                FileSentence(result, result["fluency"]["overall"].Int ?? 0, pieces);
                return true;
            case AltEvalFormat.Limited when result["overall"].Int is { } grade:
                // The index counts from 1: 2 picks lm[1]. A missing index asks for position -1,
                // and ReadChoice checks that the candidate exists.
                ReadChoice(grade, reply.Request["lm"][(result["index"].Int ?? 0) - 1]["text"]);
                return true;
            case EvalRequest.Paragraph:
                return Read(reply);
            default:
                return false;
        }
    }

    private void ReadChoice(int grade, Json candidate)
    {
        // At 29, or without a candidate, the grade becomes 0 and SentRec keeps its earlier text,
        // yet the panel is still told.
        var isRecognised = grade >= LeastChoiceGrade && candidate.Exists;
        SpeechEval.WordGrade = isRecognised ? grade : 0;
        SpeechEval.SentRec = isRecognised ? candidate.Text : SpeechEval.SentRec;
        voiceModule?.onReturnSentenceReceived();
    }
}
