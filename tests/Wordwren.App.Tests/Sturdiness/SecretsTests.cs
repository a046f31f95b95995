/*
 * Plays through sign-up, sign-in, both main roads, an online class and translation, then searches
 * everything that was logged, announced or stored for secrets. Watch runs one session and adds to
 * two shared collections: the secrets that were in use and the texts that could be read. The
 * search comes after the last session, so a secret learned late is also looked for in earlier
 * texts. All sessions share one data folder.
 */
using System.Text.RegularExpressions;
using Wordwren.App.Core;
using Wordwren.App.Hosting;
using Wordwren.App.Tests.Home;
using Wordwren.App.Tests.Online;
using Wordwren.App.Tests.Pages;
using Wordwren.Desktop.Rooms;

namespace Wordwren.App.Tests.Sturdiness;

public sealed class SecretsTests : IDisposable
{
    /// <summary>
    /// Shorter field values are not collected, as they would turn up in ordinary text by chance; a
    /// value of exactly six characters is.
    /// </summary>
    private const int ShortestSecret = 6;

    /// <summary>
    /// Matched as parts of a field's name, so a field called "newpassword" would count as well.
    /// </summary>
    private static readonly string[] SecretFields = ["password", "safekey", "sign", "code"];

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("wordwren-secrets-");
    private readonly HashSet<string> secrets = [];
    private readonly HashSet<string> fieldsSeen = [];

    /// <summary>Each text that could be read by somebody who should not know a secret, with where it was found.</summary>
    private readonly List<(string Place, string Text)> written = [];

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void NoLogHoldsAPasswordDigestSignatureCodeOrKey()
    {
        string[] passwords = ["demo1234", MainRoadTests.FirstPassword, MainRoadTests.NewPassword, "mistyped9"];
        // The digests are added because a logged digest counts as a leak just like the password.
        // The mistyped password is a secret too.
        secrets.UnionWith([.. passwords, .. passwords.Select(Tools.UserMd5)]);
        RigOptions options = new() { DataFolder = folder.FullName, Server = server => server with { Announce = Announced } };

        // Each game is started only when its line is reached, after Watch has disposed the one
        // before, so no two use the folder at once.
        Watch(Rig.Start(options: options), UseEveryAccountScreen);
        Watch(Rig.Blank(options), WalkBothRoadsWithRefusedUploads);
        Watch(Rig.Open("OnLine_Android", options: options), JoinAClass);
        Watch(Rig.Open("TranslationBoard", options: options), Translate);

        // Guards against an empty search: each of the four names must have been sent, spelled
        // exactly so, with a value long enough to collect.
        Assert.Superset(SecretFields.ToHashSet(), fieldsSeen);
        // A match counts only if no digit touches it: the code 123456 is found in "code 123456."
        // but not in the longer number 91234567. The plain Contains comes first and spares most
        // texts the regular expression.
        var leaks =
            from secret in secrets
            from entry in written
            where entry.Text.Contains(secret) && Regex.IsMatch(entry.Text, $@"(?<!\d){Regex.Escape(secret)}(?!\d)")
            select $"{entry.Place} holds {secret}: {entry.Text.Split('\n').First(line => line.Contains(secret))}";
        Assert.True(!leaks.Any(), string.Join('\n', leaks));
    }

    private static void UseEveryAccountScreen(Rig game)
    {
        // A refused sign-in comes first, since error paths are where a form is likely to be
        // logged.
        game.SubmitLogin(password: "mistyped9");
        game.WaitForText("账号或密码错误");
        var account = MainRoadTests.SignUp(game);
        game.Tap("PickLevel");
        game.ChooseLevel("ZV English_A1");
        game.Tap("OpenSettings");
        MainRoadTests.ChangePhoneAndPassword(game);

        game.Restart();
        game.Time.Advance(TimeSpan.FromMinutes(3));
        game.OpenLoginCard();
        game.Get<LoginManager>().PassWordLogin(false);
        game.Type("Account", MainRoadTests.NewPhone);
        // The argument is evaluated first, so the code is requested while the box still holds the
        // phone number, and only then typed into the same box.
        game.Type("Account", game.AskForCode("LoginBtn", MainRoadTests.NewPhone));
        game.Tap("LoginBtn");
        game.WaitForScene("Main_Android");

        game.Restart(Game.PageShell);
        game.Time.Advance(TimeSpan.FromMinutes(3));
        game.SubmitShellLogin(account, "mistyped9");
        game.WaitForText("Invalid Username");
        game.Tap("PhoneMode");
        game.Type("Phone", MainRoadTests.NewPhone);
        game.Type("Code", game.AskForCode("GetSmsBtn", MainRoadTests.NewPhone));
        game.Tap("LoginBtn");
        game.WaitFor("BookVideoPanel");
    }

