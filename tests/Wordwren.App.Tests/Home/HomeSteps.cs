using Wordwren.App.Core;
using Wordwren.App.Home;
using Wordwren.App.Practice;
using Wordwren.Server;

namespace Wordwren.App.Tests.Home;

/// <summary>What a child does on the home screen, in the words that its tests use.</summary>
internal static class HomeSteps
{
    public const string Home = "Main_Android";

    /// <summary>Opens the home as the demo pupil, who studies "ZV English" A1, and closes the daily task.</summary>
    public static Rig OpenMap(Action<Rig>? arrange = null)
    {
        var game = Rig.Open(Home, arrange);
        game.Tap("TodayBar/Body/Close");
        return game;
    }

    /// <summary>Stores a finished run of an A1 unit on the server, with the same score for each of these words.</summary>
    public static void Studied(this Rig game, string unit, int score, params string[] words) =>
        game.Studied(new(BookTool.English, "A1", unit), score, words, []);

    public static void Studied(this Rig game, CourseUnit unit, int score, string[] words, string[] sentences)
    {
        string Graded(string key, string[] items) =>
            string.Join(',', items.Select(item => $$"""{"{{key}}":"{{item}}","score":{{score}}}"""));

        var (book, level, name) = unit;
        var now = game.Time.GetUtcNow().ToUnixTimeSeconds();
        var form = ZVData.Instance.AccountForm();
        form["task"] = $$"""
            {"book":"{{book}}","level":"{{level}}","unit":"{{name}}","score":{{score}},
             "start_time":"{{now - 300}}","end_time":"{{now}}",
             "word":[{{Graded("word", words)}}],"sentcence":[{{Graded("sentcence", sentences)}}],"dialogue":[],"essay":[]}
            """;
        Assert.True(LearningApi.Succeeded(WebTools.NowSenData(Constants.SetTaskData, form)));
    }

    public static void Assign(this Rig game, CourseUnit unit) => game.Server.Admin.AssignDailyTaskAsync("demo", [unit]).Wait();

    public static void TapUnit(this Rig game, string unit) => game.Tap($"ZV English_A1_{unit}/Unit/Stop");

    public static void ChooseLevel(this Rig game, string level)
    {
        game.Tap($"Row/{level}");
        game.Tap("LevelDone");
        game.TapText("是");
    }

    /// <summary>In the open game settings, leaves on just these of the standard games, and saves.</summary>
    public static void KeepGames(this Rig game, params string[] scenes)
    {
        foreach (var other in Director.DefaultWordGames.Concat(Director.DefaultSentenceGames).Except(scenes))
        {
            game.Tap(other);
        }

        game.Tap("GamesDone");
        game.TapText("是");
    }

    public static void Download(this Rig game)
    {
        game.Tap("StartDown");
        game.WaitForText("下载完成！");
        game.Tap("DownOver");
    }

    /// <summary>The map from left to right: a head by its name, a unit with its stars, or as open or locked.</summary>
    public static string Map(this Rig game) => string.Join(' ', game.All<TaskItem>().Select(slot =>
        slot._Data.GetUnit + (slot.IsHead ? "" : slot.IsStudy ? $":{Stars(slot._Stars)}" : slot.IsLock ? ":locked" : ":open")));

    public static int Stars(Node row) => row.AllBelow<Image>().Count(star => star.IsLive && star.Tint == App.Look.Palette.Star);

    /// <summary>The units on the daily-task bar, once it is open.</summary>
    public static string Today(this Rig game)
    {
        game.WaitFor("TodayBar");
        return string.Join(' ', game.All<TodayItem>().Select(card => card.unitName.Text));
    }

    public static Json SavedSettings(this Rig game) =>
        Json.Parse(WebTools.NowSenData(Constants.GetSetting, ZVData.Instance.AccountForm()))["data"];
}
