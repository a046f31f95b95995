/*
 * Lets the child hear a paragraph, record it and see it scored. StartScene wires the shared
 * recorder and the buttons, then loads the text and clips. From then on the recorder drives the
 * screen through three callbacks: SetState switches the buttons, SetTime starts the countdown that
 * FrameTick runs down, and Callback shows the scores. Listening and recording share one audio
 * source, so each of them begins with StopAudio.
 */
using static Wordwren.App.Core.WordBankData.WordBankObj;

namespace Wordwren.App.Games.Pictures.PhonicsParagraph;

/// <summary>
/// The end of a phonics run: the child hears the unit's paragraph and reads it in one go. It records through
/// <see cref="GlobalRecordMark"/>, so its scene must hold no <see cref="CoreEngine"/>, which would take the results.
/// </summary>
internal sealed class PGameManager : GameModule
{
    public required Label Content;

    /// <summary>Holds the four star rows.</summary>
    public required Node scores;
    public required StarGroupCtrl AllStars;
    public required StarGroupCtrl Star_I;
    public required StarGroupCtrl Star_A;
    public required StarGroupCtrl Star_F;
    public required Button Btn_Record;
    public required Button Btn_Stop;
    public required Button Btn_Play;
    public required Button Btn_Playback;
    public required Button Btn_Over;

    /// <summary>The marks that show which of the two listening buttons is playing.</summary>
    public required Node Plan_play;
    public required Node Plan_back;
    public required Node listeners;

    private readonly AudioClip? starClip = Sounds.Effect("star");
    /// <summary>
    /// The paragraph without colours. It is what the recorder is given and what each new score is
    /// painted on, since Content may already show an earlier result.
    /// </summary>
    private string ReText = "";
    private List<AudioClip> Clips = [];
    private Routine? Cor_play;
    private Routine? Cor_playback;
    private bool IsRecord;
    /// <summary>
    /// The seconds left of the recording, while conTime keeps the full length for the ring to be
    /// measured against.
    /// </summary>
    private float RecordTime;
    private float conTime;

    private static GlobalRecordMark Recorder => GlobalRecordMark.Get;

    private static StudyData? Study => Data.runData.NowTask?.Study;

    /// <summary>
    /// The ring belongs to the stop button, so it comes and goes with it.
    /// </summary>
    private RingChart Plan_record => Btn_Stop.Ring();

    private AudioSource Source => soundPlayer.soundPlayer;

    public override void StartScene()
    {
        SetUpScene();
        GameInit();
        LoadData();
    }

    public override void FrameTick()
    {
        base.FrameTick();
        if (IsRecord)
        {
            RecordTime -= Clock.DeltaTime;
            // After half a second of a 30-second recording the ring shows 29.5 of 30. The last
            // frame can overshoot, hence the floor of zero.
            Tools.SetPieChart(Plan_record, MathF.Max(0, RecordTime), conTime);
            if (RecordTime <= 0)
            {
                // IsRecord is not cleared here: that comes from the recorder, through SetState.
                OnStopRecord();
            }
        }
    }

    /// <summary>A pause would stop the countdown but not the microphone.</summary>
    public override void onPauseButtonClicked()
    {
        if (!IsRecord)
        {
            base.onPauseButtonClicked();
        }
    }

    public override void Callback()
    {
        OnStopRecord();
        // Stays off until the recorder has first called back, and is switched on even when the
        // reading got no score.
        Btn_Playback.Interactable = true;

        // After an error the recorder still holds an earlier paragraph's scores, and has told the child itself.
        if (new EvalReply(Recorder.Result) is { IsError: false, CoreType: EvalRequest.Paragraph })
        {
            ShowScore(Recorder.ParData);
        }
    }

    public void PlayAudio()
    {
        StopAudio();
        Cor_play = Run(Onplay());
    }

    public void PlayBack()
    {
        StopAudio();
        // StopAudio has to come before this, as it silences the very source that the recording is
        // played on.
        Recorder.PlayBack(Source);
        Plan_back.Show();
        // The clip is read only after PlayBack, so that its length is the recording's. With no
        // clip the wait is zero and the mark goes at once.
        Cor_playback = After(Source.Clip?.Length ?? 0, Plan_back.Hide);
    }

    public void OnRecord()
    {
        // The model reading must be silent before the microphone opens, or it would be recorded
        // too.
        StopAudio();
        Recorder.StartRecord(ReText, AiEngine.RecordType.PARAGRAPH);
    }

    public void OverGame()
    {
        StopAudio();
        Recorder.CancelRecord();
        ZVSceneManager.Get.LoadGameResult();
    }

    private static void OnStopRecord() => Recorder.StopRecord();

    private void GameInit()
    {
        // The recorder is shared, so it has to be given this scene's callbacks before a button can
        // start it.
        Recorder.Init(SetState, SetTime, Callback);
        Btn_Play.SetHandler(PlayAudio);
        Btn_Record.SetHandler(OnRecord);
        Btn_Stop.SetHandler(OnStopRecord);
        Btn_Playback.SetHandler(PlayBack);
        Btn_Over.SetHandler(OverGame);
        Btn_Playback.Interactable = scores.Shown = false;
        StopAudio();
    }

    private void LoadData()
    {
        // Without a study the text and the list of clips are simply empty.
        var sentences = Study?.Sentences ?? [];
        Content.Text = ReText = string.Concat(sentences.Select(item => BookTool.GetSents(item.id) + "\n"));
        // A sentence without a clip is left out, so the reading goes on with the next one.
        Clips = [.. sentences.Select(item => Tools.LoadPAudio(item.id, false)).OfType<AudioClip>()];
    }

    private void SetTime(float t) => RecordTime = conTime = t;

    private void SetState(bool isRecord)
    {
        // The flag, the stop button and its ring take the same value, and the record button the
        // opposite, so just one of the two buttons shows.
        IsRecord = Btn_Stop.Shown = Plan_record.Enabled = isRecord;
        Btn_Record.Shown = !isRecord;
    }

    private IEnumerable<Wait> Onplay()
    {
        Plan_play.Show();
        foreach (var clip in Clips)
        {
            // Waits for each clip to end, so the sentences follow one another instead of
            // overlapping.
            yield return Wait.For(PlayAudio(clip));
        }

        Plan_play.Hide();
    }

    private void StopAudio()
    {
        // The routines stop before the source does, so that Onplay cannot go on to its next clip.
        // They then never reach their own hiding of the marks, which is why both are hidden below.
        Cor_play?.Stop();
        Cor_playback?.Stop();
        Source.Stop();
        Plan_play.Shown = Plan_back.Shown = false;
    }

    private void ShowScore(PRecordData result)
    {
        scores.Show();
        AllStars.StarsCtrl(result.overall, isPlay: false);
        Star_I.StarsCtrl(result.integrity, isPlay: false);
        Star_A.StarsCtrl(result.accuracy, isPlay: false);
        Star_F.StarsCtrl(result.fluency.overall, isPlay: false);
        soundPlayer.PlaySound(starClip);
        // The result is filed under the study's id, so without a study the stars are shown but
        // nothing is stored.
        if (Study is not null)
        {
            ZVData.Instance.SetRunData(StudyData.StudyState.paragraph, Study.Pdata.id, result.overall);
        }

        // The words of all the sentences become one list in reading order, because ReText is
        // painted as a single text.
        var words = result.details.SelectMany(sentence => sentence.words).Select(item => new CharaObj(item.text, item.score));
        Content.Text = SentenceColours.Plain.Paint(ReText, [.. words]);
        foreach (var listener in listeners.Children)
        {
            listener.Hop();
        }
    }
}
