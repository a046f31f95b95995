/*
 * Lets the player record a single row again and hear its model voice. ReadyRecord must come first:
 * it remembers the row and fills both the panel and SpeechEval, which StartRecord and Callback
 * rely on. Callback then puts the new grade into the row, the grade dictionaries and the panel,
 * and has the figures worked out and sent again. The model voice is played clip by clip in
 * PlayInTurn, which does nothing while the recorder is calculating.
 */
namespace Wordwren.App.Practice;

// Recording one row again.
internal sealed partial class GameResultCtrl
{
    private const float PauseBetweenClips = 0.5f;

    public required GameResult_RecordPanelCtrl recordPanelCtrl;

    /// <summary>Keeps taps away while the model voice goes through a word or a sentence piece by piece.</summary>
    public required Node Record_BlockBar;

    /// <summary>
    /// Null until the first ReadyRecord. Closing the panel does not clear it.
    /// </summary>
    private GameResult_ItemCtrl? currentItem;

    private VoiceModule Voice => recordPanelCtrl.voiceModule;

    private bool IsRecord => Voice.IsCalculating;

    public void ReadyRecord(GameResult_ItemCtrl row)
    {
        currentItem = row;
        recordPanelCtrl.Show();
        recordPanelCtrl.SetContent(row.content, row.type, row.score, row.sentenceID);
        // Set before recording starts, because Callback reads it back to colour the sentence.
        SpeechEval.SentText = row.content;
        if (row.type == ElementType.Sentence)
        {
            SpeechEval.SentenceID = row.sentenceID;
        }
    }

    public void StartRecord()
    {
        if (currentItem?.type == ElementType.Sentence)
        {
            Voice.onRecordButtonClicked(AiEngine.RecordType.SENTENCE);
        }
        else
        {
            Voice.onRecordButtonClicked();
        }
    }

    public override void Callback()
    {
        if (currentItem is not { } row)
        {
            return;
        }

        var grade = SpeechEval.WordGrade;
        row.SetStars(grade);
        if (row.type == ElementType.Sentence)
        {
            sentenceScoreDic[row.sentenceID] = grade;
            // Does nothing when the run has no record of the sentence.
            Data.runTaskData.ElementData(row.sentenceID, ElementType.Sentence)?.score = grade;
            recordPanelCtrl.SetSentenceWithColor(SentenceColours.ChangeText(SpeechEval.SentText, SpeechEval.Charalist));
        }
        else
        {
            // Words are keyed by their text, which AddWordRow also uses as the id, so the new
            // grade replaces the old one.
            wordScoreDic[row.content] = grade;
        }

        // Must follow the dictionary update, since the upload takes its grades from there.
        SetLearnMassage();
        recordPanelCtrl.SetStar(grade);
        soundPlayer.PlaySound(SpeechEval.GetRecordAudio());
    }

    public void PlayAudio()
    {
        if (!IsRecord)
        {
            soundPlayer.PlaySound(recordPanelCtrl.audioClip);
        }
    }

    public void PlayIpaAudio()
    {
        if (Data.FindStudentWord(recordPanelCtrl.content).ipaList is not { Count: > 0 } phonemes)
        {
            Log.Info("NUL!");
            return;
        }

        // The clips are loaded lazily, each as PlayInTurn reaches it, and none at all if it stops
        // at once.
        Run(PlayInTurn(phonemes.Select(phoneme => Tools.LoadAudio(phoneme.chara, "ipa"))));
    }

    public void PlayWordAudio() => Run(PlayInTurn(WordsOf(recordPanelCtrl.content).Select(word =>
    {
        // WordsOf can return empty strings, as for two blanks in a row, and no clip is looked up
        // for those.
        var clip = word.Length == 0 ? null : Tools.LoadAudio(word, "word");
        if (clip is null)
        {
            Log.Info("无单词音频------>" + word);
        }

        return clip;
    })));

    /// <summary>
    /// The words of a row, as their clips are named: a hyphen parts two words, and a mark that ends the row goes.
    /// </summary>
    internal static string[] WordsOf(string row)
    {
        // "Good-bye!" becomes "Good" and "bye!", and the step below makes the second "bye".
        var words = row.Replace('-', ' ').Split(' ');
        if (words[^1] is [.., var end] last && char.ToLowerInvariant(end) is not (>= 'a' and <= 'z'))
        {
            // Removes that mark throughout the last word, so "No!!" gives "No". A last word that
            // is only a mark becomes empty.
            words[^1] = last.Replace(end, ' ').Trim();
        }

        return words;
    }

    public void CloseRecordPanel()
    {
        // The panel stays open while a recording is under way or being graded.
        if (!Voice.isClick && !IsRecord)
        {
            recordPanelCtrl.Hide();
        }
    }

    private IEnumerable<Wait> PlayInTurn(IEnumerable<AudioClip?> clips)
    {
        // The blocker would cover the stop button, and the microphone would hear the model.
        if (IsRecord)
        {
            yield break;
        }

        Record_BlockBar.Show();
        // Missing clips are null and drop out here, so they cause no pause.
        foreach (var clip in clips.OfType<AudioClip>())
        {
            soundPlayer.PlaySound(clip);
            // Playing does not wait for the end of the clip, so the wait covers its length: a clip
            // of 0.8 seconds holds the next one back for 1.3.
            yield return Wait.Seconds(clip.Length + PauseBetweenClips);
        }

        Record_BlockBar.Hide();
    }
}
