namespace Wordwren.App.Games.Pictures.SentenceButtons;

/// <summary>A box that takes dropped words.</summary>
internal sealed class WordBoxUI(Node words) : PointerHandler
{
    /// <summary>Where a word let go now would land; absent while the pointer is over no box.</summary>
    public static Node? Box { get => field.OrNull(); private set; }

    public static void ResetStatics() => Box = null;

    protected override void OnPointerEnter()
    {
        Log.Info("进入");
        Box = words;
    }

    protected override void OnPointerExit() => Box = null;
}
