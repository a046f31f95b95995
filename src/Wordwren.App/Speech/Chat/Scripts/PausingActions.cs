namespace Wordwren.App.Speech.Chat;

/// <summary>An action that holds the script until the chat clears the paused flag.</summary>
internal abstract class PausingAction : ChatAction
{
    protected static void HoldScript() => GlobalVariables.Set(AIChatVars.VarPaused, true);

    protected override bool Waits(ActionListManager manager) => GlobalVariables.Flag(AIChatVars.VarPaused);
}

/// <summary>Has the pupil say something, and waits until its score has been posted.</summary>
internal sealed class ActionSpeechEval : PausingAction
{
    public bool useStudentList = true, isAuto = true, readOnAppear = true, showText = true;
    public bool loadNext;
    public string sentText = "", soundFilename = "", globalVarIndex = "";
    public AiEngine.RecordType recordType;

    protected override void Begin(ActionListManager manager)
    {
        var fromVariable = globalVarIndex != "" && recordType is AiEngine.RecordType.SENTENCE or AiEngine.RecordType.IPA;
        var text = fromVariable ? GlobalVariables.Text(GlobalVariables.AsNumber(globalVarIndex)) : GlobalVariables.Fill(sentText);
        GlobalVariables.Set(AIChatVars.VarSentText, text);
        HoldScript();
        var sound = GlobalVariables.Fill(soundFilename);
        Chat.ShowVoiceModule(readOnAppear, recordType, useStudentList, isAuto, loadNext, showText, sound);
    }
}

/// <summary>Waits for the continue button.</summary>
internal sealed class ActionPauseButton : PausingAction
{
    protected override void Begin(ActionListManager manager)
    {
        HoldScript();
        Chat.checkButton.Show();
    }
}

/// <summary>Labels the options, and notes which are right. An empty text leaves a label as it was.</summary>
internal sealed class ActionSetChoiceLabels(string[] choices, bool[] answers) : PausingAction
{
    protected override void Begin(ActionListManager manager)
    {
        foreach (var (index, option) in Chat.fourSelector.options.Index())
        {
            option.Caption = choices[index] == "" ? option.Caption : GlobalVariables.Fill(choices[index]);
            GlobalVariables.Set(AIChatVars.VarFirstAnswer + index, answers[index]);
        }
    }
}
