namespace Wordwren.App.Core;

/// <summary>The reply to the version check.</summary>
internal sealed class VerData : LearningReply<VerItem>;

/// <summary>The latest version of the game, and the oldest that the server still allows.</summary>
internal sealed class VerItem
{
    public string new_ver = "";
    public string last_ver = "";
}
