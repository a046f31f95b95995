using Wordwren.Server.Accounts;
using Wordwren.Server.Learning;
using Wordwren.Server.Storage;
using Wordwren.Server.Wire;

namespace Wordwren.Server;

/// <summary>What the school can do that no web call does. Bad input raises an <see cref="ArgumentException"/>.</summary>
public sealed class Administration
{
    private readonly Backend backend;

    internal Administration(Backend backend) => this.backend = backend;

    public async Task CreatePupilAsync(Pupil pupil)
    {
        var passwordHash = await backend.Passwords.Hash(pupil.Password).ConfigureAwait(false);
        await Change(sql =>
        {
            sql.AddAccount(pupil, passwordHash);
            LearningSettings.Write(sql, pupil.Account, new LearningSettings.Values(level: pupil.Level), backend.Course);
        }).ConfigureAwait(false);
    }

    /// <summary>The code last sent to a phone, or null when none was sent or it has been used.</summary>
    public string? LatestCode(string phone) => backend.Codes.Latest(phone);

    /// <summary>Sets a teacher's daily task, for today unless a day is given. It replaces that day's task.</summary>
    public Task AssignDailyTaskAsync(string account, IReadOnlyList<CourseUnit> units, DateOnly? day = null) =>
        Change(sql => DailyTasks.Assign(sql, sql.KnownAccount(account), day ?? backend.Today, units, backend.Course));

    internal async Task SeedDemoAsync()
    {
        var demo = Pupil.Demo(backend.Options.DemoPassword);
        var (exists, phoneTaken) = await backend.Database.Run(sql =>
            (sql.HasAccount(demo.Account), sql.AccountOfPhone(demo.Phone!) is not null));
        if (!exists)
        {
            await CreatePupilAsync(phoneTaken ? demo with { Phone = null } : demo);
        }
    }

    private async Task Change(Action<Sql> change)
    {
        try
        {
            await backend.Database.Run(change).ConfigureAwait(false);
        }
        catch (RefusedException refusal)
        {
            throw new ArgumentException(refusal.Message, refusal);
        }
    }
}
