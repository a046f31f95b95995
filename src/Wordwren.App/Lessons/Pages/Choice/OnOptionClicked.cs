namespace Wordwren.App.Lessons;

/// <summary>An option's cell: it speaks when the pointer comes onto it, and wears the mark of a quiz's verdict.</summary>
internal sealed class OnOptionClicked : PointerHandler
{
    public required Button button;
    public required Node rightMark;
    public required Node wrongMark;

    private AudioClip? audioClip;

    public void Init(AudioClip? clip)
    {
        audioClip = clip;
        rightMark.Shown = wrongMark.Shown = false;
    }

    public void ShowResult(bool isRight)
    {
        if (isRight)
        {
            rightMark.Show();
            Node.Sparkle(reach: 220);
        }
        else
        {
            wrongMark.Show();
            button.Face().Shake();
        }
    }

    protected override void OnPointerEnter() => AudioController.Instance?.PlaySound(audioClip);
}
