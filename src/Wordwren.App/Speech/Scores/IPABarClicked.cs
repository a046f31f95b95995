namespace Wordwren.App.Speech;

/// <summary>On a phoneme bar, whose node is named after its code: opens the phoneme panel, where that is allowed.</summary>
internal class IPABarClicked : Component
{
    public virtual void OnPointerClick() => CoreEngine.Get?.voiceModule?.OnSelectClicked(Node.Name);
}

/// <summary>Plays the bar's phoneme instead.</summary>
internal sealed class WordIPABarClicked : IPABarClicked
{
    public override void OnPointerClick() => AudioController.Instance?.PlaySoundFile("IPA/" + Node.Name);
}
