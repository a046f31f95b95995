namespace Wordwren.App.Core;

/// <summary>The reply to a read of the learning settings.</summary>
internal sealed class SettingData : LearningReply<SettingDataItem>;

/// <summary>The learning settings as the server keeps them; <see cref="ZVData"/> reads them as typed properties.</summary>
internal sealed record SettingDataItem
{
    /// <summary>"edition_level".</summary>
    public string? level;

    public List<ZVGameItem> game_select = [];
    public int day_goals;

    /// <summary>Minutes between rests for the eyes; 0 is never.</summary>
    public int eye_tips;

    public int voice_level;

    /// <summary>Two switches, "1" or "0": the preview, then the games.</summary>
    public string study_part = "";

    public string background_music = "";

    /// <summary>The self-made daily task's switch and size, as in "1_3".</summary>
    public string custom_task = "";
}

/// <summary>Whether a game may be picked for a run.</summary>
internal sealed class ZVGameItem
{
    public string game = "";
    public bool select;
}
