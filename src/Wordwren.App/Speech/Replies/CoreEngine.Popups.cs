namespace Wordwren.App.Speech;

internal sealed partial class CoreEngine
{
    private ErrorPanelCtrl? errorPanel;
    private ConfirmGroup? confirm;
    private ConfirmGroup? confirmNew;
    private Node? quitPanle;
    private WaitCoverCtrl? waitCover;

    /// <summary>The confirm popup, once it has been shown. It never hides itself: its handlers do.</summary>
    public Node? confirmDialog => confirm?.Node;

    public Node? confirmNewDialog => confirmNew?.Node;

    private Node Canvas => scene.Layer("Canvas");

    /// <summary>Adds a line to the scene's error panel and shows it.</summary>
    public void Error(string message)
    {
        errorPanel ??= Canvas.AddErrorPanel();
        errorPanel.Node.BringToFront();
        errorPanel.ShowError(message);
    }

    public void ConfirmDialog(string message, Action? onYes, Action? onNo, bool cancelEnabled)
    {
        confirm ??= Canvas.AddConfirmGroup("ConfirmGroup");
        confirm.Ask(message, onYes, onNo, cancelEnabled);
    }

    /// <summary>A popup with one button.</summary>
    public void ConfirmNewDialog(Action onYes)
    {
        confirmNew ??= Canvas.AddConfirmGroup("ConfirmNewGroup");
        confirmNew.Ask("准备好了就点“确定”吧！", onYes, null, cancelEnabled: false);
    }

    /// <summary>Asks whether to quit. It answers false, because the popup does the quitting.</summary>
    public bool WantToQuit()
    {
        quitPanle ??= Canvas.AddQuitPanel(Runtime.Quit);
        quitPanle.BringToFront();
        quitPanle.Show();
        return false;
    }

    /// <summary>Makes a hidden translation board on top of the scene.</summary>
    public ExplainBoard CreateExplainBoard() => ExplainBoardPanel.AddTo(Canvas);

    /// <summary>Blocks the scene until the reply has come.</summary>
    public void ShowWaitCover()
    {
        waitCover ??= Canvas.AddWaitCover(StopWaiting);
        waitCover.Node.BringToFront();
        waitCover.Show();
    }

    public void CloseWaitCover() => waitCover?.onCutClicked();
}
