/*
 * Boots the game again and again over one data folder whose files have been damaged, and checks
 * what survives, what the pupil is told and what is set aside. LeftByADeadGame takes the files of
 * a running game into memory; for each kind of file LayOut writes them all back with that kind
 * damaged, and Boot starts a new game on them. The server's announcements gather in a list that
 * LayOut empties, so a round sees its own lines only. Files set aside are looked for under their
 * old name with .bad-1 and so on.
 */
using Wordwren.App.Core;
using Wordwren.App.Hosting;
using Wordwren.Server;

namespace Wordwren.App.Tests.Sturdiness;

/// <summary>Damages each file that both shells leave behind when the game dies with a pupil signed in.</summary>
public sealed class DamagedFileTests : IDisposable
{
    private const string Database = WordwrenServer.DatabaseFileName;

    /// <summary>The name of the file inside a folder that stands in a file's place.</summary>
    private const string Inside = "kept";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("wordwren-damage-");
    /// <summary>
    /// Filled by the server of each game that Boot starts, and read after the walks to learn
    /// whether the server set its database aside.
    /// </summary>
    private readonly List<string> announced = [];

    public enum Damage
    {
        Emptied,
        /// <summary>
        /// Keeps the first half.
        /// </summary>
        CutShort,

        /// <summary>Noise over its middle third, which leaves a zip file's directory and a database's header readable.</summary>
        Garbled,

        /// <summary>A folder in its place, holding the file.</summary>
        Folder,
    }