    /// <summary>A failed upload is logged with its whole form.</summary>
    private static void WalkBothRoadsWithRefusedUploads(Rig game)
    {
        // These uploads stay broken for the whole phone road.
        Array.ForEach(["IpaScore", "sign_in", "zv_pc"], upload => game.Network.Fail(upload));
        Road.Of(Game.PhoneShell, game).Walk();
        var lessons = Road.Of(Game.PageShell, game);
        game.Network.Fail("updateInteractiveClasses");
        // Here the server recovers as soon as the pupil has been told, so the rest of the road can
        // be walked.
        lessons.Told += game.Network.Restore;
        lessons.Walk();
    }

    /// <summary>
    /// A scripted class runs on a background task against the game's own server while this thread
    /// plays the pupil. Its pauses return at once and its answer time is 0.2 seconds, which keeps
    /// the session short; cancelling the token ends it.
    /// </summary>
    private static void JoinAClass(Rig game)
    {
        using var end = new CancellationTokenSource();
        ClassPlan plan = new()
        {
            Patience = Rig.PeerPatience,
            Pause = (_, _) =>
            Task.CompletedTask,
            AnswerTime = TimeSpan.FromSeconds(0.2)
        };
        var (office, stop) = (Peer.OfficeOf(game), end.Token);
        _ = Task.Run(() => ScriptedClass.RunAsync(office, plan, stop));
        game.WaitForPeer(() => game.Get<Dropdown>().Options.Count == 2);
        game.Tap("Classes");
        game.TapText("王老师-一班");
        game.WaitForPeer(() => game.CanTap("SpeakGame"));
        game.Tap("SpeakGame");
        game.WaitForPeer(() => game.IsShown("ResultBar"));
        end.Cancel();
    }

    private static void Translate(Rig game)
    {
        game.Tap("Translate");
        game.WaitForText("猫");
        game.Tap("ExplainBoard/Frame/Close");
        // The same translation now fails, so both the answered and the failed request reach the
        // log.
        game.Network.Fail("translate");
        game.Tap("Translate");
        game.Wait(1);
    }

    /// <summary>
    /// With no carrier, the terminal stands in for the pupil's phone: that line is the message, not a log of it.
    /// </summary>
    private void Announced(string line)
    {
        lock (written)
        {
            written.Add(("the terminal", line.StartsWith("Text message to") ? "" : line));
        }
    }

    /// <summary>
    /// The server's keys and the sent fields are read while the game is alive. The log and the
    /// files are taken after it is disposed, so what is written on closing is searched too.
    /// </summary>
    private void Watch(Rig game, Action<Rig> play)
    {
        using (game)
        {
            play(game);
            var server = game.ServerOptions;
            secrets.UnionWith([server.SigningKey, server.SignInKey, server.PartnerKey, server.TranslationKey, server.TeacherKey]);
            foreach (var (name, value) in game.Network.Sent().SelectMany(request => request.Fields))
            {
                if (SecretFields.Any(name.Contains) && value.Length >= ShortestSecret)
                {
                    secrets.Add(value);
                    fieldsSeen.Add(name);
                }
            }
        }

        // The whole log is what the terminal shows with WORDWREN_Log=all.
        written.Add(("the log", string.Join('\n', game.Logged.Select(entry => entry.Message + entry.StackTrace))));
        written.AddRange(folder.GetFiles("*", SearchOption.AllDirectories)
            .Where(file => !IsMeantForSecrets(file))
            .Select(file => (file.Name, File.ReadAllText(file.FullName))));
    }

    /// <summary>
    /// The key file and the text message outbox exist to hold secrets, so finding one there is no
    /// leak.
    /// </summary>
    private static bool IsMeantForSecrets(FileInfo file) =>
        file.Extension == ".ab" || file.Name is "keys.json" or "sms-outbox.txt";
}
