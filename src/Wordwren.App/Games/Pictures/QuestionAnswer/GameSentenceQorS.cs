/*
 * Runs one question page of a lesson from its loading to its score. StartGame turns away runs and
 * pages without a picture; otherwise LoadQuestion_Explain reads the page and deals the cards, and
 * ShowQuesion then brings on question, answer and cards in turn. Picking stays locked until that
 * sequence ends. ImageSelect locks it again, stores the verdict in isright and shows it, and
 * GameOver turns it into the page's score after a pause.
 */
namespace Wordwren.App.Games.Pictures.QuestionAnswer;

/// <summary>A lesson page: a question is asked and answered, and the child has one pick of the picture that fits.</summary>
internal sealed class GameSentenceQorS : MiniGame
{
    private const int Prize = 5;
    private const float ReadingSeconds = 2;
    private const float SecondsBetweenCards = 0.5f;
    private const float VerdictSeconds = 1;

    /// <summary>One node for each <see cref="PesonState"/>.</summary>
    public required Node[] poses;
    public required Label qusionBar;
    public required Label answerBar;
    public required QuizCard[] cards;

    private string Qusion = "";
    private string Answer = "";
    private AudioClip? QuesionClip;

    /// <summary>The picture id of the right card.</summary>
    private string CheckName = "";

    private bool isright;

    /// <summary>
    /// The values serve as indexes into poses, so their order must match the order in which the
    /// scene supplies the nodes.
    /// </summary>
    public enum PesonState
    {
        Idle,
        Smile,
        Cry,
    }

    public override void StartScene() => BeginAtOnce();

    public override void StartGame()
    {
        if (!InLesson)
        {
            // A run has no question to ask, so it goes on: to its next game, or else to its result.
            onNextButtonClicked();
        }
        else if (LessonContent.Pictures(ExplainManage.explainItem.Pieces()).Count == 0)
        {
            // LoadQuestion_Explain takes the first picture without a check, so a page that has
            // none must end here.
            FinishUnplayed();
        }
        else
        {
            LoadQuestion_Explain();
            Run(PlayEx(() => Run(ShowQuesion())));
        }
    }

    /// <summary>
    /// Position decides the role of each piece: the first text is the question, the second the
    /// answer, the first clip the sound and the first picture the right card. Missing texts become
    /// empty strings and a missing clip becomes null.
    /// </summary>
    public override void LoadQuestion_Explain()
    {
        var pieces = ExplainManage.explainItem.Pieces();
        var (texts, pictures) = (GetWordList_Explain(pieces), GetWordImageList_Explain(pieces));
        (Qusion, Answer) = (texts.ElementAtOrDefault(0) ?? "", texts.ElementAtOrDefault(1) ?? "");
        QuesionClip = GetWordAudioList_Explain(pieces) is [var clip, ..] ? Tools.LoadAudio(clip, "word") : null;
        CheckName = pictures[0];
        Log.Info(CheckName);

        // However many pictures the page lists, the right one is dealt.
        var dealt = Rng.Shuffled(WordChoices.CreateRandomWord(CheckName, pictures, cards.Length, fillFromBook: false));
        // Runs over the cards, not the dealt pictures, so that spare ones are hidden: with two
        // pictures for three cards, the card at index 2 goes.
        foreach (var (index, card) in cards.Index())
        {
            if (index < dealt.Count)
            {
                card.CardImageReplace(Tools.LoadWordSprite(dealt[index]), dealt[index]);
            }
            else
            {
                card.Hide();
            }
        }
    }

    protected override void OnCreated()
    {
        (seCorrect, seWrong) = (Sounds.Effect("clap"), Sounds.Effect("Game_QandS_Wrong"));
        PesonStateReplace(PesonState.Idle);
        Array.ForEach(cards, card => card.button.SetHandler(() => ImageSelect(card)));
        // Picks stay off until ShowQuesion has opened the cards, or the child could choose one
        // that is still face down.
        AllowPick(false);
    }

    private void AllowPick(bool allowed) => Array.ForEach(cards, card => card.button.Interactable = allowed);

    private void PesonStateReplace(PesonState state)
    {
        foreach (var (index, pose) in poses.Index())
        {
            pose.Shown = index == (int)state;
        }
    }

    /// <summary>
    /// With three cards the question comes at 0 seconds, the answer at 2, and the cards at 4, 4.5
    /// and 5. Picking opens as the last card begins to turn.
    /// </summary>
    private IEnumerable<Wait> ShowQuesion()
    {
        Say(qusionBar, Qusion);
        soundPlayer.PlaySound(QuesionClip);
        yield return Wait.Seconds(ReadingSeconds);
        Say(answerBar, Answer);
        // Hidden cards are left out, so they cost no waiting time and are not turned.
        foreach (var (index, card) in cards.Where(card => card.Shown).Index())
        {
            yield return Wait.Seconds(index == 0 ? ReadingSeconds : SecondsBetweenCards);
            card.CardOpen();
        }

        AllowPick(true);
    }

    /// <summary>Writes a text and brings on the bubble that holds it.</summary>
    private static void Say(Label bar, string text)
    {
        bar.Text = text;
        // The label must be a child of its bubble, since it is the parent that is shown or hidden.
        // An empty text keeps the bubble away.
        bar.Node.Parent!.Shown = text.Length > 0;
    }

    private void ImageSelect(QuizCard card)
    {
        // Locking all the cards first keeps a second pick from changing isright or scheduling
        // another GameOver.
        AllowPick(false);
        // CardImageReplace named the node after its picture id, so the name tells which picture
        // was picked.
        isright = card.Node.Name == CheckName;
        card.Node.AddVerdict(isright, size: 120);
        if (isright)
        {
            AnswerCheck();
        }
        else
        {
            AnswerCross();
        }

        After(VerdictSeconds, GameOver);
    }

    private void AnswerCheck()
    {
        PesonStateReplace(PesonState.Smile);
        soundPlayer.PlaySound(seCorrect);
    }

    private void AnswerCross()
    {
        PesonStateReplace(PesonState.Cry);
        soundPlayer.PlaySound(seWrong);
    }

    private void GameOver() => FinishPage(isright ? Prize : 0);
}
