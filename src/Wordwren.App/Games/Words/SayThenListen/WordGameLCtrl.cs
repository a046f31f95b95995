using static Wordwren.App.Games.Words.SayThenListen.WordGameSLManager;

namespace Wordwren.App.Games.Words.SayThenListen;

/// <summary>The listen stage: the child hears each recording, picks its picture and says it again. A gallery ends it.</summary>
internal sealed class WordGameLCtrl : SpeakingGame
{
    private const int Slots = 4;

    /// <summary>What the right picture earns at the first, second and third tap.</summary>
    private static readonly (string Ordinal, int Stars)[] Rewards = [("一", 5), ("二", 3), ("三", 1)];

    /// <summary>The three panels: choose, say again, gallery.</summary>
    public required PictureRow light1;
    public required Node light2;
    public required PictureRow light3;
    public required Image wordIma_Light2;

    /// <summary>The caller and the button that plays the current recording.</summary>
    public required Node echo;
    public required StarTally tally;
    public required PageExit exit;

    private readonly AudioClip? light3_Clip = Sounds.Load(Constants.pathAudioRes + "Gallery");

    /// <summary>The words still to play.</summary>
    private List<string> wordList = [];
    private int answerTimes;

    public override void LoadQuestion_Explain()
    {
        wordList = [.. wordRecordClipDic.Keys];
        Init3();
        Init();
    }

    /// <summary>Silent once a recording is on its way, or the old one would be scored in place of the child.</summary>
    public void PlayWordClip()
    {
        if (light1.Shown || !isRecord)
        {
            soundPlayer.PlaySound(ClipOf(word));
            echo.Hop(times: 1, height: 12);
        }
    }

    public void PlayAndRecord() => RecordAfter(ClipOf(word));

    public void onRecordButtonClicked() => RecordAfter(null);

    public void OnExitButtonClicked() => FinishPage(StarCount);

    public override void Callback()
    {
        if (RevealStars() is > 0 and var stars)
        {
            OnAccepted(stars);
        }
        else
        {
            OnRejected();
        }
    }

    protected override void OnCreated()
    {
        Voice.recordButton.SetHandler(onRecordButtonClicked);
        exit.SetHandler(OnExitButtonClicked);
        tally.ShowCount(StarCount);
    }

    protected override void OnAccepted(int stars)
    {
        Voice.recordButton.Interactable = false;
        ScoreItem(word, ElementType.Word);
        AddAudioClip(word, SpeechEval.GetRecordAudio());
        Pay(stars, then: () =>
        {
            Log.Info(wordList.Count > 0 ? "下一题" : "已经练习完所有的单词，结束");
            CloseRecordPanel().Then(Init);
        });
    }

    private void Init()
    {
        light2.Hide();
        light1.Shown = echo.Shown = wordList.Count > 0;
        if (wordList.Count == 0)
        {
            light3.Show();
            exit.Celebrate();
            soundPlayer.PlaySound(light3_Clip);
            return;
        }

        AskFor(Rng.Pick(wordList));
        wordList.Remove(word);
        Init1();
        Init2();
        PlayWordClip();
    }

    /// <summary>Offers the page's first words, as many as there are, and the current one among them.</summary>
    private void Init1()
    {
        answerTimes = 0;
        light1.Fill(WordChoices.Including(word, Rng.Shuffled(wordRecordClipDic.Keys.Take(Slots))), OnPictureTapped);
    }

    private void Init2() => wordIma_Light2.Picture = PictureOf(word);

    private void Init3() => light3.Fill(wordList, tile =>
    {
        tile.Pop();
        soundPlayer.PlaySound(ClipOf(tile.Name));
    });

    private void OnPictureTapped(Node tile)
    {
        answerTimes++;
        if (tile.Name != word)
        {
            Log.Info("回答错误");
            tile.Shake();
            return;
        }

        Log.Info("回答正确");
        if (answerTimes <= Rewards.Length)
        {
            var (ordinal, stars) = Rewards[answerTimes - 1];
            Pay(stars, then: () => Log.Info($"第{ordinal}次回答正确，加{stars}颗星"));
        }

        ShowLight2();
    }

    private void ShowLight2()
    {
        Log.Info("播放欢呼音效");
        light1.Hide();
        light2.Show();
        light2.Sparkle(reach: 320);
        OpenRecordPanel();
    }

    private void Pay(int stars, Action then) => Run(explainTopBar!.PlayAudio(right: true, () =>
    {
        tally.ShowCount(StarCount += stars);
        then();
    }));
}
