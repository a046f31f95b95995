/*
 * Runs book downloads, their recorded versions and the loading of bundles and master lists against
 * a test server, with real files on disk. Each test opens its own game and disposes of it at the
 * end. AbVerData keeps static state, so a test calls ResetStatics before it checks what the disk
 * and the network say. Faults are staged through game.Network, which can give a fixed answer, fail
 * or be restored.
 */
namespace Wordwren.App.Tests.Core;

public class BundleTests
{
    /// <summary>
    /// The tests ask for zv_A1, but the download stores the file under the lower-case name.
    /// </summary>
    private static string BookFile => Path.Join(Constants.AndriodBookPath, "zv_a1.ab");

    [Fact]
    public void ABookIsCurrentOnceDownloadedUntilTheServerMovesOnOrItsFileBreaks()
    {
        using var game = Rig.Connect();
        Assert.False(Directory.Exists(Constants.AndriodBookPath));
        Assert.False(BookTool.HasBook("zv_A1"));
        Assert.True(Directory.Exists(Constants.AndriodBookPath));
        game.Run(AbVerData.Download("zv_A1", Constants.AndriodBookPath));
        Assert.True(BookTool.HasBook("zv_A1.ab"));
        Assert.Equal(1, WebTools.plan);

        // Without the reset, HasBook could go by versions it has already read and miss the changed
        // answer. The file is untouched here, so the version alone turns the result.
        AbVerData.ResetStatics();
        game.Network.Answer("VersionData", """{"versions":[{"name":"zv_a1","version":"newer"}]}""");
        Assert.False(BookTool.HasBook("zv_A1"));

        AbVerData.ResetStatics();
        game.Network.Restore();
        Assert.True(BookTool.HasBook("zv_A1"));
        // No reset this time: the version still matches, so the false below comes from the file's
        // content.
        File.WriteAllText(BookFile, "torn");
        Assert.False(BookTool.HasBook("zv_A1"));
    }

    [Theory]
    [InlineData(Outage.Down)]
    [InlineData(Outage.Rubbish)]
    public void AFailedDownloadKeepsTheOldBookAndItStaysUsable(Outage outage)
    {
        using var game = Rig.Connect();
        game.Run(AbVerData.Download("zv_A1", Constants.AndriodBookPath));
        var before = File.ReadAllBytes(BookFile);
        AbVerData.ResetStatics();
        game.Network.Fail(outage: outage);

        // Starts as null so that a callback that is not called fails the test: Assert.False
        // accepts false but not null.
        bool? saved = null;
        game.Run(AbVerData.Download("zv_A1", Constants.AndriodBookPath, ok => saved = ok));
        game.Run(AbVerData.Download("zv_A2", Constants.AndriodBookPath));

        Assert.False(saved);
        Assert.Equal(before, File.ReadAllBytes(BookFile));
        Assert.Null(AbVerData.Local.Find("zv_a2"));
        // With no usable version list to compare with, the local copy decides: zv_A1 stays usable,
        // while zv_A2 was not saved.
        Assert.True(BookTool.HasBook("zv_A1"));
        Assert.False(BookTool.HasBook("zv_A2"));
    }

    [Fact]
    public void TheTwoShellsKeepEachOthersVersions()
    {
        using var game = Rig.Connect();
        // Data loads its copy before Word.ab is written and saves it afterwards. A save that
        // replaced the whole store with that older copy would lose the Word.ab entry.
        Data.LoadVersionData();
        AbVerData.WriteData("Word.ab");
        Data.FindVersion("a1p01").version = "7";
        Data.SaveVersionData();
        AbVerData.WriteData("book");

        AbVerData.ResetStatics();
        Assert.True(AbVerData.IsNewVer("WORD") && AbVerData.IsNewVer("book"));
        Assert.Equal("7", Data.FindVersion("a1p01").version);
    }

