/*
 * Plays the review chat, in which weak words or sentences are asked again, help is offered and the
 * results are booked. The words and sentence ids waiting in AIChatDataMgr decide what is asked,
 * and script variables in GlobalVariables carry the choice, the next action and the stop between
 * steps. Most tests arrange that shared state before the scene opens and then speak and choose as
 * a student would. The last ones read the scripts themselves, both the real ones and small faulty
 * ones.
 */
using Wordwren.App.Core;
using Wordwren.App.Speech;
using Wordwren.App.Speech.Chat;

namespace Wordwren.App.Tests.Speech;

public class ReviewChatTests
{
    [Theory, Plays("ReviewChat")]
    public void WeakWordsAreAskedInOrderWithHelpAndOnlyTheyAreBooked(string scene)
    {
        using var game = Rig.Open(scene, arrange: _ =>
        {
            // The empty word must be passed over: it never turns up among the texts evaluated.
            AIChatDataMgr.words.AddRange(["cat", ""]);
            AIChatDataMgr.sentenceID.Add("ZA1U01S02");
            // In this finished game "th" with 20 is the weakest sound, which the chat takes up
            // after the last word.
            Data.gameData = new() { wordlist = [new() { word = "thin", ipaList = [new("th", 20), new("n", 70)] }] };
        });
        game.WaitFor("Record");
        game.Wait(0.5f);
        game.Shot("ask");

        // Of two equally weak sounds the earlier is explained.
        game.NextGrade(50, 90, 40, 40);
        game.Tap("Record");
        game.FinishRecording();
        game.WaitForText("Good try!");
        game.Wait(0.6f);
        game.Shot();
        Choose(game, "Yes, please!", shot: "offer");
        // The grades after the overall 50 were 90, 40 and 40 for the three sounds of cat, so the
        // second sound wins the tie with the third.
        Assert.Equal("ae", GlobalVariables.Text(AIChatVars.VarChoice));
        Continue(game, "mouth");
        Continue(game, "video");
        Choose(game, "Two words", shot: "examples");
        // The options must be there before the next line looks at the last clip heard, since that
        // clip tells which word of the pair is the right answer.
        game.WaitFor("Options");
        Choose(game, game.Heard[^1].EndsWith("bad") ? "bad" : "bed", shot: "pair");
        game.WaitForText("good ears");

        // Passing an exercise does not pass the word that it is about.
        game.Say(30);
        // The 30 has "bad" asked again and the 95 passes it, so the word stands twice in the list
        // of evaluations.
        game.Say(95);
        game.Wait(0.5f);
        game.Shot("exercise");
        game.Tap("Go");
        Choose(game, "A sentence");
        game.Say(70);
        game.Wait(0.5f);
        game.Shot("sentence");
        game.Tap("Go");
        Choose(game, "Let's go on");

        // This is cat again, after its exercises. 80 is enough to go on without an offer of help,
        // while the 79 given to fish below is not.
        game.Say(80);
        // After the third failed try the chat moves on to rabbit by itself.
        for (var tries = 0; tries < 3; tries++)
        {
            game.Say(79);
            Choose(game, "No, thanks.");
        }

        game.Say(95);
        Choose(game, "No, thanks.");
        Assert.Equal("th", GlobalVariables.Text(AIChatVars.VarChoice));
        game.WaitFor("Next");
        game.Wait(1);
        game.Shot("end");

        Assert.Equal(
            ["cat", "bad", "bad", "The cat has a hat.", "cat", "fish", "fish", "fish", "rabbit"],
            game.Evaluated.Select(request => request.Text));
        // The exercise word and the sentence were graded too, but only the words under review
        // reach the word bank.
        Assert.Equal(["cat", "fish", "rabbit"], Data.studentWordBank.wordbank.Select(entry => entry.word));
        Assert.Null(Data.GetScoreObj("bad", Data.WordKind));
        game.Tap("Next");
        game.WaitForScene("GameResult");
        // The words are used up, while the sentence id stays, as this chat did not ask it.
        Assert.Empty(AIChatDataMgr.words);
        Assert.Equal(["ZA1U01S02"], AIChatDataMgr.sentenceID);
    }

