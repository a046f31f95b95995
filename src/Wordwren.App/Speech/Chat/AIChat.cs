namespace Wordwren.App.Speech.Chat;

/// <summary>The review chat: a scripted teacher goes through the words, or else the sentences, that were said weakly.</summary>
internal sealed partial class AIChat : GameModule
{
    private const string WordConversation = "MainSceneWord", SentenceConversation = "MainSceneSentence";
    private const int MainLoopIndex = 1;
    private const float EndSeconds = 2;

    /// <summary>The conversation that runs; the scene's own is for a chat with nothing to review.</summary>
    public required ActionList? actionList;
    public required ActionListManager scripts;
    public required VoiceModuleFull voiceModuleFull;
    public required Node checkButton;

    /// <summary>The option that <see cref="onChoiceSelected"/> calls right.</summary>
    public int correctAnswerId = 1;

    public static AIChat? Get => Current as AIChat;

    public Conversation fourSelector => scripts.conversation;

    /// <summary>The seconds that <see cref="UpdateCountdown"/> has left.</summary>
    public float TimeLeft { get; set; }

    public override void StartScene()
    {
        AIChatDataMgr.Init();
        AIChatDataMgr.InitData();
        isPaused = true;
        base.StartScene();
        purdahCtrl?.Open(null);
        StartGame();
        voiceModuleFull.ipaAvailable = false;
        checkButton.Hide();
        gameTopBar!.SetTitle(AIChatDataMgr.chatTitle);
        RefreshScrollView();
        isStartGame = true;

        // A chat that was left in the middle of a step must not hold up this one.
        GlobalVariables.Set(AIChatVars.VarPaused, false);
        GlobalVariables.Set(AIChatVars.VarStop, true);
        ChooseConversation();
        RunNextNode();
    }

    public void RunNextNode()
    {
        var index = GlobalVariables.Number(AIChatVars.VarNextAction);
        Log.Info("IDx" + index);
        if (actionList is null)
        {
            onWinGame();
        }

        scripts.Interact(actionList, index);
    }

    public void RunMainLoop() => scripts.Interact(actionList, MainLoopIndex);

    public void onChoiceSelected()
    {
        var choice = GlobalVariables.Number(AIChatVars.VarChoiceId);
        Log.Info(choice + (choice == correctAnswerId ? " Right" : " Wrong"));
    }

    public void onCheckButtonClicked()
    {
        checkButton.Hide();
        GlobalVariables.Set(AIChatVars.VarPaused, false);
    }

    public void onWinGame()
    {
        isPaused = true;
        scripts.KillAllLists();
        HideVM();
        Run(NextGame(EndSeconds));
    }

    public void onWinGame2() => onWinGame();

    /// <summary>Says goodbye after a moment, wherever the conversation stands.</summary>
    public void endActionList() =>
        After(EndSeconds, () => scripts.Interact(ActionList.Load(Constants.pathActionListRes + "Logic/SQ_Endgame")));

    /// <summary>For a chat with a time limit, once a frame: shows the time left, and ends the chat when it is up.</summary>
    public void UpdateCountdown()
    {
        TimeLeft = MathF.Max(0, TimeLeft - Clock.DeltaTime);
        gameTopBar!.timerText.Text = TimeSpan.FromSeconds(TimeLeft).ToString(@"m\:ss");
        if (TimeLeft == 0 && !isPaused && !voiceModuleFull.IsCalculating)
        {
            onWinGame();
        }
    }

    public void HidePauseButton() => gameTopBar?.pauseButton.Hide();

    public override void onPauseButtonClicked()
    {
        if (!voiceModuleFull.IsCalculating)
        {
            gameTopBar?.ShowPauseMenu(true);
            Hold();
        }
    }

    /// <summary>The conversation goes on where it was; it cannot be started again.</summary>
    public void onRestartButtonClicked() => onContinueButtonClicked();

    public override void ConfirmSwitch()
    {
        Data.task = null;
        gameTopBar?.ShowPauseMenu(false);
        base.ConfirmSwitch();
    }

    /// <summary>Sentences that were not reviewed wait for the next chat.</summary>
    public override void onNextButtonClicked()
    {
        AIChatDataMgr.words.Clear();
        if (AIChatDataMgr.sentencelist.Count == 0)
        {
            AIChatDataMgr.sentenceID.Clear();
        }

        base.onNextButtonClicked();
    }

    public override void OnSceneDisable() => scripts.KillAllLists();

    private void ChooseConversation()
    {
        var (words, sentences) = (AIChatDataMgr.wordlist.Count, AIChatDataMgr.sentencelist.Count);
        Log.Info("[word count]-->" + words);
        Log.Info("[sentence count]-->" + sentences);
        if (words + sentences > 0)
        {
            var name = words > 0 ? WordConversation : SentenceConversation;
            Log.Info("[action name]-->" + name);
            actionList = ActionList.Load(Constants.pathActionListRes + name);
            GlobalVariables.Set(AIChatVars.VarNextAction, words > 0 ? 0 : MainLoopIndex);
        }

        Log.Info("ActionList:" + actionList?.name);
    }
}
