namespace Wordwren.App.Speech.Chat;

/// <summary>An action through which a script reaches the chat.</summary>
internal abstract class ChatAction : WaitingAction
{
    protected static AIChat Chat => AIChat.Get ?? throw new InvalidOperationException("The scene has no chat.");
}

/// <summary>An action that holds the script until the chat clears the paused flag.</summary>
internal abstract class PausingAction : ChatAction
{
    protected static void HoldScript() => GlobalVariables.Set(AIChatVars.VarPaused, true);

    protected override bool Waits(ActionListManager manager) => GlobalVariables.Flag(AIChatVars.VarPaused);
}

/// <summary>Notes where the script is to resume after a game. The chat opens no games, so it simply goes on.</summary>
internal sealed class ActionCallGame(string gameId, bool isRandom, string nextActionToRunStr) : ChatAction
{
    public override void AssignTo(ActionList list) => Log.Info($"actionlist:{list.name} ({gameId}, random: {isRandom})");

    protected override void Begin(ActionListManager manager) =>
        GlobalVariables.Set(AIChatVars.VarNextAction, GlobalVariables.AsNumber(nextActionToRunStr));
}

/// <summary>Posts a big emoji.</summary>
internal sealed class ActionChatEmoji(bool isPlayer, EmojiSet emojiSet, EmojiExpression emojiExpression) : ChatAction
{
    protected override void Begin(ActionListManager manager) =>
        Chat.LogEmoji(isPlayer ? AIChatVars.ChatPlayerId : AIChatVars.ChatTeacherId, emojiSet, emojiExpression);
}

/// <summary>Posts a picture or a video, named in the script or by a variable.</summary>
internal sealed class ActionChatPictureVideo : ChatAction
{
    public bool isVideo, isShared, isFrameless;
    public string contentWidth = "", pictureId = "", speakerId = "", globalVarIndex = "";

    protected override void Begin(ActionListManager manager)
    {
        var speaker = AIChatVars.ChatTeacherId;
        if (speakerId != "")
        {
            speaker = GlobalVariables.AsNumber(speakerId);
            Log.Info("tSpeakId:" + speaker);
        }

        var id = globalVarIndex == "" ? pictureId : GlobalVariables.Text(GlobalVariables.AsNumber(globalVarIndex));
        Chat.LogPicture(speaker, id, isVideo, isShared, isFrameless, GlobalVariables.AsNumber(contentWidth));
    }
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

/// <summary>Sets the stop flag, and waits for as long as it is set.</summary>
internal sealed class ActionStop(bool stop) : WaitingAction
{
    protected override void Begin(ActionListManager manager) => GlobalVariables.Set(AIChatVars.VarStop, stop);

    protected override bool Waits(ActionListManager manager) => GlobalVariables.Flag(AIChatVars.VarStop);
}
