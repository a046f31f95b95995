namespace Wordwren.App.Games.Pictures.Board;

/// <summary>The board game with a dice.</summary>
internal sealed class ChecterboardGameCtrl1 : BoardGame
{
    public required RollDice rollDice;

    private readonly AudioClip? turnAudio = Sounds.Effect("dice");

    protected override IEnumerable<Wait> Throw(int number)
    {
        soundPlayer.PlaySound(turnAudio);
        yield return rollDice.StartDicint(number - 1);
    }

    protected override void OnThrowButton()
    {
        // Only when no throw is left can the dice be a toy; earlier, a roll that moved nothing would puzzle the child.
        if (IsOver)
        {
            rollDice.RollForFun();
        }
        else
        {
            base.OnThrowButton();
        }
    }
}
