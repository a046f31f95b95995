/*
 * Checks how a pupil's scores, phonemes, course view, word bank and practice log are filed in Data
 * and found again. Tests that need the server or the pupil's files start from Stores.OfNewPupil,
 * and the others work in memory on Rig.Blank. Data and Director hold static state, so the mode
 * and, where it matters, the book are set before a score is filed. SignInAgain drops what was only
 * in memory, so a value found after it came from the server or a file.
 */
using Wordwren.App.Speech.Chat;

namespace Wordwren.App.Tests.Core;

public class StudentTests
{
    [Theory]
    [InlineData("Book", "")]
    [InlineData("Book", "A1")]
    [InlineData("Dictionary", "A")]
    public void ScoresAndStarsAreFoundAgainAfterTheNextLogin(string mode, string book)
    {
        using var game = Stores.OfNewPupil();
        (Director.inType, Data.BookID) = (Enum.Parse<Director.InType>(mode), book);
        // Two attempts at one item must end as a single record with score 90 and saidtime 2, not
        // as two records.
        foreach (var score in new[] { 55, 90 })
        {
            object record = mode == "Book" ? Data.GetUpBookData("ice cream", score, 0) : Data.GetUpDicData("ice cream", score);
            game.Run(WebData.UpWordOrSentence(record, Director.inType));
        }

        // The expected total of 150 is 80 for "ay" plus 70 for "s". The second "ay" replaces its
        // 10 instead of adding to it, and the -1 leaves "s" at 70.
        Data.UpdateIpaScoreObj([new("ay", 10), new("s", 70), new("ay", 80), new("s", -1)]);
        Data.student._starCount += 5;
        game.Run(WebData.UpdateIpaScores());
        game.SignInAgain();

        var stored = Data.GetScoreObj("ice cream", 0);
        Assert.Equal((90, 2), (stored?.score, stored?.saidtime));
        Assert.Equal((150, 5), (Data.GetIpaScore(), Data.student.starCount));
        Assert.NotNull(WebData.UserPortrait);
    }

    /// <summary>
    /// In a book, 60 still queues the word and 61 does not. In the dictionary 70 queues it once and
    /// 50 twice. For sentences, kind 1, a score of 80 is queued and 81 is not.
    /// </summary>
    [Theory]
    [InlineData("Book", 0, 60, 1, 0)]
    [InlineData("Book", 0, 61, 0, 0)]
    [InlineData("Dictionary", 0, 70, 1, 0)]
    [InlineData("Dictionary", 0, 50, 2, 0)]
    [InlineData("Class", 1, 80, 0, 1)]
    [InlineData("Book", 1, 81, 0, 0)]
    public void WeakItemsWaitForTheReviewChat(string mode, int kind, int score, int words, int sentences)
    {
        using var game = Rig.Blank();
        Director.inType = Enum.Parse<Director.InType>(mode);
        Data.UpdateStudentData("item", score, kind);

        Assert.Equal((words, sentences), (AIChatDataMgr.words.Count, AIChatDataMgr.sentenceID.Count));
        // Class mode feeds the review chat but files no score, so the lookup finds nothing there.
        Assert.Equal(mode != "Class", Data.GetScoreObj("item", kind) is not null);
    }

    [Fact]
    public void TheCourseViewFindsThePupilsBookAndChoosingAnotherMovesNoScores()
    {
        using var game = Stores.OfNewPupil();
        Data.LoadCourse("SCHOOL");
        Assert.Equal(Data.courseStruct.books[0].version, Data.courseObj.chosenbook);

        game.SignInAgain();
        Data.BookID = "A2";
        Data.UpdateStudentData("rice", 70, 0);
        Data.LoadCourse("SCHOOL");
        Assert.Equal(70, Data.courseObj.WordScore("rice")?.score);

        // Changing the book swaps the course view to B1, which has no words yet, while "rice"
        // stays filed under A2.
        Tools.ChangeVersion("B1");
        Assert.Equal(("B1", 0), (Data.courseObj.chosenbook, Data.courseObj.words.Count));
        Assert.Single(Data.student.Book("A2")!.words);
    }

