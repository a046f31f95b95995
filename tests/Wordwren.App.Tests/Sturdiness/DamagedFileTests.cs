using Wordwren.App.Core;
using Wordwren.App.Hosting;
using Wordwren.Server;

namespace Wordwren.App.Tests.Sturdiness;

/// <summary>Damages each file that both shells leave behind when the game dies with a pupil signed in.</summary>
public sealed class DamagedFileTests : IDisposable
{
    private const string Database = WordwrenServer.DatabaseFileName;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("wordwren-damage-");
    private readonly List<string> announced = [];

    public enum Damage
    {
        Emptied,
        CutShort,

        /// <summary>Noise over its middle third, which leaves a zip file's directory and a database's header readable.</summary>
        Garbled,
    }

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData(Damage.Emptied)]
    [InlineData(Damage.CutShort)]
    [InlineData(Damage.Garbled)]
    public void ThePupilSignsInAndPlaysAndOnlyADamagedDatabaseCostsResults(Damage damage)
    {
        var stored = LeftByADeadGame();
        Assert.Superset(new HashSet<string> { "prefs.json", "keys.json", Database, Database + "-wal" }, stored.Keys.ToHashSet());

        // Nothing reads a log or a bundle to repair another, so each kind is damaged all at once.
        foreach (var kind in stored.Keys.GroupBy(
            name => Path.GetExtension(name) is ".ab" or ".txt" ? Path.GetExtension(name) : name))
        {
            LayOut(stored.ToDictionary(
                file => file.Key, file => kind.Contains(file.Key) ? Damaged(file.Value, damage) : file.Value));
            try
            {
                using var game = Boot();
                WalkUpTo(game, Game.PhoneShell, "settings");
                Assert.Equal("demo1234", Prefs.GetProtected("password"));
                Assert.Equal(kind.Key == Database ? 1 : 2, game.Get<App.Home.ZVHistoryData>().Runs.Count);
                WalkUpTo(game, Game.PageShell, "return");
                Assert.All(folder.GetFiles("*.ab", SearchOption.AllDirectories), file => Assert.True(IsSound(file), file.Name));
            }
            catch (Exception failure)
            {
                Assert.Fail($"With {kind.Key} damaged: {failure}");
            }

            Assert.Equal(kind.Key == Database, announced.Exists(line => line.Contains("set aside")));
            if (kind.Key == Database)
            {
                var kept = Path.Join(folder.FullName, Database + ".bad-1");
                Assert.Equal(Damaged(stored[Database], damage), File.ReadAllBytes(kept));
                Assert.Equal(stored[Database + "-wal"], File.ReadAllBytes(kept + "-wal"));
                Assert.Contains(announced, line => line.Contains(kept));
            }
        }
    }

    private static byte[] Damaged(byte[] whole, Damage damage)
    {
        if (damage != Damage.Garbled)
        {
            return damage == Damage.Emptied ? [] : whole[..(whole.Length / 2)];
        }

        byte[] garbled = [.. whole];
        new Random(1).NextBytes(garbled.AsSpan(whole.Length / 3, whole.Length / 3));
        return garbled;
    }

    private static bool IsSound(FileInfo bundle) => Bundle.IsSound(File.ReadAllBytes(bundle.FullName));

    private static void WalkUpTo(Rig game, string shell, string leg) =>
        Road.Of(shell, game).Legs.TakeWhile(next => next.Name != leg).ToList().ForEach(next => next.Walk());

    private Rig Boot() =>
        Rig.Blank(new() { DataFolder = folder.FullName, Server = server => server with { Announce = announced.Add } });

    private Dictionary<string, byte[]> LeftByADeadGame()
    {
        using var game = Boot();
        WalkUpTo(game, Game.PageShell, "logout");
        Tools.SaveHeadSprite("demo", App.Look.Art.Emoji("fox")!.EncodePng(64));
        WalkUpTo(game, Game.PhoneShell, "history");
        return folder.GetFiles("*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(folder.FullName, file.FullName), file => File.ReadAllBytes(file.FullName));
    }

    private void LayOut(Dictionary<string, byte[]> files)
    {
        announced.Clear();
        folder.Delete(recursive: true);
        foreach (var (name, bytes) in files)
        {
            var path = Path.Join(folder.FullName, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }
    }
}
