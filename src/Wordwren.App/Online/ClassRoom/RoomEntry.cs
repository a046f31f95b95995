namespace Wordwren.App.Online;

/// <summary>A line of the class dropdown.</summary>
/// <param name="Room">The listed room that it stands for, if any.</param>
internal sealed record RoomEntry(string Text, string? Room = null)
{
    /// <summary>A room is named account_class_teacher and shown as teacher-class; any other name is shown as it is.</summary>
    public static string TextOf(string room) => room.Split('_') is [_, var title, var teacher, ..] ? $"{teacher}-{title}" : room;
}
