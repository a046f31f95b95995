using Wordwren.Server.Accounts;
using Wordwren.Server.Storage;
using Wordwren.Server.Wire;

namespace Wordwren.Server.Learning;

/// <summary>A pupil's learning settings, which are read and saved on one path.</summary>
internal static class LearningSettings
{
    private static readonly Documents<Values> Stored = new("settings");

    public static Reply ReadOrSave(Sql sql, Form form)
    {
        var account = sql.KnownAccount(form);
        if (form.Has("setting"))
        {
            Write(sql, account, form.Record<Values>("setting"));
        }

        return Reply.Ok(Stored.Read(sql, account) ?? new Values().WithDefaults());
    }

    public static void Write(Sql sql, string account, Values values)
    {
        Require.That(string.IsNullOrEmpty(values.level) || values.level.Contains('_'), "level");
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
