/*
 * Deals words to the lanterns, lights and speaks the chosen ones in turn, and then lets the child
 * tap them. Init starts the routine ListenWords, which opens tapping through isEnableRecord just
 * before it calls the continuation.
 */
namespace Wordwren.App.Games.Words.LitWords;

/// <summary>The row of lanterns.</summary>
internal sealed class MemoryImageGroupCtrl(List<MemoryItemImageCtrl> imageList) : Component
{
    private const float LitSeconds = 2;

    /// <summary>The lit words have been played.</summary>
    public bool isEnableRecord { get; private set; }

    /// <summary>Gives each lantern a word, plays the lit ones, and goes on with <paramref name="then"/>.</summary>
    public void Init(List<string> words, List<string> speakWords, Action then)
    {
        foreach (var (lantern, word) in imageList.Zip(words))
        {
            lantern.Init(word);
            lantern.button.SetHandler(() => OnTap(lantern));
        }

        Run(ListenWords(speakWords, then));
    }

    private IEnumerable<Wait> ListenWords(List<string> words, Action then)
    {
        yield return Wait.Seconds(1);
        // A word that no lantern carries makes First throw. Two words take 5 seconds in all: 1 of
        // waiting, then 2 for each.
        foreach (var lantern in words.Select(word => imageList.First(candidate => candidate.Word == word)))
        {
            lantern.ShowMask();
            AudioController.Instance?.PlayWordSound(lantern.Word);
            yield return Wait.Seconds(LitSeconds);
            lantern.HideMask();
        }

        isEnableRecord = true;
        then();
    }

    private void OnTap(MemoryItemImageCtrl lantern)
    {
        // A missing engine or voice module counts as not calculating, so taps still work then.
        if (isEnableRecord && CoreEngine.Get?.voiceModule?.IsCalculating != true)
        {
            lantern.PointDown();
        }
    }
}