    [Fact]
    public void NamesFromOutsideNeverLeadOutOfTheirFolder()
    {
        using var game = Stores.OfNewPupil();
        // Listed from one folder above the data folder, so that a file led out of it by "../"
        // shows up in the second listing.
        var files = Directory.GetFiles(Path.GetDirectoryName(game.DataFolder)!, "*.json", SearchOption.AllDirectories);
        var requests = game.Network.Sent().Count;
        var loaded = false;

        game.Run(AbVerData.Download("../AI/word", Constants.AndriodBookPath));
        ZVData.Instance.LoadOLMatter(new() { Datas = [new() { abName = "../AI/word", word = ["cat"] }] }, () => loaded = true);
        Data.loginData.data.account = "../escaped";
        Data.LoadGameBankData();

        Assert.True(loaded);
        Assert.Empty(AssetbundleManager.AllAb);
        Assert.False(AssetbundleManager.LoadAndriodBook("../AI/word"));
        Assert.False(Tools.SaveHeadSprite("../escaped", [1]));
        Assert.Equal(requests, game.Network.Sent().Count);
        Assert.Equal(files, Directory.GetFiles(Path.GetDirectoryName(game.DataFolder)!, "*.json", SearchOption.AllDirectories));
    }

    [Fact]
    public void EveryUnitOfEveryEditionFindsItsPicturesSoundsAndTexts()
    {
        using var game = Stores.OfNewPupil();
        AssetbundleManager.LoadWordBundle();
        // The query is lazy: Stores.Begin runs as the loop reaches each unit, so the unit being
        // checked is the one last begun. Turning it into a list first would begin them all before
        // the first check.
        var units = from book in new[] { BookTool.English, BookTool.Advance, BookTool.Dictionary, BookTool.Phonics }
                    from level in BookTool.GetBook(book)!.Levels
                    from unit in level.Units
                    select Stores.Begin(book, level.name, unit.name);
        foreach (var task in units)
        {
            game.Run(AbVerData.Download(task.AbName, Constants.AndriodBookPath));
            Assert.True(AssetbundleManager.LoadAndriodBook(task.AbName));
            Assert.NotEmpty(task.Study.Words);
            Assert.All(task.Study.Words, word => Assert.NotNull(Tools.LoadWordSprite(word.id)));
            Assert.All(task.Study.Words, word => Assert.NotNull(Tools.LoadAudio(Tools.RemoveSymbol(word.id), "word")));
            Assert.All(task.Study.Sentences, item => Assert.Contains(" ", Data.masterSentences.Sentence(item.id)!.sentence));
            Assert.All(task.Study.Sentences, item => Assert.NotNull(Tools.LoadAudio(item.id, "sentence")));
            Assert.NotNull(Tools.LoadAudio("ae.", "ipa"));
            Assert.Equal(task.GetPar(), task.Study.HasP ? BookTool.GetPpar(task.Study.Pdata.id) : "");
        }
    }

    [Fact]
    public void ABookListThatIsGoneFailsTheLoadAndKeepsWhatWasLoaded()
    {
        using var game = Stores.OfNewPupil();
        Assert.False(Data.LoadBookData("SCHOOL_nothing_0"));
        Assert.Null(Data.GetBookData("SCHOOL_nothing_0"));
        File.Delete(Path.Join(Constants.SavePath, "book.ab"));

        Assert.False(AssetbundleManager.Init());
        Assert.False(Data.Init());
        Assert.Equal("猫", Data.FindMasterWord("cat")?.c1);
    }

    [Fact]
    public void ASecondLoadingReadsTheMasterListsAfreshButTheDialoguesOnlyOnce()
    {
        using var game = Stores.OfNewPupil();
        var (words, dialogues) = (Data.masterWords, Data.masterDialogues);
        // Emptied in place: Assert.Same then shows that the object in memory is handed out again,
        // while masterWords is replaced by a new one.
        dialogues.dialoguelist.Clear();

        Assert.True(Data.Init());
        Assert.NotSame(words, Data.masterWords);
        Assert.Same(dialogues, Data.LoadMasterDialogueList());
        Assert.NotEmpty(Data.GetIPADescription("ih")!);
        Assert.Null(Data.GetIPADescription("xx"));
    }
}
