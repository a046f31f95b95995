using Wordwren.Server.Accounts;
using Wordwren.Server.Storage;

namespace Wordwren.Server;

/// <summary>The state and services that all endpoints of one server share.</summary>
internal sealed class Backend : IDisposable
{
    private readonly CourseShelf courses;

    public Backend(ServerOptions options)
    {
        Options = options;
        var databasePath = Path.Combine(options.DataFolder, WordwrenServer.DatabaseFileName);
        DatabaseFile.SetAsideIfDamaged(databasePath, options.Announce);
        Database = new Database(databasePath);
        Passwords = new Passwords(options.PasswordHashCost);
        Codes = new TextCodes(options);
        SignIns = new SignIns(options.Clock);
        PasswordTries = new PasswordTries(options.Clock);
        courses = new CourseShelf(options.StorageFolder, options.Announce);
    }

    public ServerOptions Options { get; }
    public Database Database { get; }
    public Passwords Passwords { get; }
    public TextCodes Codes { get; }
    public SignIns SignIns { get; }
    public PasswordTries PasswordTries { get; }

    /// <summary>The course that the storage folder holds now, or null when it holds none.</summary>
    public Course? Course => courses.Current;

    public DateOnly Today => DateOnly.FromDateTime(Options.Clock.GetLocalNow().DateTime);

    /// <summary>Whether the account is signed in from this device just now.</summary>
    public Task<bool> IsSignedInAsync(string account, string device) =>
        Database.Run(sql => SignIns.IsSignedIn(sql, account, device));

    public void Dispose() => Database.Dispose();
}
