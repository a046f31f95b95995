/*
 * Tests what the engine stores and loads: JSON records, paths, preferences, bundles, resources and
 * web replies. The common rule is that bad input gives null, an empty value or a failed request
 * and not an exception. The tests spoil files, names, bytes or the network on purpose and then
 * read through the normal calls. Starting Runtime again on the same host stands for a second run
 * of the game, which has only the data folder to go by.
 */
using System.IO.Compression;

namespace Wordwren.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly Rig game = Rig.Blank();

    public void Dispose() => game.Dispose();

    [Fact]
    public void RecordsAreWrittenInDeclaredOrderAndReadLeniently()
    {
        var pupil = RecordJson.Read<Pupil>("""{"stars":"7","name":12,"words":["苹果",null],"note":null,"other":1}""")!;

        // The string "7" became a number and the number 12 a string, the null text became empty,
        // and the null word and the unknown key were dropped. The order is that of Pupil's fields,
        // not of the input.
        Assert.Equal("""{"name":"12","stars":7,"note":"","words":["苹果"]}""", RecordJson.Write(pupil));
        Assert.StartsWith("{\n    \"name\"", RecordJson.Write(pupil, indented: true));
        Assert.Equal("amy", RecordJson.Read<Pupil>("""{"stars":null,"name":"amy"}""")?.name);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("<html>")]
    [InlineData("""{"stars":{}}""")]
    [InlineData("""{"name":[1]}""")]
    public void UnreadableJsonIsAbsentNotAnException(string text)
    {
        Assert.Null(RecordJson.Read<Pupil>(text));
        // Indexing into something absent gives another absent value, so a long path needs no
        // checks on the way.
        Assert.Null(Json.Parse(text)["stars"]["deep"][3].Int);
    }

    [Theory]
    [InlineData("小明 1.png", true)]
    [InlineData("..", false)]
    [InlineData("../x", false)]
    [InlineData("/etc", false)]
    [InlineData("a\\b", false)]
    [InlineData("a\0", false)]
    [InlineData("", false)]
    public void OnlyPlainNamesBecomePaths(string name, bool plain) =>
        Assert.Equal(plain, SafePath.Join("/data", "pupils", name) is not null);

    /// <summary>
    /// Keys are case-sensitive, so "account" finds nothing and answers with an empty string.
    /// </summary>
    [Fact]
    public void SettingsOutliveARunAndSecretsAreNotStoredInTheClear()
    {
        var (file, device) = (Path.Join(game.DataFolder, "prefs.json"), Prefs.DeviceId);
        Prefs.Set("Account", "amy");
        Prefs.SetProtected("password", "open sesame");
        Runtime.Start(Runtime.Host);

        Assert.Equal(("amy", "", "open sesame", device),
            (Prefs.Get("Account"), Prefs.Get("account"), Prefs.GetProtected("password"), Prefs.DeviceId));
        Assert.DoesNotContain("sesame", File.ReadAllText(file));

        // A file cut off in mid-write. The next start moves it to a numbered name and goes on with
        // empty preferences.
        File.WriteAllText(file, "{\"Acc");
        Runtime.Start(Runtime.Host);
        Assert.False(Prefs.Has("Account"));
        Assert.True(File.Exists(file + ".bad-1"));
    }

    [Fact]
    public void EachFileSetAsideKeepsANumberOfItsOwnAndAFolderInAFilesPlaceIsMovedAside()
    {
        var file = Path.Join(game.DataFolder, "prefs.json");
        File.WriteAllText(file, "first damage");
        Runtime.Start(Runtime.Host);
        Prefs.Set("Account", "amy");
        File.WriteAllText(file, "second damage");
        Runtime.Start(Runtime.Host);
        Assert.False(Prefs.Has("Account"));
        File.Delete(file);
        // This puts a folder where the preferences file belongs. The next Set has to move it away,
        // contents and all, before it can write.
        Directory.CreateDirectory(Path.Join(file, "inside"));
        Prefs.Set("Account", "bo");

        Assert.Equal("bo", RecordJson.Read<Dictionary<string, string>>(File.ReadAllText(file))?["Account"]);
        Assert.Equal("first damage", File.ReadAllText(file + ".bad-1"));
        Assert.Equal("second damage", File.ReadAllText(file + ".bad-2"));
        Assert.True(Directory.Exists(Path.Join(file + ".bad-3", "inside")));
        List<string> taken = [];
        // Each call takes one report until none is left. A report gives the file's usual path, not
        // its .bad name, and two are expected here although three things were moved.
        while (SafeFile.TryTakeSetAside(out var path))
        {
            taken.Add(path);
        }

        Assert.Equal([file, file], taken);
    }

    [Fact]
    public void BundleAssetsNeedTheirExactNameAndTypeAndDamageIsNoticed()
    {
        using var zip = new MemoryStream();
        // Both must be closed before the bytes are taken: the writer flushes its text, then the
        // archive writes its directory at the end. Without compression, "spring" stands in the
        // bytes as it is, which the damage below relies on.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create))
        using (var entry = new StreamWriter(archive.CreateEntry("May.txt", CompressionLevel.NoCompression).Open()))
        {
            entry.Write("spring");
        }

        var bytes = zip.ToArray();
        // Opened on a copy, so that the damage done to the array later cannot reach this bundle.
        using var bundle = Bundle.Open(bytes.ToArray())!;
        Assert.Equal(("spring", null, null), (bundle.LoadText("May"), bundle.LoadText("may"), bundle.LoadPicture("May")));

        // The missing 10 bytes belong to the record that ends a zip file and is needed to find its
        // directory.
        Assert.False(Bundle.IsSound(bytes[..^10]));
        // Turns "spring" into "tpring". The structure stays whole, so only a check of the contents
        // can notice.
        bytes[bytes.AsSpan().IndexOf("spring"u8)]++;
        Assert.False(Bundle.IsSound(bytes));
    }

    [Fact]
    public void ResourcesIgnoreCaseAndCannotReachOutside()
    {
        Assert.NotNull(Resources.LoadPicture("art/WREN"));
        Assert.Null(Resources.ReadFile("../global.json"));
    }

    [Theory]
    [InlineData(Outage.Down)]
    [InlineData(Outage.Slow)]
    [InlineData(Outage.CutOff)]
    public void AFailedRequestHasAnErrorAndNoBody(Outage outage)
    {
        var url = game.Server.BaseUrl + "zv/AndroidDownLoad/VersionData.json";
        // The file is served while the network works, so the failure further down comes from the
        // outage and not from a wrong address.
        Assert.True(Json.Parse(Web.Get(url).Block().Text)["versions"].IsArray);
        Assert.True(Web.Get(url + ".gone").Block().Failed);

        game.Network.Fail(outage: outage);
        var request = Web.Get(url).Block();

        Assert.Equal((true, ""), (request.Failed, request.Text));
    }

    /// <summary>
    /// Its lower-case field names are the JSON keys, and the defaults are what absent or null
    /// values leave behind. The property must not be written.
    /// </summary>
    public sealed class Pupil
    {
        public string name = "";
        public int stars;
        public string note = "";
        public List<string> words = [];

        public int NotStored => stars;
    }
}
