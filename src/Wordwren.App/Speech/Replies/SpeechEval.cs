namespace Wordwren.App.Speech;

/// <summary>Where a scene leaves the text to be said, and finds the scores when its callback runs.</summary>
internal static class SpeechEval
{
    private const float ChoiceSeconds = 2;

    private static (string Text, string SentenceID)? asked;

    /// <summary>The word, sentence or paragraph to be said.</summary>
    public static string SentText { get; set; } = "";

    public static string SentenceID { get; set; } = "";

    public static AiEngine.RecordType _recordType { get; private set; }

    /// <summary>The phonemes of the last word or the words of the last sentence; -1 is not scored. Copy it to keep it.</summary>
    public static List<WordBankData.WordBankObj.CharaObj> Charalist { get; } = [];

    /// <summary>The grade of the last word, sentence or paragraph, from 0 to 100.</summary>
    public static float WordGrade { get; set; }

    public static int Accuracy { get; set; }

    public static int Integrity { get; set; }

    public static int FluencyOverall { get; set; }

    /// <summary>The sentence that was recognised among <see cref="sentences"/>.</summary>
    public static string SentRec { get; set; } = "";

    public static List<string>? sentences { get; set; }

    /// <summary>The last reply as it came.</summary>
    public static string Result { get; set; } = "";

    public static string warrantId { get; set; } = "";

    /// <summary>From a start until the scene has had the reply. A start in that time is refused.</summary>
    public static bool IsBusy => AiEngineManager.Instance.IsBusy || CoreEngine.Get is { isResult: true };

    /// <summary>The word that the reply in hand is about, even if the scene has moved on to another.</summary>
    public static string GradedWord => CharacterName.AsWritten(asked?.Text ?? SentText);

    /// <summary>The sentence that the reply in hand is about.</summary>
    public static string GradedSentenceID => asked?.SentenceID ?? SentenceID;

    /// <summary>
    /// Records and evaluates. When it cannot, it answers false; unless the reason is an evaluation still under way, the
    /// pupil is told why and <see cref="GameModule.OnEvaluationFailed"/> follows.
    /// </summary>
    /// <param name="onStart">Runs just before the recording starts.</param>
    public static bool StartRecord(string text, AiEngine.RecordType type, float seconds, Action? onStart = null)
    {
        if (IsBusy)
        {
            Log.Warning("同时发起了多次评测");
            return false;
        }

        (SentText, _recordType) = (text, type);
        if (Tools.isFakeLogin)
        {
            return true;
        }

        if (!AiEngineManager.Instance.StartRecordInWin(text, type, seconds, onStart))
        {
            CoreEngine.Get?.RefuseStart(AiEngineManager.Instance.GetAiEngine().Refusal);
            return false;
        }

        asked = (text, SentenceID);
        return true;
    }

    /// <summary>True when the engine took the stop, so that a reply will follow.</summary>
    public static bool StopRecord()
    {
        if (!Tools.isFakeLogin)
        {
            return AiEngineManager.Instance.StopRecordInWin();
        }

        Tools.FAKE_OffLineResults(SentText, _recordType);
        return true;
    }

    public static void StartPlayback() => AiEngineManager.Instance.StartPlayback();

    public static AudioClip? GetRecordAudio() => AiEngineManager.Instance.GetAiEngine().GetAudio();

    /// <summary>Asks which of the candidates the pupil says.</summary>
    public static void ChooseSentenceRecord(List<string> candidates)
    {
        if (candidates.Count > 0)
        {
            sentences = candidates;
            StartRecord(string.Join('|', candidates), AiEngine.RecordType.LIMITED, ChoiceSeconds);
        }
    }

    /// <summary>The index of the recognised candidate, or -1.</summary>
    public static int ChooseSentence() => sentences?.IndexOf(SentRec) ?? -1;

    /// <summary>The reply to the last start has been filed, or will never come.</summary>
    public static void ForgetAsked() => asked = null;

    public static void ResetStatics()
    {
        SentText = SentenceID = SentRec = Result = warrantId = "";
        WordGrade = Accuracy = Integrity = FluencyOverall = 0;
        (_recordType, sentences, asked) = (default, null, null);
        Charalist.Clear();
    }
}
