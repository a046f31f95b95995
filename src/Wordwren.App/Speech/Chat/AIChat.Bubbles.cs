namespace Wordwren.App.Speech.Chat;

// Posting messages, and the list that shows them.
internal sealed partial class AIChat
{
    private const float GlideSeconds = 0.35f;

    public required RecyclingList mLoopListView;
    public required ScrollView chatRect;

    /// <summary>The room that the list shares with the voice panel, which stands at its foot.</summary>
    public required Rect chatPanelRect;

    /// <summary>The least room that is kept free under the list.</summary>
    public required float footHeight;

    /// <summary>The row for a message, made from its speaker's template; null when there is no such message.</summary>
    public static AIChatItem? OnGetItemByIndex(Node listView, int index)
    {
        if (AIChatDataMgr.GetChatMsgByIndex(index) is not { } message)
        {
            return null;
        }

        var item = ChatBubbles.AddTo(listView, message.mPersonId switch
        {
            AIChatVars.ChatPlayerId => BubbleSide.Right,
            AIChatVars.ChatMiddleId => BubbleSide.Middle,
            _ => BubbleSide.Left,
        });
        item.SetItemData(message, index);
        return item;
    }

    public void LogMessage(int pSpeakerId, string pMessage)
    {
        AIChatDataMgr.AddMessage(pSpeakerId, pMessage);
        RefreshChatView();
    }

    public void LogEmoji(int pSpeakerId, EmojiSet pSet, EmojiExpression pExpression)
    {
        var path = $"{AIChatVars.pathChatRes}Emoji_{pSet}_{pExpression}";
        Log.Info(path);
        LogPicture(pSpeakerId, path, isVideo: false, isShared: true, isFrameless: true, 0);
    }

    public void LogPicture(int pSpeakerId, string pPictureId, bool isVideo, bool isShared, bool isFrameless, int pContentWidth)
    {
        var path = isShared ? pPictureId : CoursePath(pPictureId);
        AIChatDataMgr.AddPictureOrVideo(pSpeakerId, path, isVideo, isFrameless, pContentWidth);
        RefreshChatView();
    }

    /// <summary>The path of a built-in resource of the pupil's course.</summary>
    public static string CoursePath(string name) => $"{Constants.pathClassesRes}{Data.courseObj.courseid}/{name}";

    /// <summary>A posted message never changes, so the rows that exist are kept.</summary>
    public void RefreshScrollView() => mLoopListView.Count = AIChatDataMgr.TotalItemCount;

    /// <summary>Brings in the newest message.</summary>
    public void RefreshChatView()
    {
        chatRect.Offset = chatRect.MaxOffset;
        RefreshScrollView();
        mLoopListView.RowAt(mLoopListView.Count - 1)?.Get<AIChatItem>()?.Arrive();
        GlideToEnd();
    }

    /// <summary>Leaves so much room under the list.</summary>
    public void ResizeChatView(float pObjHeight)
    {
        var height = chatPanelRect.Size.Y - MathF.Max(pObjHeight, footHeight);
        chatRect.Node.Size = (chatPanelRect.Size.X, height);
        chatRect.Node.Y = chatPanelRect.Top - (height / 2);
        GlideToEnd();
    }

    private void GlideToEnd()
    {
        chatRect.Node.StopTweens();
        chatRect.GlideTo(chatRect.MaxOffset, GlideSeconds);
    }
}
