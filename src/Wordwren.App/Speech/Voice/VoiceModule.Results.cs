using CharaObj = Wordwren.App.Core.WordBankData.WordBankObj.CharaObj;

namespace Wordwren.App.Speech;

internal partial class VoiceModule
{
    private const int MostTimesSaid = 999_999_999;

    /// <summary>The word in hand while <see cref="BooksWords"/> is off.</summary>
    private WordBankData.WordBankObj unbooked = new();

    /// <summary>Off for a word that is only an exercise: its result is shown, but neither stored nor uploaded.</summary>
    public bool BooksWords { get; set; } = true;

    /// <summary>The container of the phoneme bars; its grandparent is the whole result area.</summary>
    public Node? content { get; set; }

    public BarChart? wordBar { get; set; }

    public Label? wordScoreText { get; set; }

    public Label? wordSpokenText { get; set; }

    /// <summary>Taps on the phoneme bars are heeded.</summary>
    public bool ipaAvailable { get; set; }

    /// <summary>The phoneme panel that such a tap opens; only the lesson scene has one.</summary>
    public Node? ipaPanel { get; set; }

    public List<Label> barXLabels { get; } = [];

    public List<string> barXipas { get; } = [];

    /// <summary>Makes a word the text to be said, and shows how the pupil last did on it.</summary>
    public void LoadWord(string word)
    {
        SpeechEval.SentText = word;
        unbooked = new() { word = word };
        RefreshWord(EntryOf(word));
    }

    public void RefreshWord(WordBankData.WordBankObj entry)
    {
        if (wordBar is not null)
        {
            Tools.SetWordScoreBar(wordBar, entry.score);
        }

        wordScoreText?.Text = $"{entry.score}/";
        wordSpokenText?.Text = $"{entry.saidtimes}";
        CoreEngine.SetIpaBar(entry, content, barXLabels, barXipas, PhonemeBars.OpensPanel);
    }

    /// <summary>A phoneme bar was tapped.</summary>
    public void OnSelectClicked(string code)
    {
        if (ipaAvailable)
        {
            Tools.loadedFilename = code;
            ipaPanel?.Show();
        }
    }

    /// <summary>A word's result: into the word bank, onto the panel and up to the server.</summary>
    public void onReturnValueReceived(float grade, List<string> codes, List<int> scores)
    {
        SpeechEval.SentText = CharacterName.AsWritten(SpeechEval.SentText);
        Log.Info($"returned:{grade}:{codes.Count}");
        var word = SpeechEval.GradedWord;
        var entry = EntryOf(word);
        entry.score = grade;
        entry.saidtimes++;
        entry.ipaList = [.. codes.Zip(scores, (code, score) => new CharaObj(code, score))];
        Data.SaveStudentWordBankData();
        RefreshWord(entry);
        EndWaiting();
        if (!BooksWords || Tools.isFakeLogin)
        {
            return;
        }

        Log.Info("准备上传");
        if (GameModule.InLesson)
        {
            return;
        }

        var upload = Director.inType == Director.InType.Dictionary
            ? WebData.UpWordOrSentence(Data.GetUpDicData(word, grade), Director.inType)
            : UploadBookScore(word, grade, Data.WordKind);
        Data.UpdateIpaScoreObj(entry.ipaList);

        // Not a routine of this panel: games hide it as soon as they have the grade.
        Routines.Run(upload);
    }

    /// <summary>A sentence's result, which is uploaded as a book score in every practice mode.</summary>
    public virtual void onReturnSentenceReceived(float grade)
    {
        SpeechEval.SentText = CharacterName.SentenceAsWritten(SpeechEval.SentText);
        EndWaiting();
        var id = SpeechEval.GradedSentenceID;
        if (!Tools.isFakeLogin && !string.IsNullOrEmpty(id))
        {
            Log.Info("准备上传");
            Log.Info("[sentenceid]-->" + id);
            Routines.Run(UploadBookScore(id, grade, Data.SentenceKind));
        }
    }

    public virtual void onReturnSentenceReceived() => EndWaiting();

    public virtual void onReturnParagraphReceived() => EndWaiting();

    private WordBankData.WordBankObj EntryOf(string word) => BooksWords ? Data.FindStudentWord(word) : unbooked;

    private static IEnumerable<Wait> UploadBookScore(string id, float grade, int kind)
    {
        var record = Data.GetUpBookData(id, grade, kind);
        record.book.saidtime = Math.Min(record.book.saidtime, MostTimesSaid);
        return WebData.UpWordOrSentence(record, Director.InType.Book);
    }
}
