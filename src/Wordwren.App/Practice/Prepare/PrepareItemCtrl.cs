namespace Wordwren.App.Practice;

/// <summary>One thing to read aloud in the preview, with a face for how well it was read.</summary>
internal sealed class PrepareItemCtrl : Component
{
    private const float HighestCry = 59;
    private const float HighestUsual = 85;

    /// <summary>Only word items have one.</summary>
    public Image? wordImage;
    public required Label contentText;
    public required Image icon;
    public required Button button;

    /// <summary>Where the record panel stands while this item is recorded.</summary>
    public required Node recordArea;

    /// <summary>Shown while the model voice reads this item.</summary>
    public required Node listeningMark;
    public required Picture? crySprite;
    public required Picture? usualSprite;
    public required Picture? smileSprite;

    /// <summary>The text that is scored.</summary>
    public string content = "";
    public string id = "";
    public AudioClip? audioClip;
    public ElementType elementType;
    public bool isLearned;

    public void InitWord(string word, float score)
    {
        Fill(ElementType.Word, word, word, word, score);
        audioClip = Tools.LoadAudio(word, "word");
        wordImage!.Picture = Tools.LoadWordSprite(word);
        wordImage.Shown = wordImage.Picture is not null;
    }

    /// <param name="audioKind">"sentence" or "dialogue".</param>
    public void InitSentence(int number, string sentenceID, string text, string audioKind, float score)
    {
        Fill(ElementType.Sentence, sentenceID, text, $"{number}. {text}", score);
        audioClip = Tools.LoadAudio(sentenceID, audioKind);
    }

    public void InitPsentence(int number, string paragraphID, string text, float score) =>
        Fill(ElementType.Paragraph, paragraphID, text, $"{number}. {text.TrimEnd()}", score);

    /// <summary>A stored 0 means "not read yet", so it shows a face only once <see cref="isLearned"/> is set.</summary>
    public void SetScoreEmoji(float grade)
    {
        isLearned |= grade != 0;
        icon.Picture = grade > HighestUsual ? smileSprite : grade > HighestCry ? usualSprite : crySprite;
        icon.Shown = isLearned;
    }

    /// <summary>The item's score in the pupil's record of the current book.</summary>
    public float GetScore()
    {
        var stored = Director.inType switch
        {
            Director.InType.Dictionary => Data.student.Dictionary(Data.BookID)?.WordScore(id),
            Director.InType.Book when elementType == ElementType.Word => Data.student.Book(Data.BookID)?.WordScore(id),
            Director.InType.Book => Data.student.Book(Data.BookID)?.SentenceScore(id),
            _ => null,
        };
        isLearned = stored is not null;
        return stored?.score ?? 0;
    }

    private void Fill(ElementType type, string itemID, string text, string shown, float score)
    {
        (elementType, id, content) = (type, itemID, text);
        Node.Name = itemID;
        contentText.Text = shown;
        SetScoreEmoji(score);
    }
}
