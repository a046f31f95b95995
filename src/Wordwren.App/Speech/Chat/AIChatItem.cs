using Wordwren.App.Home;

namespace Wordwren.App.Speech.Chat;

/// <summary>One message as a row of the chat. <see cref="ChatBubbles"/> builds and arranges its parts.</summary>
internal sealed class AIChatItem : ListItemBase
{
    public required BubbleSide side;
    public required Box mItemBg;

    /// <summary>The narrator's row has neither.</summary>
    public required Box? mArrow;
    public required Image? mIcon;

    /// <summary>Holds the background, the arrow and what the message shows.</summary>
    public required Node bubble;

    private UnitVideo? mMsgVideo;

    public int ItemIndex => mItemDataIndex;

    public void SetItemData(AIChatMsg itemData, int itemIndex)
    {
        mItemDataIndex = itemIndex;
        mIcon?.Picture = AIChatDataMgr.GetPersonInfo(itemData.mPersonId)?.mHeadIcon ?? AIChatDataMgr.TeacherPortrait;
        var shown = itemData switch
        {
            { mMsgType: MsgTypeEnum.Picture } => AddPicture(itemData.mPicMsgSpriteName),
            { mMsgType: MsgTypeEnum.Video } => AddVideo(itemData),
            { mWordObj: { } word } => ChatBubbles.AddWordBlock(bubble, word),
            { mSentObj: { } sentence } => ChatBubbles.AddSentenceBlock(bubble, sentence),
            _ => ChatBubbles.AddText(bubble, itemData.mSrtMsg),
        };
        mItemBg.Shown = !itemData.mFrameless;
        mArrow?.Shown = !itemData.mFrameless;
        ChatBubbles.Arrange(this, shown.Size);
    }

    /// <summary>The message has just been posted, rather than scrolled back to.</summary>
    public void Arrive()
    {
        bubble.Add(new EasesIn());
        mMsgVideo?.PlayVideo();
    }

    public void onButtonClicked() => Log.Info("ID:" + ItemIndex);

    private Node AddPicture(string path)
    {
        Log.Info("Filename:" + path);
        return ChatBubbles.AddPicture(bubble, Resources.LoadPicture(path));
    }

    private Node AddVideo(AIChatMsg message)
    {
        mMsgVideo = ChatBubbles.AddVideo(bubble, isLarge: message.mPicWidth == AIChatMsg.Large);
        mMsgVideo.LoadClip(message.mPicMsgSpriteName);
        return mMsgVideo.Node;
    }
}