    [Fact]
    public void ARepeatedKeyIsFoundAsItsFirstEntryAndLogged()
    {
        using var game = Rig.Blank();
        Data.LoadStudentData("""
            {"account":"amy","book":[{"chosenbook":"A1","words":[{"id":"cat","score":40,"saidtime":1},{"id":"cat","score":90}]},
             {"chosenbook":"A1"}],"dictionary":[{"letter":"a"},{"letter":"A"}]}
            """);
        (Director.inType, Data.BookID) = (Director.InType.Book, "A1");
        // The first "cat" has saidtime 1, so this attempt makes it 2. The second entry has no
        // saidtime and would not lead to that count.
        var filed = Data.GetUpBookData("cat", 70, Data.WordKind).book;
        Assert.Equal((70, 2), (filed.score, filed.saidtime));
        // The first entry is a lower-case "a", so this also shows that the letter is found
        // whatever its case.
        Assert.Same(Data.student.dictionary[0], Data.student.Dictionary("A"));

        Data.masterSentences = new() { sentenceslist = [new() { id = "S1", sentence = "Hi." }, new() { id = "S1", sentence = "Oh." }] };
        Assert.Equal("Hi.", Data.masterSentences.Listed("S1")?.sentence);
        Assert.Contains(game.Logged, line => line.Message == "列表中重复的条目：S1");
    }

    [Fact]
    public void TheWordBankIsKeptSetAsideWhenCorruptAndReseededByANewInstallation()
    {
        using var game = Stores.OfNewPupil();
        var file = Data.GetStudentDataPath("WordBankData.json")!;
        Data.FindStudentWord("cat").ipaList = [new("k", 88)];
        Data.FindStudentWord("dog");
        Data.LoadStudentWordBankData();
        Assert.Equal(88, Data.FindStudentWord("cat").ipaList.Single().score);

        // Without this preference the next load takes the installation for a new one: the bank
        // starts empty and the old file is set aside as .bad-1 instead of being lost.
        Prefs.Delete("IsOne");
        Data.LoadStudentWordBankData();
        Assert.Empty(Data.studentWordBank.wordbank);
        Assert.Contains("\"cat\"", File.ReadAllText(file + ".bad-1"));

        // JSON cut off in the middle cannot be read. The load keeps its text under the next free
        // number, .bad-2, and writes a fresh bank for the account.
        File.WriteAllText(file, "{\"wordbank\":[{");
        Data.LoadStudentWordBankData();
        Assert.Equal(Stores.Account, RecordJson.Read<WordBankData>(File.ReadAllText(file))?.account);
        Assert.Equal("{\"wordbank\":[{", File.ReadAllText(file + ".bad-2"));
    }

    [Fact]
    public void WeakPhonemesComeWeakestFirstAndThenInChartOrder()
    {
        using var game = Rig.Blank();
        Data.gameData = new()
        {
            wordlist =
            [
                new() { ipaList = [new("uh", 60), new("oh", 80), new("ih", 90), new("??", 1)] },
                new() { ipaList = [new("oh", 79), new("ax", 60)] },
            ],
        };

        // "ax" and "uh" tie at 60 and come out in chart order, although "uh" is entered first.
        // "oh" is listed once for its 80 and 79, "ih" at 90 is not weak, and the unknown "??" is
        // left out in spite of its 1.
        Assert.Equal(["ax", "uh", "oh"], Data.GetWeakIpaList());
    }

    [Fact]
    public void ThePracticeLogKeepsAGamesTenNewestScores()
    {
        using var game = Stores.OfNewPupil();
        Data.InitSessionData();
        // Eleven falling scores, one more than the log keeps. The best stays at the first one,
        // 100.
        for (var score = 100; score >= 90; score--)
        {
            Data.AddGameScoreToSessionData("U1", new() { gameid = "Fishing", highscore = score });
        }

        Assert.Equal(100, Data.GetRecordGame("U1", "Fishing")?.highscore);
        // Unlike AddGameScoreToSessionData, this call puts its own value in highscore even when it
        // is lower, so 100 becomes 50. As the twelfth score it also leaves 100 and 99 pushed out
        // of the list.
        Data.AddScoreToSessionData("U1", new() { gameid = "Fishing", highscore = 50 });
        Data.SaveSessionData();

        var file = Directory.GetFiles(Data.GetStudentSessionDataPath()!).Single();
        var saved = RecordJson.Read<SessionData>(File.ReadAllText(file));
        var fishing = saved!.units.units.Single().recordGame.Single();
        Assert.Equal(50, fishing.highscore);
        Assert.Equal([98, 97, 96, 95, 94, 93, 92, 91, 90, 50], fishing.recordScoreList);
    }
}
