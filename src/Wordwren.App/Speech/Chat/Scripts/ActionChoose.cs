namespace Wordwren.App.Speech.Chat;

/// <summary>Offers one option for each target; the pupil's pick is spoken, noted as its number, and followed.</summary>
internal sealed class ActionChoose(int[] targets) : WaitingAction
{
    protected override void Begin(ActionListManager manager) => manager.conversation.Offer(targets.Length);

    protected override bool Waits(ActionListManager manager)
    {
        if (manager.conversation.Chosen is not { } index)
        {
            return true;
        }

        GlobalVariables.Set(AIChatVars.VarChoiceId, index + 1);
        var answer = manager.conversation.options[index].Caption.Replace('\n', ' ');
        manager.Speak(new SpokenLine(ActionListManager.Player, answer, "", 0));
        manager.GoTo(targets[index]);
        return false;
    }
}
