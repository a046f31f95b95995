/*
 * Loads the settings from a temporary folder in various states and checks what is answered and
 * what is left on disk. Damage in the place of the keys is moved aside and new keys are made,
 * whereas a folder in the place of the settings file stops the load and is left alone.
 */
using System.Runtime.Versioning;

namespace Wordwren.Desktop.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact, UnsupportedOSPlatform("windows")]
    public void KeysAreMadeOnceKeptOwnerOnlyAndRemadeWhenGarbled()
    {
        var file = Path.Join(folder.FullName, "keys.json");
        var first = Settings.Load(folder.FullName).App.Keys;

        Assert.Matches("^[0-9a-f]{10}$", first.Signing);
        // A second load must answer the same key, which shows that it was stored, and the server's
        // side must use the same one as the app's.
        Assert.Equal(first.Signing, Settings.Load(folder.FullName).Server.SigningKey);
        // Only the owner may read or write the keys. Unix file modes are not supported on Windows,
        // hence the attribute on the test.
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));

        // JSON cut off in the middle stands for a damaged file. Its exact text must survive under
        // the name ending in ".bad-1".
        File.WriteAllText(file, "{\"Keys\": {\"Sig");
        Assert.Matches("^[0-9a-f]{10}$", Settings.Load(folder.FullName).App.Keys.SignIn);
        Assert.Equal("{\"Keys\": {\"Sig", File.ReadAllText(file + ".bad-1"));
    }

    [Fact]
    public void AFolderInThePlaceOfTheKeysIsSetAsideBesideEarlierDamageAndNewKeysAreMade()
    {
        var file = Path.Join(folder.FullName, "keys.json");
        // With ".bad-1" taken, the next damage has to go to ".bad-2" and leave the earlier file as
        // it was.
        File.WriteAllText(file + ".bad-1", "earlier damage");
        // This makes keys.json itself a folder, with a folder inside by which its move can be
        // recognised.
        Directory.CreateDirectory(Path.Join(file, "something"));

        Assert.Matches("^[0-9a-f]{10}$", Settings.Load(folder.FullName).App.Keys.Signing);
        Assert.True(File.Exists(file));
        Assert.Equal("earlier damage", File.ReadAllText(file + ".bad-1"));
        Assert.True(Directory.Exists(Path.Join(file + ".bad-2", "something")));
    }

    [Fact]
    public void AFolderInThePlaceOfTheSettingsFileStopsTheStartWithALineThatSaysSo()
    {
        var file = Path.Join(folder.FullName, "settings.json");
        Directory.CreateDirectory(file);

        // The message is compared whole because the person starting the program has to act on it.
        var failure = Assert.Throws<StartupException>(() => Settings.Load(folder.FullName));
        Assert.Equal($"{file} is a folder, not a settings file: move it away, or put the settings in a file of that name.",
            failure.Message);
        Assert.True(Directory.Exists(file));
    }

    [Fact]
    public void TheSettingsFileOverridesMadeKeysAndSingleEndpoints()
    {
        File.WriteAllText(
            Path.Join(folder.FullName, "settings.json"),
            """{ "Keys": { "SignIn": "school" }, "Endpoints": { "Storage": "https://files.example/" } }""");

        var app = Settings.Load(folder.FullName).App;
        // OrElse fills in the endpoints that the file leaves open: Storage keeps its own address
        // and Account gets the fallback. Both come back without their final slash.
        var endpoints = app.Endpoints.OrElse("https://school.example/");

        Assert.Equal("school", app.Keys.SignIn);
        Assert.Equal(("https://files.example", "https://school.example"), (endpoints.Storage, endpoints.Account));
    }
}
