/*
 * Plays one unit from a restart to the logout, as legs that Road.Walk runs in list order. Each leg
 * ends by waiting for what the next one taps or reads, so reordering them would leave a leg stuck
 * until Insist gives up after Rig.Patience. Preview cuts the unit down to one word and one game,
 * and Play and HandIn depend on that.
 */
using Wordwren.App.Games.Words.Moles;
using Wordwren.App.Home;
using Wordwren.App.Hosting;

namespace Wordwren.Testing;

/// <summary>The phone shell's main road: one unit, with one word in one game, from the sign-in to the logout.</summary>
public sealed class StudyRoad(Rig game) : Road(game)
{
    private const string Home = "Main_Android";
    private const string Moles = "WhackAMole";

    public override IReadOnlyList<Leg> Legs =>
    [
        new("start", Start),
        new("sign-in", SignIn),
        new("loading", Load),
        new("book", OpenUnit),
        new("preview", Preview),
        new("game", Play),
        new("result", HandIn),
        new("return", Return),
        new("history", ReadHistory),
        new("settings", ChangeSettings),
        new("logout", LogOut),
    ];

    private void Start()
    {
        Pupil.Restart(Game.PhoneShell);
        Insist(() => Pupil.IsShown("Begin"));
    }

    private void SignIn()
    {
        Pupil.OpenLoginCard();
        Pupil.Get<LoginManager>().SavePass.IsOn = true;
        // Each try goes through the whole card again, since SubmitLogin opens it if need be,
        // retypes both fields and agrees to the terms.
        Insist(() => LoginManager.IsLogin, () => Pupil.SubmitLogin());
    }

    private void Load()
    {
        Insist(() => Pupil.SceneName == Home && ZVData.State != ZVState.Init);
        Settle();
    }

    private void OpenUnit() => Insist(() => Pupil.SceneName == "Prepare", () =>
    {
        // Only the first item counts, and only while its OverBtn is hidden; otherwise the first
        // tappable button of the list below moves things on or closes a panel.
        if (Pupil.All<TodayItem>() is [{ OverBtn.Shown: false } first, ..] && Pupil.CanTap(first.Node))
        {
            Pupil.Tap(first);
        }
        else
        {
            TapAny("StartDown", "DownOver", "BeginBtn", "RestBtn", "ReviewBar/Body/Close", "TodayBar/Body/Close", "Unit/Stop");
        }
    });

    private void Preview()
    {
        // The word's record button is named after the word's id.
        Pupil.Say(Grade, button: Data.runData.NowTask!.Study.Words[0].id);
        Settle();
        // The lists are cut before Begin is tapped, because the leg waits for this one game's
        // scene and any other would leave it stuck.
        Director.WordGames.RemoveAll(name => name != Moles);
        Director.SentenceGames.Clear();
        Pupil.Tap("Begin");
        Pupil.KeepItems(words: 1, sentences: 0);
        Insist(() => Pupil.SceneName == Moles);
    }

    private void Play()
    {
        Insist(() => Pupil.Get<WhackAMole>().AwaitsTap);
        var word = Pupil.TextOf("WordCard");
        // Several moles can be up, so the one to hit must be live and carry the word on the card.
        Pupil.Tap(Pupil.All<Mole>().First(mole => mole.button.IsLive && mole.myWord == word).button);
        Pupil.Say(Grade);
        Insist(() => GameModule.Current!.nextButton!.IsLive);
    }

    private void HandIn()
    {
        Insist(() => Pupil.SceneName == "GameResult", () => TapAny("Next"));
        Settle();
    }

    private void Return()
    {
        Insist(() => Pupil.SceneName == Home, () => TapAny("Finish"));
        Settle();
        // A panel may cover the home scene, and ReadHistory taps HistoryBtn without retrying, so
        // panels are closed until it can be tapped.
        Insist(() => Pupil.CanTap("HistoryBtn"), () => TapAny("ReviewBar/Body/Close", "TodayBar/Body/Close"));
    }

    private void ReadHistory()
    {
        Pupil.Tap("HistoryBtn");
        Insist(() => Pupil.IsShown("HistoryCard") || Pupil.IsShown("NothingYet"));
        Pupil.Tap("HisBar/Body/Close");
    }

    private void ChangeSettings()
    {
        Pupil.Tap("OpenSettings");
        Pupil.Tap("SelfBar/Body/musical-notes/Music");
        Pupil.Tap("SelfBar/Body/Close");
        // LogOut taps OpenSettings straight away, so the closed panel must be out of its way
        // first.
        Insist(() => Pupil.CanTap("OpenSettings"));
    }

    private void LogOut()
    {
        Pupil.Tap("OpenSettings");
        Pupil.Tap("Logout");
        Insist(() => Pupil.SceneName == Game.PhoneShell);
        Settle();
    }
}
