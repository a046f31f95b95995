/*
 * Asks the question of a choice page and acts on the option tapped. Init keeps the choice, splits
 * its content into text, picture and clip, fills the layout that suits the options and speaks the
 * question. A tap arrives as a letter, whose position finds both the cell and its target, so Init
 * must have run before the first tap.
 */
namespace Wordwren.App.Lessons;

/// <summary>A question with up to four options: a branch of the lesson, or a quiz that pays for the right answer.</summary>
internal sealed class TopicPanel_Explain : ExplainPanel
{
    private const int QuizGold = 5;

    /// <summary>The question's picture and text, each on a button that says the question again.</summary>
    public required Button pImage;
    public required Button pText;
    public required Node speakerMark;

    /// <summary>The layouts for text options and for picture options.</summary>
    public required Options_Explain optionsTwo;
    public required Options_Explain optionsThree;

    private readonly AudioClip? noAudioClip = Sounds.Effect("wrong");
    private ExplainChoose explainChoose = new("", []);
    private AudioClip? audioClip;

    private Options_Explain ShownOptions => optionsThree.Shown ? optionsThree : optionsTwo;

    public void Init(ExplainChoose choice)
    {
        explainChoose = choice;
        ShowQuestion(choice.content.Split('|'));
        // The first option decides the layout for the whole page. Explain.Random puts the empty
        // options last, so this one is empty only when no option was written.
        optionsThree.Shown = IsPicture(choice.options[0].option);
        optionsTwo.Shown = !optionsThree.Shown;
        ShownOptions.Init(choice.options);
        PlayQuestion();
    }

    public void PlayQuestion() => explain.soundPlayer.PlaySound(audioClip);

    public void onOptionClicked(char letter)
    {
        var position = Options_Explain.Letters.IndexOf(letter);
        var target = explainChoose.options[position].p;
        if (explain.explainItem.Kind() == ExplainType.MC)
        {
            ExplainManage.NextExplain(target);
            return;
        }

        // Shuffling moves an option together with its target, so the right answer is known under
        // whatever letter it now has.
        var isRight = target == ExplainChoose.Right;
        ShownOptions.cells[position].ShowResult(isRight);
        if (isRight)
        {
            explain.Run(explain.AddGold(QuizGold, explain.explainItem.P));
        }
        else
        {
            explain.soundPlayer.PlaySound(noAudioClip);
        }
    }

    private static bool IsPicture(string piece) => piece.Contains(".png");

    private void ShowQuestion(string[] pieces)
    {
        // The order of the cases matters: "a|b.png|c.mp3" gives text, picture and clip, while
        // "a|b|c.mp3" joins a and b as two lines of text. With fewer than three pieces, the first
        // is the picture or the text and the second, if there is one, the clip.
        var (text, picture, clip) = pieces switch
        {
            [var first, var second, var third, ..] when IsPicture(second) => (first, second, third),
            [var first, var second, var third, ..] => ($"{first}\n{second}", null, third),
            _ when IsPicture(pieces[0]) => (null, pieces[0], pieces.ElementAtOrDefault(1)),
            _ => ((string?)pieces[0], (string?)null, pieces.ElementAtOrDefault(1)),
        };

        if (text is null && clip is not null)
        {
            Log.Info("Explain/Image/" + IdIn(pieces[0], ".png"));
        }

        audioClip = ClipNamedBy(clip);
        speakerMark.Shown = audioClip is not null;
        pText.Shown = text is not null;
        pText.Caption = text ?? "";
        pImage.Icon = picture is null ? null : Tools.LoadWordSprite(IdIn(picture, ".png"));
        pImage.Shown = pImage.Icon is not null;
        // Beside a text the picture stays silent, as the text's button already repeats the
        // question.
        pImage.SetHandler(text is null ? PlayQuestion : null);
    }
}
