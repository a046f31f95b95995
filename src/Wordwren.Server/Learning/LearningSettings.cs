using Wordwren.Server.Accounts;
using Wordwren.Server.Storage;
using Wordwren.Server.Wire;

namespace Wordwren.Server.Learning;

/// <summary>A pupil's learning settings, which are read and saved on one path.</summary>
internal static class LearningSettings
{
    private static readonly Documents<Values> Stored = new("settings");

    public static Reply ReadOrSave(Sql sql, Form form, Course? course)
    {
        var account = sql.KnownAccount(form);
        if (form.Has("setting"))
        {
            Write(sql, account, form.Record<Values>("setting"), course);
        }

        return Reply.Ok(Stored.Read(sql, account) ?? new Values().WithDefaults());
    }

    /// <summary>A level that the course lacks would leave the game without a map, so it is refused.</summary>
    public static void Write(Sql sql, string account, Values values, Course? course)
    {
        if (!string.IsNullOrEmpty(values.level))
        {
            Require.That(values.level.Contains('_'), "level");
            course?.RequireLevel(values.level);
        }

        Stored.Write(sql, account, values.WithDefaults());
    }

    public sealed record Values(
        string? level = null,
        GameSwitch[]? game_select = null,
        int day_goals = 0,
        int eye_tips = 0,
        int voice_level = 0,
        string? study_part = null,
        string? background_music = null,
        string? custom_task = null)
    {
        /// <summary>No level, every game, preview and exercise, music, and three units a day.</summary>
        public Values WithDefaults() => this with
        {
            level = level ?? "",
            game_select = game_select ?? [],
            study_part = study_part ?? "11",
            background_music = background_music ?? "1",
            custom_task = custom_task ?? "1_3",
        };
    }

    public sealed record GameSwitch(string game, bool select);
}