    [Theory, Plays("ReviewChatSentences")]
    public void WeakSentencesAreAskedOnceEachAndAnErrorIsNoTry(string scene)
    {
        // No sentence belongs to the id "gone", so it is left out and does not hold up the chat.
        using var game = Rig.Open(scene, arrange: _ => AIChatDataMgr.sentenceID.AddRange(["ZA1U01S01", "gone"]));
        var first = Data.masterSentences.Sentence("ZA1U01S01")!.sentence;
        var second = Data.masterSentences.Sentence("ZA1U01S03")!.sentence;
        game.WaitFor("Record");
        game.NextEvaluationFails();
        game.Tap("Record");
        game.Tap("Pause");
        // Pause has no effect while a recording is under way.
        Assert.False(game.IsShown("PauseMenu"));
        game.FinishRecording();

        game.NextGrade(70, 95, 40);
        game.Tap("Record");
        game.FinishRecording();
        game.Wait(0.6f);
        game.Shot("score");
        Assert.Equal(first, game.TextOf("SentenceScore"));

        game.Tap("Pause");
        var posted = AIChatDataMgr.TotalItemCount;
        game.Wait(5);
        // With the menu open no new item may be posted, however long the student waits.
        Assert.Equal(posted, AIChatDataMgr.TotalItemCount);
        game.Tap("Continue");

        game.WaitFor("Record");
        game.Wait(0.5f);
        game.Shot();
        game.Say(50);
        game.Say(50);
        game.Say(90);
        game.Tap("Next");
        game.WaitForScene("GameResult");

        // The first sentence is sent four times: once for the evaluation that failed and three
        // times for tries that count. The 90 then passes the second one at once.
        Assert.Equal([first, first, first, first, second], game.Evaluated.Select(request => request.Text));
        // The tries gave 70, 50 and 50, so the booked score is not the best one.
        Assert.Equal(50, Data.GetScoreObj("ZA1U01S01", Data.SentenceKind)!.score);
        Assert.Equal(90, Data.GetScoreObj("ZA1U01S03", Data.SentenceKind)!.score);
        Assert.Empty(AIChatDataMgr.sentenceID);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void WithNothingWaitingTheChatEndsAtOnce(int lastStart)
    {
        using var game = Rig.Open("ReviewChat", arrange: _ =>
        {
            AIChatDataMgr.words.Clear();
            // Puts a leftover value in the shared variable. The chat has to end in the same way
            // whichever one it finds.
            GlobalVariables.Set(AIChatVars.VarNextAction, lastStart);
        });
        game.WaitFor("Next", seconds: 8);
        Assert.True(game.Shows("Nothing to review"));
    }

    [Fact]
    public void AScriptGoesOnPastAnUnscorableStepAndAMissingExerciseAndWaitsAtAStop()
    {
        using var game = Rig.Open("ReviewChatSentences");
        game.Say(50);
        // The script is put in while the chat is running. Its sentence has useStudentList off, so
        // the 95 given to it must leave the booked 50 and the list of two sentences as they were.
        game.Get<AIChat>().scripts.Interact(ActionList.Parse("trial", """
            speak sentence "Good morning." useStudentList=false readOnAppear=false
            speak ipa
            function MinimalPairs
            game none next=12
            stop true
            say "Past the stop" by=Speaker3
            button
            """));
        game.Say(95);
        game.Say();
        game.Wait(3);

        Assert.Equal((50, 2), (Data.GetScoreObj("ZA1U01S01", Data.SentenceKind)!.score, AIChatDataMgr.sentencelist.Count));
        Assert.Empty(Data.studentWordBank.wordbank);
        // The 12 comes from the setting next of the game step, which shows that the script got
        // past the steps before it. It then rests at the stop until the variable is cleared.
        Assert.Equal((12, false), (GlobalVariables.Number(AIChatVars.VarNextAction), game.Shows("Past the stop")));
        GlobalVariables.Set(AIChatVars.VarStop, false);
        game.WaitForText("Past the stop");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATimeLimitOrAGoodbyeEndsTheChatInTheMiddleOfAStep(bool byTime)
    {
        using var game = Rig.Open("ReviewChat");
        var chat = game.Get<AIChat>();
        game.WaitFor("Record");
        if (byTime)
        {
            chat.TimeLeft = 1;
            game.WaitUntil(() =>
            {
                // The test moves the countdown on itself at each check, until the chat pauses
                // because the time is up.
                chat.UpdateCountdown();
                return chat.isPaused;
            });
            Assert.Equal("0:00", game.TextOf("Timer"));
        }
        else
        {
            chat.endActionList();
        }

        game.WaitFor("Next");
        Assert.False(game.IsShown("Record"));
    }

    [Fact]
    public void EveryScriptCanBeReadAndEveryLineAndExerciseHasItsRecording()
    {
        using var game = Rig.Blank();
        // Paths are made relative to their resource folder, because that is the form in which
        // LoadText is given them.
        var shared = Runtime.Host.ResourceFolders
            .Select(root => (Root: root, Folder: Path.Join(root, Constants.pathActionListRes)))
            .Where(each => Directory.Exists(each.Folder))
            .SelectMany(each => Directory.GetFiles(each.Folder, "*.txt", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(each.Root, file)));
        var exercises = Constants.ipaChart.Keys.SelectMany(code => new[] { $"MinimalPairs/MP_{code}", $"Sentences/sent_{code}" })
            .Select(name => $"{AIChatVars.pathPhonemeCourse}ActionLists/IPA/{name}");

        // If a file is absent, the word "missing" is parsed in its place. It is no action, so the
        // parser throws and names the path. Lines without an id are left out of the check for
        // recordings.
        var lines = shared.Concat(exercises).Select(path => ActionList.Parse(path, Resources.LoadText(path) ?? "missing"))
            .SelectMany(list => list.Actions).OfType<ActionSpeech>().Where(speech => speech.LineId != "").ToList();

        // Assert.All passes on an empty list, so this keeps the test from succeeding when nothing
        // was found.
        Assert.NotEmpty(lines);
        Assert.All(lines, speech => Assert.NotNull(Resources.LoadAudio(AIChatVars.pathLines + speech.LineId)));
    }

    [Theory]
    [InlineData("dance", "\"dance\" is no action")]
    [InlineData("goto nowhere", "there is no label \"nowhere\"")]
    [InlineData("say \"{$nothing}\"", "there is no variable \"nothing\"")]
    [InlineData("speak word loadnext=true", "\"speak\" has no setting \"loadnext\"")]
    public void AMistakeInAScriptIsNamedWithItsLine(string line, string complaint) =>
        Assert.Equal(
            "trial:2: " + complaint, Assert.Throws<FormatException>(() => ActionList.Parse("trial", "# first\n" + line)).Message);

    private static void Choose(Rig game, string caption, string? shot = null)
    {
        game.WaitFor("Options");
        if (shot is not null)
        {
            game.Wait(0.5f);
            game.Shot(shot);
        }

        // The beginning of a caption is enough to pick an option. If none fits, First throws and
        // the test fails here.
        game.Tap(game.Get<Conversation>().options.First(option => option.Caption.StartsWith(caption)));
    }

    private static void Continue(Rig game, string shot)
    {
        game.WaitFor("Check");
        game.Wait(0.9f);
        game.Shot(shot);
        game.Tap("Check");
    }
}
