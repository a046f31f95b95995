namespace Wordwren.App.Games.Words.Fishing;

/// <summary>The shoal.</summary>
internal sealed class FishesCtrl(List<FishCtrl> fishCtrls)
{
    private string corrString = "";

    /// <summary>Deals the words over as many fish; the others stay away.</summary>
    public void Init(List<string> words, string correct, Action<FishCtrl, bool> judge)
    {
        corrString = correct;
        fishCtrls.ForEach(fish => fish.Hide());
        foreach (var (fish, word) in fishCtrls.Zip(words))
        {
            fish.Init(word, correct, judge);
        }
    }

    /// <summary>Makes every fish untappable.</summary>
    public void EnableClicked() => fishCtrls.ForEach(fish => fish.isClicked = false);

    /// <summary>All but the catch swim out.</summary>
    public IEnumerable<Wait> CleanScene()
    {
        fishCtrls.FindAll(fish => fish.Word != corrString).ForEach(fish => fish.FishingOut());
        yield return Wait.Seconds(FishCtrl.LeaveSeconds);
    }
}
