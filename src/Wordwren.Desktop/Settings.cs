using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Configuration;
using Wordwren.Engine.Storage;
using Wordwren.Server;

namespace Wordwren.Desktop;

/// <summary>The settings: keys.json and settings.json in the data folder, overridden by WORDWREN_* in the environment.</summary>
internal sealed class Settings
{
    private const string ServerUrlFile = "server-url.txt";

    /// <summary>The server's and the teacher's; the game itself is never given it.</summary>
    private const string TeacherKey = "Teacher";

    /// <summary>The keys that the game and its server share. Those that are missing are made.</summary>
    private static readonly string[] SharedKeys =
    [
        nameof(KeySettings.Signing),
        nameof(KeySettings.SignIn),
        nameof(KeySettings.Partner),
        nameof(KeySettings.TranslationApp),
        nameof(KeySettings.Translation),
        TeacherKey,
    ];

    private readonly IConfiguration values;

    private Settings(string dataFolder, IConfiguration values) => (DataFolder, this.values) = (dataFolder, values);

    public string DataFolder { get; }

    public string? this[string key] => values[key];

    public AppSettings App => values.Get<AppSettings>() ?? new();

    public ServerOptions Server => new()
    {
        DataFolder = DataFolder,
        StorageFolder = values["Paths:Storage"] ?? Checkout.StorageFolder,
        CertificateFile = values["Paths:Certificate"],
        SigningKey = App.Keys.Signing,
        SignInKey = App.Keys.SignIn,
        PartnerKey = App.Keys.Partner,
        TranslationApp = App.Keys.TranslationApp,
        TranslationKey = App.Keys.Translation,
        TeacherKey = values["Keys:" + TeacherKey] ?? "",
        DemoPassword = App.DemoPassword,
    };

    /// <summary>Where the server of this data folder last listened, so that <c>./dev teach</c> can find it.</summary>
    public string? LastServerUrl => SafeFile.ReadText(Path.Join(DataFolder, ServerUrlFile)) is { Length: > 0 } url ? url : null;

    public static void NoteServerUrl(string dataFolder, Uri url) =>
        SafeFile.Write(Path.Join(dataFolder, ServerUrlFile), System.Text.Encoding.UTF8.GetBytes(url.ToString()));

    public static Settings Load(string? dataFolder)
    {
        var home = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var folder = Directory.CreateDirectory(dataFolder ?? Path.Join(home, "wordwren")).FullName;
        var file = Path.Join(folder, "settings.json");
        if (Directory.Exists(file))
        {
            // It is the user's own, so it is neither moved nor passed over without a word.
            throw new StartupException(
                $"{file} is a folder, not a settings file: move it away, or put the settings in a file of that name.");
        }

        try
        {
            return new Settings(folder, new ConfigurationBuilder()
                .AddInMemoryCollection(LoadOrMakeKeys(Path.Join(folder, "keys.json")))
                .AddJsonFile(file, optional: true)
                .AddEnvironmentVariables("WORDWREN_")
                .Build());
        }
        catch (InvalidDataException failure)
        {
            throw new StartupException($"{file} cannot be read: {failure.GetBaseException().Message}");
        }
    }

    private static Dictionary<string, string?> LoadOrMakeKeys(string path)
    {
        var stored = Json.Parse(SafeFile.ReadText(path))["Keys"];
        if (!stored.IsObject && (File.Exists(path) || Directory.Exists(path)))
        {
            // Other computers may hold copies of the old keys, so whoever runs this one has to know.
            var what = File.Exists(path) ? "is damaged" : "is a folder";
            var aside = SafeFile.SetAside(path) ?? throw new StartupException($"{path} {what}, and cannot be moved away.");
            Console.Error.WriteLine($"wordwren: {path} {what}; it has been set aside as {aside}, and new keys are made.");
        }

        var keys = SharedKeys.ToDictionary(name => name, name => stored[name].Text is { Length: > 0 } key ? key : NewKey(name));
        if (keys.Any(pair => pair.Value != stored[pair.Key].Text))
        {
            var section = new JsonObject(keys.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value)));
            SafeFile.Write(
                path, System.Text.Encoding.UTF8.GetBytes(new JsonObject { ["Keys"] = section } + "\n"), ownerOnly: true);
        }

        return keys.ToDictionary(pair => "Keys:" + pair.Key, string? (pair) => pair.Value);

        static string NewKey(string name) => name switch
        {
            nameof(KeySettings.TranslationApp) => RandomNumberGenerator.GetString("0123456789", 17),
            nameof(KeySettings.Translation) => RandomNumberGenerator.GetHexString(20, lowercase: true),
            _ => RandomNumberGenerator.GetHexString(10, lowercase: true),
        };
    }
}
