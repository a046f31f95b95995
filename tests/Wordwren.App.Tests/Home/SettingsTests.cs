/*
 * Drives the settings, level, game-choice and account screens through a Rig, which opens a scene,
 * taps nodes by name and keeps what was sent to the network. A test changes something, leaves the
 * panel, answers the prompt and then compares the stored settings or the static Director lists
 * with what the taps should have produced. Failures are switched on with Network.Fail just before
 * the request they should hit and lifted with Restore before the retry. Plays supplies the scene
 * argument.
 */
using Wordwren.App.Core;
using Wordwren.App.Home;
using Wordwren.App.Practice;

namespace Wordwren.App.Tests.Home;

public class SettingsTests
{
    [Theory, Plays("Main_Android")]
    public void PersonalSettingsAreSavedOnlyWhenChangedAndConfirmed(string scene)
    {
        using var game = Rig.Open(scene);
        game.Tap("TodayBar/Body/Close");
        game.Tap("OpenSettings");
        game.Shot("settings");
        // Two taps put the toggle back where it began, so the bar closes without asking for
        // confirmation.
        game.Tap("Music");
        game.Tap("Music");
        game.Tap("SelfBar/Body/Close");
        Assert.False(game.IsShown("SelfBar"));

        game.Tap("OpenSettings");
        game.Tap("Music");
        game.Tap("SelfBar/Body/Close");
        // Declining must drop the single Music tap above: background_music is still "1" in the
        // settings saved at the end.
        game.TapText("否");

        game.Tap("OpenSettings");
        // The node named 900 ends up in the save as eye_tips "15", which fits 900 / 60.
        game.Tap("900");
        // Exercise goes off first, so switching off Prepare as well would leave neither mode and
        // is refused.
        game.Tap("Exercise");
        game.Tap("Prepare");
        game.WaitForText("预习和练习模式至少选择一个！");
        game.Tap("NoBtn");
        game.Tap("ChangeSize");
        game.Wait(1);
        game.Shot("task-size");
        // Dropping Size5 on the wheel and tapping Fewer once gives 5 - 1 = 4, the number of items
        // in the latest up_day_task request and the 4 in custom_task "0_4".
        game.Drag(game.Find("Size5"), game.Find("Wheel").StagePosition);
        game.Tap("Fewer");
        game.Tap("SaveSize");
        game.WaitForText("是否重置当前自定义每日任务？");
        game.TapText("是");
        Assert.Equal(4, Json.Parse(game.Network.Sent("up_day_task")[^1]["task"]).Items.Count);

        game.Tap("SelfTaskSwitch");
        game.Tap("SelfBar/Body/Close");
        game.TapText("是");
        game.WaitUntil(() => game.CanTap("FreeBtn"));
        Assert.False(game.CanTap("WorkBtn"));
        var saved = game.SavedSettings();
        Assert.Equal(
            ["15", "10", "1", "0_4"],
            new[] { "eye_tips", "study_part", "background_music", "custom_task" }.Select(key => saved[key].Text));
    }

    [Theory, Plays("Main_Android")]
    public void AnotherLevelRebuildsTheMapOnceItIsSaved(string scene)
    {
        using var game = Rig.Open(scene);
        game.Tap("TodayBar/Body/Close");
        game.Tap("ChooseLevel");
        game.Shot("levels");
        game.Tap("ScrollRight");
        game.Tap("PickedLeft");
        game.WaitUntil(() => !game.IsShown("PickedLeft"));

        // Set before the level is chosen so that the first save fails; the loading bar must then
        // be gone and the level bar must stay until the retry succeeds.
        game.Network.Fail("/setting");
        game.ChooseLevel("ZV Phonics_1");
        game.WaitForText("设置保存失败");
        Assert.False(game.IsShown("LoadBar"));
        game.Network.Restore();
        game.TapText("重试");
        game.WaitUntil(() => !game.IsShown("LevelBar"));
        Assert.Equal("book1 Cat:open Hen:locked Pig:locked", game.Map());
        Assert.Equal("ZV Phonics_1", game.SavedSettings()["level"].Text);
        game.Shot("short-map");
    }

    [Theory, Plays("Main_Android")]
    public void EachGroupKeepsItsLeastNumberOfGames(string scene)
    {
        using var game = Rig.Open(scene);
        game.Tap("TodayBar/Body/ChooseGames");
        var offered = game.Find("GameBar").AllBelow<Toggle>().Select(chip => chip.Node.Name);
        Assert.Equal(ZVData.Instance.GameSelect.Keys.Order(), offered.Order());
        // Two word games and two sentence games go off, leaving exactly three and one. Each group
        // is then at its minimum, so one more tap in either is refused and its toggle stays on.
        Array.ForEach(["BasicWord", "FindImage", "ZVASent", "ZVAFindWrongWord"], game.Tap);
        game.Shot("games");
        foreach (var (last, refusal) in new[] { ("WordMemory", "至少选择三个游戏"), ("ZVACompleteSentence", "至少选择一个游戏") })
        {
            game.Tap(last);
            game.WaitForText(refusal);
            game.Tap("NoBtn");
            Assert.True(game.Find(last).Get<Toggle>()!.IsOn);
        }

        game.Tap("GamesDone");
        game.TapText("是");
        game.WaitUntil(() => !game.IsShown("LoadBar"));
        Assert.Equal(["ladybirdGame", "WordMemory", "WordPicSelect"], Director.ZVAWordGames);
        Assert.Equal(4, game.SavedSettings()["game_select"].Items.Count(item => item["select"].Bool == false));
    }

    [Fact]
    public void AnAccountIsClosedOnlyWhenTheServerAgrees()
    {
        using var game = HomeSteps.OpenMap();
        game.Tap("OpenSettings");
        // The refused request must leave the player in the settings, where the same two taps work
        // once the network is back.
        game.Network.Fail("revokeUser");
        game.Tap("CloseAccount");
        game.TapText("是");
        game.WaitForText("网络错误或信息错误,请重试");

        game.Network.Restore();
        game.Tap("CloseAccount");
        game.TapText("是");
        game.WaitForScene("Login_Android");
        Assert.True(game.Shows("账号已注销"));
        Assert.Equal(ZVState.Init, ZVData.State);
    }

    [Theory, Plays("GameToggles")]
    public void TogglesEditTheDirectorsListsAndLeaveEachEditionAGame(string scene)
    {
        using var game = Rig.Open(scene);
        game.Tap("WhatsMissing");
        game.Tap("Checterboard2");
        Assert.False(game.IsShown("WhatsMissing/Face/On"));
        game.Shot();
        // Switching a game on again appends it, so it is now the last entry of the list.
        game.Tap("WhatsMissing");
        Assert.Equal("WhatsMissing", Director.WordGames[^1]);

        // FindAll collects the lit toggles before the first tap, so each is tapped once and none
        // that was already off is switched on. The last game of each edition refuses to go.
        game.All<GameCtrl>().FindAll(toggle => toggle.onImage.Shown).ForEach(game.Tap);
        Assert.Equal(["Checterboard3"], Director.WordGames.Concat(Director.SentenceGames));
        Assert.Equal(["ZVAFindWrongWord"], Director.ZVAWordGames.Concat(Director.ZVASentenceGames));
        game.Tap("Back");
        game.WaitForScene(HomeSteps.Home);
    }
}
