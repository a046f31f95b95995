namespace Wordwren.App.Online;

/// <summary>The keys of the player and room properties that the game shares with the teacher's app.</summary>
internal static class PropertyKey
{
    public const string Username = "username";
    public const string Account_Type = "account_type";
    public const string Avatar = "avatar";

    /// <summary>"0" while the teacher is still setting the game up.</summary>
    public const string Room_State = "state";
    public const string Room_GameName = "game";

    /// <summary>The accounts that take part, joined with "_".</summary>
    public const string ROOM_Students = "students";
}