    /// <summary>What the pupil is told was reset when a file is damaged; lost settings look like a new installation.</summary>
    private static readonly Dictionary<string, string[]> Resets = new()
    {
        ["prefs.json"] = ["设置", "单词本"],
        ["keys"] = ["记住的密码"],
        ["AI/VersionData.json"] = ["课本版本记录"],
        ["demo/WordBankData.json"] = ["单词本"],
        ["demo/GameBankData.json"] = ["玩过的游戏"],
    };

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData(Damage.Emptied)]
    [InlineData(Damage.CutShort)]
    [InlineData(Damage.Garbled)]
    [InlineData(Damage.Folder)]
    public void ThePupilSignsInAndPlaysIsToldOnceOfEachResetAndOnlyADamagedDatabaseCostsResults(Damage damage)
    {
        var stored = LeftByADeadGame();
        // Makes sure that the files that matter most are there to be damaged; a file that was not
        // left behind would otherwise go untested without notice.
        Assert.Superset(new HashSet<string> { "prefs.json", "keys.json", Database, Database + "-wal" }, stored.Keys.ToHashSet());

        // Nothing reads a log or a bundle to repair another, so each kind is damaged all at once.
        foreach (var kind in stored.Keys.GroupBy(
            name => Path.GetExtension(name) is ".ab" or ".txt" ? Path.GetExtension(name) : name))
        {
            // Starts from the bytes in memory, so the damage of one round never reaches the next.
            LayOut(stored, kind.ToHashSet(), damage);
            try
            {
                // Disposed at the end of the try block, so the checks below see the folder as a
                // closed game leaves it.
                using var game = Boot();
                WalkUpTo(game, Game.PhoneShell, "settings");
                // Must be readable in the rounds that damaged prefs.json or the keys too, so
                // signing in has to store the password afresh there.
                Assert.Equal("demo1234", Prefs.GetProtected("password"));
                // One run was stored before the game died and one comes from this walk; a damaged
                // database loses the first, which leaves 1.
                Assert.Equal(kind.Key == Database ? 1 : 2, game.Get<App.Home.ZVHistoryData>().Runs.Count);
                WalkUpTo(game, Game.PageShell, "return");
                // Covers the round that damaged the bundles: by now each of them must have been
                // replaced by a sound one.
                Assert.All(folder.GetFiles("*.ab", SearchOption.AllDirectories), file => Assert.True(IsSound(file), file.Name));

                var told = game.Logged.Select(entry => entry.Message).Where(line => line.StartsWith(GlobalControl.ResetLine));
                // A file such as "keys/a" is looked up as "keys", while "demo/WordBankData.json"
                // is looked up whole. A kind without an entry, "keys.json" among them, must bring
                // no reset line.
                var expected = Resets.GetValueOrDefault(kind.Key.Split('/')[0] == "keys" ? "keys" : kind.Key) ?? [];
                // The names follow the "：" and are parted by "、", so a line ending in "：设置、单词本"
                // yields two. Both sides are sorted because order does not matter, but repeats are
                // kept, so a reset told twice fails.
                Assert.Equal([.. expected.Order()], told.SelectMany(line => line.Split('：')[1].Split('、')).Order());
            }
            catch (Exception failure)
            {
                // Wraps the failure because one test case runs through many files, and the bare
                // exception would not say which was damaged.
                Assert.Fail($"With {kind.Key} damaged: {failure}");
            }

            // A new key of the ring takes a name of its own, and a database that closes takes its side files away.
            foreach (var name in kind.Where(_ => damage == Damage.Folder))
            {
                var rewritten = name.StartsWith("keys/") || name.StartsWith(Database + "-")
                    || File.Exists(Path.Join(folder.FullName, name));
                Assert.True(rewritten, $"{name} was not written again.");
                // The folder is moved aside as a whole, with the file inside it untouched.
                Assert.Equal(stored[name], File.ReadAllBytes(Path.Join(folder.FullName, name + ".bad-1", Inside)));
            }

            // Any damage to the database itself is announced, but its side files only when a
            // folder stands in their place; an emptied or garbled -wal file must pass without a
            // word.
            var server = kind.Key == Database || (damage == Damage.Folder && kind.Key.StartsWith(Database));
            Assert.Equal(server, announced.Exists(line => line.Contains("set aside")));
            if (kind.Key == Database)
            {
                var kept = Path.Join(folder.FullName, Database + ".bad-1");
                // For Folder the thing set aside is the folder, so the database bytes are one
                // level deeper.
                var keptDatabase = damage == Damage.Folder ? Path.Join(kept, Inside) : kept;
                Assert.Equal(Damaged(stored[Database], damage), File.ReadAllBytes(keptDatabase));
                // The -wal file was not damaged in this round, but it belongs to the old database
                // and has to move with it under the same number.
                Assert.Equal(stored[Database + "-wal"], File.ReadAllBytes(kept + "-wal"));
                Assert.Contains(announced, line => line.Contains(kept));
            }
        }
    }

    [Fact]
    public void EachDamageOfAFileIsKeptUnderANumberOfItsOwn()
    {
        // Called for the files it leaves in the folder; the copy in memory is not needed here.
        LeftByADeadGame();
        var bank = Path.Join(folder.FullName, "demo/WordBankData.json");
        for (var damage = 1; damage <= 2; damage++)
        {
            // Plain text is no JSON, so each boot finds the word bank unreadable. The second must
            // take .bad-2 and leave the first copy alone.
            File.WriteAllText(bank, $"damage {damage}");
            using var game = Boot();
            WalkUpTo(game, Game.PhoneShell, "book");
        }

        Assert.Equal(["damage 1", "damage 2"], [File.ReadAllText(bank + ".bad-1"), File.ReadAllText(bank + ".bad-2")]);
    }

    /// <summary>
    /// Of 9 bytes, CutShort keeps the first 4 and Garbled overwrites bytes 3 to 5. Folder returns
    /// the bytes whole, since there only their place is wrong.
    /// </summary>
    private static byte[] Damaged(byte[] whole, Damage damage)
    {
        if (damage != Damage.Garbled)
        {
            return damage switch { Damage.Emptied => [], Damage.CutShort => whole[..(whole.Length / 2)], _ => whole };
        }

        byte[] garbled = [.. whole];
        // The fixed seed gives the same noise on each call, which lets the test work out the
        // damaged database a second time and compare it with the copy set aside.
        new Random(1).NextBytes(garbled.AsSpan(whole.Length / 3, whole.Length / 3));
        return garbled;
    }

    private static bool IsSound(FileInfo bundle) => Bundle.IsSound(File.ReadAllBytes(bundle.FullName));

    /// <summary>
    /// Stops before the named leg, which is not walked itself; a name that no leg bears would walk
    /// the whole road.
    /// </summary>
    private static void WalkUpTo(Rig game, string shell, string leg) =>
        Road.Of(shell, game).Legs.TakeWhile(next => next.Name != leg).ToList().ForEach(next => next.Walk());

    private Rig Boot() =>
        Rig.Blank(new() { DataFolder = folder.FullName, Server = server => server with { Announce = announced.Add } });

    /// <summary>
    /// The files are read before the game is disposed, because the returned dictionary is built
    /// first. They are thus in the state of a game that never got to close, with the database's
    /// -wal file still present.
    /// </summary>
    private Dictionary<string, byte[]> LeftByADeadGame()
    {
        using var game = Boot();
        WalkUpTo(game, Game.PageShell, "logout");
        Tools.SaveHeadSprite("demo", App.Look.Art.Emoji("fox")!.EncodePng(64));
        WalkUpTo(game, Game.PhoneShell, "history");
        return folder.GetFiles("*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(folder.FullName, file.FullName), file => File.ReadAllBytes(file.FullName));
    }

    private void LayOut(Dictionary<string, byte[]> files, IReadOnlySet<string> damaged, Damage damage)
    {
        announced.Clear();
        // Also clears away the .bad-1 copies of the round before, so numbering starts at 1 again.
        folder.Delete(recursive: true);
        foreach (var (name, bytes) in files)
        {
            var path = Path.Join(folder.FullName, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (!damaged.Contains(name))
            {
                File.WriteAllBytes(path, bytes);
            }
            else if (damage == Damage.Folder)
            {
                File.WriteAllBytes(Path.Join(Directory.CreateDirectory(path).FullName, Inside), bytes);
            }
            else
            {
                File.WriteAllBytes(path, Damaged(bytes, damage));
            }
        }
    }
}
