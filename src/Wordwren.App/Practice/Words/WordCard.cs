namespace Wordwren.App.Practice;

/// <summary>A card with a word's picture, text and transcription, which says the word when tapped.</summary>
internal sealed class WordCard : Component
{
    public required Image cardImage;
    public required Label cardText;
    public Label? ipaText;

    public string word = "";
    private string audioID = "";

    public void LoadWord(string newWord) => LoadWord(newWord, newWord, newWord);

    public void LoadWord(string newWord, string imageID, string audioid)
    {
        (word, audioID) = (newWord, audioid);
        cardImage.Picture = Tools.LoadWordSprite(imageID);
        ipaText?.Text = Data.FindMasterWord(word)?.IPA ?? "";
        cardText.Text = word;
        TextVisible(true);
    }

    /// <summary>Brings the card on afresh with a word.</summary>
    public void BringOn(GameWord target)
    {
        LoadWord(target.Spell, target.Icon, target.Audio);
        Hide();
        Show();
    }

    /// <summary>Brings the card on and says its word.</summary>
    public void Present(GameWord target)
    {
        BringOn(target);
        PlayWordSound();
    }

    public void LoadWordChinese(string newWord)
    {
        word = cardText.Node.Name = newWord;
        cardText.Text = Data.FindMasterWord(word)?.c1 ?? "";
        TextVisible(true);
    }

    public void TextVisible(bool visible) => cardText.Shown = visible;

    public void PlayWordSound() => AudioController.Instance?.PlayWordSound(audioID);

    /// <summary>Silent while the microphone is open, or the model's voice would be scored in place of the child's.</summary>
    public void onCardClick()
    {
        if (CoreEngine.Get?.voiceModule?.IsCalculating != true)
        {
            cardImage.Node.Pop();
            PlayWordSound();
        }
    }
}
