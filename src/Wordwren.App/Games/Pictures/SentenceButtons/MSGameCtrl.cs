/*
 * Takes the child through a list of sentences. LoadQuestion picks them, and GoOn either starts the
 * next through NextElement or ends the game. Each press of OK compares the answer row with the
 * sentence, shows the verdict and calls GoOn after a pause, whether the answer was right or wrong.
 */
namespace Wordwren.App.Games.Pictures.SentenceButtons;

/// <summary>The child drags shuffled words into a box and presses OK. Nothing is spoken, and nothing is scored.</summary>
internal sealed class MSGameCtrl : MiniGame
{
    private const float VerdictSeconds = 2;

    public required MSQuestionCtrl questionCtrl;
    public required MSAnswerCtrl answerCtrl;
    public required Button okButton;
    public required Button playButton;

    private List<SentenceData.SentenceObj> sentenceObjs = [];

    /// <summary>The number of sentences started.</summary>
    private int elementIndex;

    /// <summary>
    /// Valid only once NextElement has run, because elementIndex is one ahead of the current
    /// sentence.
    /// </summary>
    public SentenceData.SentenceObj sentenceObj => sentenceObjs[elementIndex - 1];

    public override void StartScene() => BeginAtOnce();

    public override void LoadQuestion()
    {
        sentenceObjs = PickSentences();
        // With no sentences there is nothing for the button to play, and sentenceObj would index
        // below zero.
        playButton.Shown = sentenceObjs.Count > 0;
        GoOn();
    }

    public override void NextElement(int num)
    {
        base.NextElement(num);
        elementIndex = num + 1;
        answerCtrl.Clear();
        answerCtrl.Init(Tools.GetRandomList(sentenceObj.sentence.Trim().Split(' ')).ConvertAll(part => part + " "));
        okButton.Interactable = true;
    }

    public void OnClickPlayAudio() => soundPlayer.PlaySound(Tools.LoadAudio(sentenceObj.id, "sentence"));

    public void OnBackCliced() => Director.QuitGame();

    public void onOkButtonClicked()
    {
        // A second press during the verdict would schedule another GoOn and skip a sentence.
        okButton.Interactable = false;
        if (questionCtrl.Answer.Trim() == sentenceObj.sentence.Trim())
        {
            onCorrectAnswer();
        }
        else
        {
            onWrongAnswer();
        }

        After(VerdictSeconds, GoOn);
    }

    protected override void OnCreated()
    {
        okButton.SetHandler(onOkButtonClicked);
        playButton.SetHandler(OnClickPlayAudio);
    }

    private void GoOn()
    {
        if (elementIndex < sentenceObjs.Count)
        {
            NextElement(elementIndex);
        }
        else
        {
            okButton.Hide();
            FinishGame(nextAfter: 0);
        }
    }
}
