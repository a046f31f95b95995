namespace Wordwren.App.Speech.Chat;

/// <summary>The kinds of bubble.</summary>
internal enum MsgTypeEnum
{
    Str,
    Picture,
    Video,
    WordScore,
    SentenceScore,
}

/// <summary>A family of emoji pictures.</summary>
internal enum EmojiSet
{
    Basic,
}

/// <summary>What an emoji says of a try.</summary>
internal enum EmojiExpression
{
    Excellent,
    Good,
    Okay,
    Almost,
    Poor,
}

/// <summary>Someone who takes part in the chat.</summary>
internal sealed record PersonInfo(int mId, string mName, Picture? mHeadIcon);

/// <summary>One message of the chat.</summary>
internal sealed record AIChatMsg(int mPersonId, MsgTypeEnum mMsgType)
{
    /// <summary>The <see cref="mPicWidth"/> of a large video.</summary>
    public const int Large = 2;

    public string mSrtMsg { get; init; } = "";

    /// <summary>The resource path of a picture or video.</summary>
    public string mPicMsgSpriteName { get; init; } = "";

    public int mPicWidth { get; init; }

    public bool mFrameless { get; init; }

    public WordBankData.WordBankObj? mWordObj { get; init; }

    public SentenceBankData.SentenceBankObj? mSentObj { get; init; }
}
