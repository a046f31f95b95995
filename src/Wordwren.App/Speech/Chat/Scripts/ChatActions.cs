namespace Wordwren.App.Speech.Chat;

/// <summary>An action through which a script reaches the chat.</summary>
internal abstract class ChatAction : WaitingAction
{
    protected static AIChat Chat => AIChat.Get ?? throw new InvalidOperationException("The scene has no chat.");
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

/// <summary>Sets the stop flag, and waits for as long as it is set.</summary>
internal sealed class ActionStop(bool stop) : WaitingAction
{
    protected override void Begin(ActionListManager manager) => GlobalVariables.Set(AIChatVars.VarStop, stop);

    protected override bool Waits(ActionListManager manager) => GlobalVariables.Flag(AIChatVars.VarStop);
}
