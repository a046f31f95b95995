namespace Wordwren.App.Online;

/// <summary>Where the teacher's app says that the class stands.</summary>
internal enum OLRoomState
{
    Set,
    Select,
    Ready,
    Run,
    Finish,
}
