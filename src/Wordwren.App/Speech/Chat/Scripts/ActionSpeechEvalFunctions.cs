/*
 * Lets a script call the chat by the name of an operation. `Begin` looks up the method that
 * belongs to the value and calls it at once, in two cases after holding the script.
 */
namespace Wordwren.App.Speech.Chat;

/// <summary>The operations of the chat that a script can call.</summary>
internal enum SpeechEvalFunctions
{
    AIChatMainLoop,
    AIChatEndgame,
    ChoiceSetWordLabels,
    ChoiceOnSelected,
    IpaExplain,
    WeakestIpaForWord,
    WeakestIpaOverall,
    MinimalPairs,
    IpaSentences,
}

/// <summary>Calls one of the chat's operations.</summary>
internal sealed class ActionSpeechEvalFunctions(SpeechEvalFunctions functionName) : PausingAction
{
    protected override void Begin(ActionListManager manager)
    {
        // The hold is placed before the operation is called, so that it is already in force while
        // the operation runs.
        if (functionName is SpeechEvalFunctions.IpaExplain or SpeechEvalFunctions.WeakestIpaForWord)
        {
            HoldScript();
        }

        // The switch only picks a method; the call comes after it. A value without an arm gives
        // null, and nothing is called.
        Action? operation = functionName switch
        {
            SpeechEvalFunctions.AIChatMainLoop => Chat.RunMainLoop,
            SpeechEvalFunctions.AIChatEndgame => Chat.onWinGame,
            SpeechEvalFunctions.ChoiceOnSelected => Chat.onChoiceSelected,
            SpeechEvalFunctions.IpaExplain => Chat.IPAExplain,
            SpeechEvalFunctions.WeakestIpaForWord => Chat.WeakestIPAforWord,
            SpeechEvalFunctions.WeakestIpaOverall => Chat.WeakestIPAOverall,
            SpeechEvalFunctions.MinimalPairs => Chat.MinimalPairs,
            SpeechEvalFunctions.IpaSentences => Chat.IPASentences,
            _ => null,
        };
        operation?.Invoke();
    }
}
