/*
 * Checks the update prompt of a test game that runs one version while its server announces others.
 * Start puts the running version into the game's settings and the latest and oldest ones into the
 * server's options, then waits for VerBar, so each test begins with the prompt open. Download
 * publishes a package by writing it into the storage folder that the server reads from.
 */
using Wordwren.App.Hosting;

namespace Wordwren.App.Tests.Startup;

public sealed class UpdateTests : IDisposable
{
    private readonly DirectoryInfo storage = Directory.CreateTempSubdirectory("wordwren-update-");

    public void Dispose() => storage.Delete(recursive: true);

    /// <summary>
    /// The second row shows two edge cases: a latest version below the running one still brings the
    /// prompt, and an oldest version that cannot be read as a version, "soon", leaves Cancel
    /// available.
    /// </summary>
    [Theory]
    [InlineData("1.0.5", "1.0.6", "1.0.0", true)]
    [InlineData("1.0.5", "1.0.4", "soon", true)]
    [InlineData("1.2.10", "1.3.1", "1.3.1", false)]
    public void AnUpdateCanBeDeclinedUnlessTheGameIsTooOld(string running, string latest, string oldest, bool mayDecline)
    {
        using var game = Start(running, latest, oldest);
        Assert.True(game.Shows("版本： V" + running));
        Assert.Equal((mayDecline, !mayDecline), (game.IsShown("Cancel"), game.Shows("需要更新版本才能使用！")));
    }

    [Theory, Plays(Game.PhoneShell)]
    public void OnlyThePublishersPackageOfThisGameIsInstalled(string scene)
    {
        using var game = Start("1.0.0", "1.1.0", "1.0.0", scene);
        var saved = Path.Join(game.DataFolder, "update.apk");
        game.Tap("Store");
        game.Shot("update");
        game.Tap("UpDate");
        // No update.apk has been written to storage yet, so this first attempt must fail.
        game.WaitForText("下载失败");

        // In turn: bytes that are no package, this game's package without the publisher's
        // signature, and a package under another id.
        byte[][] forgeries = [[1, 2, 3], TestPhoneHost.Package(byPublisher: false), TestPhoneHost.Package("org.example.other")];
        foreach (var forgery in forgeries)
        {
            Download(game, forgery);
            game.Tap("Install");
            Assert.True(game.Shows("安装失败"));
            // A refused package must also be gone from the data folder.
            Assert.False(File.Exists(saved));
        }

        Download(game, TestPhoneHost.Package());
        game.Shot("install");
        game.Tap("Install");
        Assert.Equal([saved], game.PhoneHost.Opened);
    }

    [Fact]
    public void TheStoreButtonLeavesForTheFirstStoreThatIsInstalled()
    {
        using var game = Start("1.0.0", "1.1.0", "1.1.0");
        // The phone lists com.pp.assistant first, yet the other store must open, so the order of
        // this list does not decide.
        game.PhoneHost.Stores.AddRange(["com.pp.assistant", "com.huawei.appmarket"]);
        game.Tap("Store");
        Assert.Equal(["com.huawei.appmarket market://details?id=org.example.zv"], game.PhoneHost.Opened);
        Assert.True(Runtime.HasQuit);
    }

    private Rig Start(string running, string latest, string oldest, string scene = Game.PhoneShell)
    {
        var game = Rig.Start(scene, new RigOptions
        {
            Server = server => server with { AppVersion = latest, OldestAppVersion = oldest, StorageFolder = storage.FullName },
            Services = services => services with { Settings = services.Settings with { AppVersion = running } },
        });
        game.WaitFor("VerBar");
        return game;
    }

    private void Download(Rig game, byte[] package)
    {
        SafeFile.Write(Path.Join(storage.FullName, "ZVAndroid/DownLoad64/update.apk"), package);
        // Closes the panel of the attempt before, so UpDate must have been tapped once before
        // Download is called.
        game.Tap("UpdateDownload/Body/Close");
        game.Tap("UpDate");
        game.WaitForText("下载已完成,是否安装");
    }
}
