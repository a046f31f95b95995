/*
 * Fills the pause panel from the run's data and carries out the child's choice. Open refreshes the
 * score, counts and time; Close hides the panel and tells the game. Exit, home and restart all go
 * through Leave, which restarts the clock and destroys the panel, before they load a scene or
 * start a run.
 */
using Wordwren.App.Home;

namespace Wordwren.App.Practice;

/// <summary>The panel of a paused game: how the run stands, and the ways on or out.</summary>
internal sealed class GameScorePanelCtrl(GameModule gameBase) : Component
{
    public required Label scoreText;
    public required Label practiceCountText;
    public required Label practiceTimeText;

    /// <summary>The row of phoneme chips and its caption.</summary>
    public required Node ipas;
    public required Label ipaText;

    private IPAPanel? ipaPane;

    public void Open()
    {
        var total = Data.runData.totalTime;
        Show();
        SetScore(MathF.Round(ZVData.Instance.GetRunScore(), 1));
        SetCountText(ZVData.Instance.RunData_Words.Count, ZVData.Instance.RunData_Sens.Count);
        // The casts in SetTimeText drop fractions, so 3725 seconds reads 01:02:05.
        SetTimeText(total / 3600, total / 60 % 60, total % 60);
    }

    public void Close()
    {
        Hide();
        gameBase.OnCloseScorePanle();
    }

    public void SetScore(float score) => scoreText.Text = $"{score}";

    public void SetCountText(int words, int sentences)
    {
        var wordText = $"<size=48>{words}</size><size=36> words </size>";
        // Sentences are counted only for a book; an entry type other than these two leaves the
        // text as it was.
        practiceCountText.Text = Director.inType switch
        {
            Director.InType.Book => wordText + $"<size=48>{sentences}</size><size=36> sentences </size>",
            Director.InType.Dictionary => wordText,
            _ => practiceCountText.Text,
        };
    }

    public void SetTimeText(float hours, float minutes, float seconds) =>
        practiceTimeText.Text = $"{(int)hours:00}:{(int)minutes:00}:{(int)seconds:00}";

    public void OnExitButtonClicked()
    {
        Leave();
        GlobalDetection.IsPauseTimer(false);
        // The preparation scene is the way back only outside a review and when the run has one;
        // otherwise the main scene loads.
        if (ZVData.State != ZVState.Review && ZVData.Instance.HasPrepare)
        {
            ZVSceneManager.Get.LoadPrePare();
        }
        else
        {
            ZVSceneManager.Get.LoadZVAndroidMain();
        }
    }

    public void OnHomeButtonClicked()
    {
        Leave();
        GlobalDetection.IsPauseTimer(false);

        // The game must not go on under the child's hands while the upload runs.
        Stage.Scene.Layer("PasueCanvas").AddBlocker("Leaving");
        // Finishing the study and changing scene wait in the callback, so neither happens until
        // UpWebData invokes it.
        gameBase.UpWebData(() =>
        {
            Data.FinishStudy();
            ZVSceneManager.Get.LoadZVAndroidMain();
        });
    }

    public void OnRefrushButtonClicked()
    {
        // Checked before Leave, so that without an exercise the button does nothing and the panel
        // stays open.
        if (!ZVData.Instance.HasExer)
        {
            return;
        }

        Leave();
        if (ZVData.State == ZVState.Review)
        {
            Director.StartReviewRun();
        }
        else
        {
            Director.StartGameRun();
        }
    }

    /// <summary>One chip for each phoneme, which opens the small phoneme panel.</summary>
    public void SetIpas(List<string> codes)
    {
        // Old chips go first, so the method can be called again; an empty list also hides the
        // caption.
        ipas.DestroyChildren();
        ipaText.Shown = codes.Count > 0;
        foreach (var code in codes)
        {
            ScorePanel.AddChip(ipas, code, () =>
            {
                // Each chip's handler keeps its own code and stores it before showing the panel,
                // which is shared by all chips and gets no argument.
                Tools.loadedFilename = code;
                CreateIpaPanel().Show();
            });
        }
    }

    /// <summary>
    /// Built on first use and then reused.
    /// </summary>
    public IPAPanel CreateIpaPanel() => ipaPane ??= Node.AddIpaPanelMini();

    private void Leave()
    {
        // The time scale is global and outlives this panel, so a value of 0 would leave whatever
        // comes next paused.
        Clock.TimeScale = 1;
        Node.Destroy();
    }
}
