/*
 * Turns text into enumeration values, giving unknown text a default instead of an error: book
 * types ignore case and fall back to ZV, while a message type must match "JoinGame" exactly or
 * becomes Other.
 */
namespace Wordwren.App.Online;

internal enum BookType
{
    ZV,
    ZVA,
    DICTIONARY,
}

internal enum MyMessageType
{
    JoinGame,
    Other,
}

/// <summary>Reads the enumerations that the teacher's app sends as text.</summary>
internal static class EnumManager
{
    public static BookType GetBookTypeByString(string value) => value.ToLowerInvariant() switch
    {
        "zva" => BookType.ZVA,
        "dictionary" => BookType.DICTIONARY,
        _ => BookType.ZV,
    };

    public static MyMessageType GetMessageTypeByString(string value) =>
        value == nameof(MyMessageType.JoinGame) ? MyMessageType.JoinGame : MyMessageType.Other;
}
