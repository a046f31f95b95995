/*
 * Turns the latest room data into what the pupil sees. SetGameData stores new data and
 * ChangeGameState picks the method for its state; OpenGame and Return call ChangeGameState again,
 * so the screen catches up with a state that came while the pupil was elsewhere. IsReady, IsBegin
 * and IsOver record how far the pupil has got, and the same state shows differently depending on
 * them. GameInit takes the pupil back to the board.
 */
namespace Wordwren.App.Online;

/// <summary>Shows each state of the room. Only the teacher's app ever changes it.</summary>
internal sealed partial class OLGameManager
{
    private const string Choosing = " \n(正在选择游戏)";
    private const string SittingOut = " \n(不参与本轮游戏)";
    private const string NoResultYet = "…";

    public required Node MainBar { get; init; }

    public required Node OperationBar { get; init; }

    /// <summary>What the operation bar shows between games.</summary>
    public required Node Waiting { get; init; }

    public required Node GameBar { get; init; }

    public required ResultBoard ResultBar { get; init; }

    /// <summary>The panel of each game, by its id.</summary>
    public required IReadOnlyList<Node> Games { get; init; }

    public required IReadOnlyList<Button> GamesBtnList { get; init; }

    /// <summary>The pupil has opened the game, and its words are loaded.</summary>
    public bool IsReady { get; private set; }

    /// <summary>The teacher has been told so.</summary>
    public bool IsBegin { get; private set; }

    /// <summary>The result bar is showing.</summary>
    public bool IsOver { get; private set; }

    /// <summary>
    /// Null until there is room data. The cast accepts any number, so an unknown code matches no
    /// state in ChangeGameState and shows nothing new.
    /// </summary>
    private OLRoomState? State => (OLRoomState?)roomData?.StateCode;

    public void SetGameData(string json)
    {
        // GameId indexes Games and GamesBtnList later without another check. Rejected data leaves
        // the current state in place.
        if (RecordJson.Read<OLRoomData>(json) is not { } data || data.GameId < 0 || data.GameId >= Games.Count)
        {
            Log.Error("[online]-->ignored malformed room data");
            return;
        }

        // A book's name becomes part of a path and of a URL.
        data.Datas.RemoveAll(book => !SafePath.IsPlain(book.abName));
        roomData = data;
        ChangeGameState();
    }

    public void OverGame(string score, string rank) => ResultBar.Fill(score, rank);

    /// <summary>
    /// Runs twice for a first opening: the press starts the loading, and OpenLoadedGame sets
    /// IsReady and calls this again to switch bars.
    /// </summary>
    public void OpenGame()
    {
        Log.Info("打开游戏");
        if (IsReady)
        {
            MainBar.Hide();
            OperationBar.Show();
            ChangeGameState();
        }
        else if (roomData is not null)
        {
            ZVData.Instance.LoadOLMatter(roomData, OpenLoadedGame);
        }
    }

    public void Return()
    {
        IsOver = false;
        ResultBar.Hide();
        ChangeGameState();
    }

    private void OpenLoadedGame()
    {
        // Loading takes time, in which the scene may have gone, the class been forgotten or the
        // teacher returned to the settings. The pupil must not be pulled into a game then.
        if (!IsDestroyed && State is not (null or OLRoomState.Set))
        {
            IsReady = true;
            OpenGame();
        }
    }

    private void ChangeGameState()
    {
        // The order of the cases matters. Set works even while the result shows; the other states
        // wait until the pupil closes it, when Return applies whichever is current.
        Action? show = State switch
        {
            OLRoomState.Set => ShowSet,
            _ when IsOver => null,
            OLRoomState.Select => ShowSelect,
            OLRoomState.Ready => ShowReady,
            OLRoomState.Run => ShowRun,
            OLRoomState.Finish => ShowFinish,
            _ => null,
        };
        show?.Invoke();
        // Comes after the state's method, which may have changed both flags it reads.
        Waiting.Shown = !GameBar.Shown && !IsOver;
    }

    private void ShowSet()
    {
        GameInit();
        ShowStatus(" \n(正在设置游戏)");
    }

    private void ShowSelect()
    {
        // The pupil was in a game, so this state means a new round: back to the board first.
        if (IsReady || IsBegin)
        {
            GameInit();
            ShowStatus(Choosing);
        }
        else if (!roomData!.UserIds.Contains(ZVData.Instance.account))
        {
            Log.Info("当前游戏玩家列表不含我");
            ShowStatus(SittingOut);
        }
        else
        {
            Log.Info("当前游戏玩家列表含有我");
            // When the game is in another room, IsRun makes OnRoomListUpdate select that room once
            // it is listed.
            IsRun = Online.GetCurrentRoom() != roomData.GameName;
            if (!IsRun)
            {
                Log.Info("当前已在游戏房间");
                ShowStatus(Choosing);
            }
        }
    }

    private void ShowReady()
    {
        if (IsReady)
        {
            JoinGame();
        }
        else
        {
            ShowGame(" \n(正在等待开始)");
        }
    }

    private void ShowRun()
    {
        if (IsReady)
        {
            JoinGame();
            InGame();
        }
        else
        {
            ShowGame(" \n(游戏进行中)");
        }
    }

    /// <summary>
    /// A pupil who opened the game but never joined gets no result. Clearing IsBegin keeps a
    /// repeated Finish from showing it again after Return, and lets the next round join anew.
    /// </summary>
    private void ShowFinish()
    {
        if (!IsReady)
        {
            ShowGame(" \n(游戏正在结算)");
        }
        else if (IsBegin)
        {
            GameBar.Hide();
            ResultBar.Show();
            (IsOver, IsBegin) = (true, false);
        }
    }

    /// <summary>
    /// Also called by ForgetClass after the room data is set to null, so nothing here may read it.
    /// IsOver is left alone, so an open result stays up.
    /// </summary>
    private void GameInit()
    {
        MainBar.Show();
        OperationBar.Hide();
        GameBar.Hide();
        foreach (var button in GamesBtnList)
        {
            button.Interactable = false;
        }

        IsBegin = IsReady = false;
        OutGame();
    }

    /// <summary>Closes every game, since the room data may already name the next one.</summary>
    private void OutGame()
    {
        Log.Info("关闭游戏");
        foreach (var game in Games)
        {
            game.Hide();
        }
    }

    private void ShowGame(string status)
    {
        var button = GamesBtnList[roomData!.GameId];
        if (!button.Interactable)
        {
            button.Interactable = true;
            button.Node.Hop();
        }

        Log.Info("展示游戏按钮");
        ShowStatus(status);
    }

    private void JoinGame()
    {
        // Both Ready and Run come here, so the flag keeps the entry from being sent twice in a
        // round and a score already filled in from being wiped.
        if (!IsBegin)
        {
            Calls.EnterGameRoom();
            IsBegin = true;
            ResultBar.Fill(NoResultYet, NoResultYet);
        }
    }

    private void InGame()
    {
        Log.Info("展示游戏");
        GameBar.Show();
        Games[roomData!.GameId].Show();
    }

    /// <summary>
    /// Cuts off the old status before adding the new one, so they do not pile up: "A \n(x)" with
    /// the suffix " \n(y)" becomes "A \n(y)". With no current room the suffix stands alone.
    /// </summary>
    private void ShowStatus(string suffix) => list.SetShow(list.GetNowRoom?.Text.Split(" \n")[0] + suffix);
}
