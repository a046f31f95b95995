namespace Wordwren.App.Games.Words.Fishing;

/// <summary>Fish swim in with words; the child taps the card's word, a hook takes that fish, and the child says it.</summary>
internal sealed class FishingGameCtrl : PickAndSayGame
{
    public required FishesCtrl fishesCtrl;
    public required FishHookCtrl fishHookCtrl;

    /// <summary>Says the word again after a wrong tap.</summary>
    private Routine? reminder;

    protected override void Deal(List<string> words) => fishesCtrl.Init(words, word, OnTap);

    protected override IEnumerable<Wait> EndTurn()
    {
        yield return Wait.Seconds(2);
        yield return CloseRecordPanel();

        // The last catch stays on its hook.
        if (!IsLastTurn)
        {
            fishHookCtrl.Up();
            yield return Wait.For(fishesCtrl.CleanScene());
        }

        GoOn();
    }

    private void OnTap(FishCtrl fish, bool right)
    {
        reminder?.Stop();
        if (right)
        {
            fishesCtrl.EnableClicked();
            soundPlayer.PlaySound(seCorrect);
            fishHookCtrl.Drop(fish, then: () =>
            {
                fish.HideWord();
                OpenRecordPanel();
            });
        }
        else
        {
            reminder = Run(PlayAudio(seWrong, then: wordCard.PlayWordSound));
        }
    }
}
