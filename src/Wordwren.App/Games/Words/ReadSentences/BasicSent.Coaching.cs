/*
 * Decides what follows each graded recording of a sentence or of a single word. Callback sends a
 * word's grade back into wordScoreList and drills on; a sentence that scored is shown by
 * ShowReading and then judged by Coach. The fields recordNum, wordNum and wordScoreList carry the
 * state from one recording to the next.
 */
namespace Wordwren.App.Games.Words.ReadSentences;

// What follows a result: praise, a drill of the weak words, every word as a model, or leave to move on.
internal sealed partial class BasicSent
{
    private const float PraiseGrade = 85;
    private const int LastReading = 3;

    private readonly AudioClip? praiseClip = Sounds.Load("Voice/excellent");
    private readonly AudioClip? zeroClip = Sounds.Load("Voice/try-again");

    public override void Callback()
    {
        if (isWord)
        {
            // Drill searches the list again after this, so a word that is still weak comes up once
            // more, and one that improved gives way to the next.
            wordScoreList[wordNum].score = (int)Grade;
            Drill();
        }
        else if (Grade <= 0)
        {
            // A reading without a grade is not counted in recordNum, so it uses up none of the
            // tries.
            Run(PlayAudio(zeroClip, then: RecordAgain));
        }
        else
        {
            ShowReading();
            Coach();
        }
    }

    private void ShowReading()
    {
        // Raised before Coach runs, which relies on the first scored reading being number 1.
        recordNum++;
        accuracyBar.SetScote(SpeechEval.Accuracy, Constants.scoreMax);
        fluencyBar.SetScote(SpeechEval.FluencyOverall, Constants.scoreMax);
        wordScoreList = [.. SpeechEval.Charalist];
        SetSentText(NoWord);
        wordBars.Show();
        RewardSentence(RevealStars(starGroupCtrl), sentenceObj, dot: elementIndex);
    }

    private void Coach()
    {
        // A grade of 85 earns praise on any reading. With 60, the first reading leads to the
        // drill, the second to hearing the words and recording again, and the third just opens the
        // way onward.
        if (Grade >= PraiseGrade)
        {
            greadImage.Shown = nextSentenceButton.Shown = true;
            Run(PlayAudio(praiseClip, then: greadImage.Hide));
        }
        else if (recordNum == 1)
        {
            Drill();
        }
        else if (recordNum < LastReading)
        {
            Run(AllWordAduio(then: RecordAgain));
        }
        else
        {
            nextSentenceButton.Show();
            isRecord = false;
        }
    }

    /// <summary>Records the first weak word, or the whole sentence when none is left.</summary>
    private void Drill()
    {
        wordNum = GetWordNum();
        Log.Info($"[wordNum]{wordNum}");
        SetSentText(wordNum);
        RecordAgain();
    }

    private void RecordAgain() => Run(OnClickItem());

    /// <summary>
    /// Negative scores are passed over, and the limit itself still counts as weak. With no weak
    /// word the result is -1.
    /// </summary>
    private int GetWordNum() => wordScoreList.FindIndex(entry => entry.score >= 0 && entry.score <= Constants.wordScoreLow);

    private IEnumerable<Wait> AllWordAduio(Action then)
    {
        foreach (var entry in wordScoreList.Where(entry => entry.score >= 0))
        {
            // A word without a clip is skipped with no pause; a clip of 1.2 seconds holds the next
            // word back for 1.7.
            if (Tools.LoadAudio(entry.chara, "word") is { } clip)
            {
                soundPlayer.PlaySound(clip);
                yield return Wait.Seconds(clip.Length + 0.5f);
            }
        }

        yield return Wait.Seconds(0.1f);
        then();
    }

    private void SetSentText(int num)
    {
        var colours = SentenceColours.LinkedByWord;
        // When the scored words cannot be matched to the sentence, the text is painted from the
        // scored words alone, so the label is still filled.
        if (!colours.TryPaint(sentenceObj.sentence, wordScoreList, out var painted, bold: num))
        {
            Log.Info("单词匹配出现问题");
            painted = colours.PaintAlone(wordScoreList, bold: num);
        }

        sentText.Text = painted;
    }
}
