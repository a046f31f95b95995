namespace Wordwren.App.Home.House;

internal sealed partial class MyHouseCtrl
{
    /// <summary>Stops the pointer while the server is being asked.</summary>
    public required Node busyCover;

    /// <summary>Stars paid for stickers that the server does not have yet.</summary>
    private int unsavedSpending;

    /// <summary>The record as the server has it, in JSON. Null before it has been read and once the pupil is leaving.</summary>
    private string? storedRecord;

    public void OnBackButtonClicked()
    {
        Sounds.Play("click");
        if (pasterData is null)
        {
            Leave();
            return;
        }

        Save(withStars: unsavedSpending > 0, Leave, LeaveUnsaved, "不保存，离开");
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
        {
            SaveChangesNow();
        }
    }

    protected override void OnQuit() => SaveChangesNow();

    /// <summary>Writes where the copies stand into the record. Houses not visited keep what was saved.</summary>
    private PasterData UpdatePasterData()
    {
        foreach (var (id, placed) in inHousePasters)
        {
            Log.Info("   paster count-->" + placed.Count);
            foreach (var paster in pasterData!.FindHouse(id)?.pasters ?? [])
            {
                paster.pastersPos =
                [
                    .. from copy in placed
                       where copy.Name == paster.id
                       select new PasterData.Position { x = MathF.Round(copy.X, 2), y = MathF.Round(copy.Y, 2) },
                ];
            }
        }

        return pasterData!;
    }

    /// <summary>The stars go first, so that the server never holds a sticker that was not paid for.</summary>
    private void Save(bool withStars, Action saved, Action giveUp, string giveUpLabel)
    {
        Run(Steps());

        IEnumerable<Wait> Steps()
        {
            var (paid, stored) = (!withStars, false);
            busyCover.Show();
            if (withStars)
            {
                yield return Wait.For(WebData.UpdateIpaScoresWithRetries(accepted => paid = accepted));
            }

            if (paid)
            {
                yield return Wait.For(WebData.SavePasterData(UpdatePasterData(), () => stored = true));
            }

            busyCover.Hide();
            if (stored)
            {
                MarkSaved();
                saved();
            }
            else
            {
                Prompts.Retry("贴纸没有保存成功，请检查网络。", () => Run(Steps()), giveUp, giveUpLabel);
            }
        }
    }

    /// <summary>
    /// <see cref="Save"/> for a window that is going away: it asks nothing, and a failure waits for the next save.
    /// </summary>
    private void SaveChangesNow()
    {
        // An unchanged house is not sent, lest it replace what the pupil has since done on another computer.
        if (storedRecord is null || RecordJson.Write(UpdatePasterData()) == storedRecord)
        {
            return;
        }

        if ((unsavedSpending == 0 || WebData.UpdateIpaScoresNow()) && WebData.SavePasterDataNow(pasterData!))
        {
            MarkSaved();
        }
    }

    private void MarkSaved() => (unsavedSpending, storedRecord) = (0, RecordJson.Write(pasterData!));

    /// <summary>The stickers just won are lost, so their price is given back.</summary>
    private void LeaveUnsaved()
    {
        if (unsavedSpending > 0)
        {
            Data.student.starCount += unsavedSpending;
            unsavedSpending = 0;

            // The server may have taken the payment before it refused the stickers.
            Routines.Run(WebData.UpdateIpaScoresWithRetries());
        }

        Leave();
    }

    private void Leave()
    {
        storedRecord = null;
        purdahCtrl.Close(ZVSceneManager.Get.LoadZVAndroidMain);
    }
}
