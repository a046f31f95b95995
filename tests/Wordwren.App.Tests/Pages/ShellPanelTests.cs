/*
 * Covers the shell's side panels: the phoneme chart, the badges, the screen settings and the
 * avatar editor. Each test arranges its input through the Rig, such as scores, a window, a camera
 * or a file to pick, and then works the panel by taps and keys. The checks go past the picture to
 * what was uploaded, remembered or shared, such as the phoneme total, the screen mode after a
 * restart and the portrait held by WebData.
 */
using Wordwren.App.Core;
using Wordwren.App.Home;
using Wordwren.App.Look;
using static Wordwren.App.Tests.Pages.ShellSteps;

namespace Wordwren.App.Tests.Pages;

public class ShellPanelTests
{
    [Theory, Plays(Shell)]
    public void TheChartShadesEachPhonemeByItsScoreAndOpensItsVideo(string scene)
    {
        // Eight scores of 100 with 72.5, 0 and 7.5 add up to 880, the total that the upload must
        // carry.
        using var game = Rig.Open(scene, _ => Data.student.ipaScores =
        [
            .. "iy eh ae ey ay p b m".Split(' ').Select(code => new StudentData.IpaScoreObj { code = code, score = 100 }),
            new() { code = "k", score = 72.5f },
            new() { code = "th", score = 0 },
            new() { code = "r", score = 7.5f },
        ]);
        game.OpenTab("IPATab");
        game.Shot("phonemes");
        var chart = game.Get<IpaScoreCtrl>();
        // Red follows 55 + 2 × score: 100 gives 255, 72.5 gives 200 and 0 gives 55.
        Assert.Equal([255, 200, 55], "iy k th".Split(' ').Select(code => (int)chart.ipaButtonDict[code].Face.Color.R));
        Assert.Equal(("72.5", 2), (chart.ipaButtonDict["k"].Score.Text, chart.stars.Count(star => star.Shown)));
        Assert.Equal("880", game.Network.Sent("saveIpaScore")[0]["score"]);

        game.Tap("th");
        game.ShotWhenSettled("phoneme");
        Assert.True(game.Shows("[θ]") && !game.IsShown("MainGroup"));
        game.Tap("IPAPanel/Body/Close");
        Assert.True(game.CanTap("th"));
    }

    [Theory, Plays("Badges")]
    public void OnlyAHighScoreColoursABadge(string scene)
    {
        using var game = Rig.Open(scene);
        game.ShotWhenSettled();
        var badges = game.All<BadgeCtrl>().ToDictionary(badge => badge.powerbadgesNum);
        // Of these three only badge 16 has a score high enough for its coloured picture.
        Assert.Equal([true, false, false], new[] { 16, 17, 35 }.Select(number => badges[number].colorizedSprite.Shown));
        Assert.Equal("运动", badges[15].nameText.Text);
        Assert.DoesNotContain(badges.Values, badge => badge.nameText.Text == "");

        // Badges from number 57 on have no name, so the board shows none of them.
        Assert.False(Constants.powerbadgesName.ContainsKey(Constants.powerbadges[66]));

        // Until the medal has its colour the ring has no green, and marks where it would.
        Assert.Equal([false, true], new[] { 16, 17 }.Select(number => game.IsShown($"Badge{number}/Ring/Goal")));
        Assert.DoesNotContain(Palette.Go, badges[17].pieChart.Colors);
        game.Tap("Back");
        game.WaitForScene(Shell);
    }

    [Theory, Plays(Shell)]
    public void TheScreenModeFollowsButtonsAndKeysAndIsRemembered(string scene)
    {
        using var game = Rig.Open(scene);
        game.Wait(1.1f);
        game.Tap("SettingsTab");
        game.ShotWhenSettled("settings");
        foreach (var tab in new[] { "Tab2", "Tab5", "Tab1", "Tab4" })
        {
            game.Tap(tab);
            game.Shot("settings-" + tab);
        }

        game.Tap("Tab3");
        game.Tap("FullBtn");
        // F11 comes after the button has already filled the screen and must leave it so: the key
        // sets full screen and does not toggle it.
        game.Press(Key.F11);
        Assert.True(game.Window.FullScreen && game.CanTap("WinBtn"));
        game.Press(Key.Back);
        // The second Back finds the window already restored, and must neither change the mode nor
        // bring up GlobalLoading.
        game.Press(Key.Back);
        Assert.True(!game.Window.FullScreen && game.CanTap("FullBtn") && !game.IsShown("GlobalLoading"));

        game.Press(Key.F11);
        // Changes the window alone, so that full screen after the restart can only come from the
        // remembered setting.
        game.Window.FullScreen = false;
        game.Restart(scene);
        Assert.True(game.Window.FullScreen);
    }

    [Theory, Plays(Shell)]
    public void AnAvatarComesFromTheCameraOrAFileAndIsUploaded(string scene)
    {
        using var game = Rig.Open(scene);
        // The file dialog will answer with this path. The file is written twice below, first as
        // plain text and then as a real picture.
        var file = game.Window.FileToPick = Path.Join(game.DataFolder, "me.png");
        game.Tap("Pupil");
        game.Tap("OpenCamera");
        game.WaitForText("Camera not detected.");
        game.Tap("YesButton");

        (game.Camera.Names, game.Camera.View) = (["front"], App.Look.Art.Emoji("girl"));
        game.Tap("OpenCamera");
        Assert.Equal("front", game.Camera.Running);
        game.Tap("Cancel");
        // Cancelling has to stop the camera as well as close the view.
        Assert.Null(game.Camera.Running);

        // The name ends in .png but the content is text, so the editor must judge by the content.
        File.WriteAllText(file, "no picture");
        game.Tap("Pupil");
        game.Tap("OpenFile");
        game.WaitForText("不是图片");
        game.Tap("YesButton");

        File.WriteAllBytes(file, App.Look.Art.Emoji("fox")!.EncodePng(220));
        game.Tap("OpenFile");
        game.Tap("Amplify");
        // The picture starts 440 wide and one press enlarges it by 1.2, to 528.
        Assert.Equal(440 * 1.2f, game.Find("HeadImage").Size.X, 0.1f);
        game.Tap("Shrink");
        game.ShotWhenSettled("avatar");
        game.Tap("AvatarEditor/Body/Ok");
        // The panel shows the very picture object that WebData holds, not an equal copy.
        Assert.Same(WebData.UserPortrait, game.Get<UserPortrait>().rawImage.Picture);
        Assert.Equal(new Point(440, 440), WebData.SetPortrait(Data.loginData.data.avatar)!.Size);
    }
}
