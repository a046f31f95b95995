namespace Wordwren.App.Home.House;

internal sealed partial class MyHouseCtrl
{
    /// <summary>Stops the pointer while the server is being asked.</summary>
    public required Node busyCover;

    /// <summary>Stars paid for stickers that the server does not have yet.</summary>
    private int unsavedSpending;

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
                unsavedSpending = 0;
                saved();
            }
            else
            {
                Prompts.Retry("贴纸没有保存成功，请检查网络。", () => Run(Steps()), giveUp, giveUpLabel);
            }
        }
    }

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

    private void Leave() => purdahCtrl.Close(ZVSceneManager.Get.LoadZVAndroidMain);
}
