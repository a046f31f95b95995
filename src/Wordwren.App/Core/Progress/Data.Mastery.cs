namespace Wordwren.App.Core;

internal static partial class Data
{
    /// <summary>The game record of the unit being played; null until one is started.</summary>
    public static GameData? gameData;

    /// <summary>The calendar task being worked on, if any.</summary>
    public static CalendarData.Task? task;

    public static MasteryData mastery = new();

    public static void SaveMasteryData() => WriteAccountFile(mastery, "MasteryData.json");

    public static void StartNewWordGameData(int unitIndex)
    {
        gameData = new() { unitindex = unitIndex, classtime = courseStruct.classtime, sectiontime = courseStruct.classtime };
        SaveGameData();
    }

    public static void SaveGameData() => WriteAccountFile(gameData, "GameData.json");
}
