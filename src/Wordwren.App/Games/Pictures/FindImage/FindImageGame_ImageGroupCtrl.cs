namespace Wordwren.App.Games.Pictures.FindImage;

/// <summary>The flying carpet that brings a turn's pictures in from the right and takes them out to the left.</summary>
internal sealed class FindImageGame_ImageGroupCtrl : Component
{
    private const float OffStage = 1900;
    private const float Spacing = 250;

    private readonly AudioClip? goInClip = Sounds.Effect("carpet-in");
    private readonly AudioClip? goOutClip = Sounds.Effect("carpet-out");

    public static FindImageGame_ImageGroupCtrl AddTo(Node parent, float y) =>
        parent.AddImage("ImageGroup", Art.Drawing("FindImage/carpet"), (OffStage, y), (1760, 600)).Node
            .Add(new FindImageGame_ImageGroupCtrl());

    /// <summary>Lays out one picture for each word, in two rows, while the carpet is out of view.</summary>
    public void Init(List<string> words, Action<FindImageGame_ImageItemCtrl> onTap)
    {
        Node.X = OffStage;
        Node.DestroyChildren();
        var columns = (words.Count + 1) / 2;
        for (var i = 0; i < words.Count; i++)
        {
            Point place = ((i % columns) - ((columns - 1) / 2f), 0.5f - (i / columns));
            FindImageGame_ImageItemCtrl.AddTo(Node, (place * Spacing) + (0, 4), words[i], onTap);
        }
    }

    public void GoIn(Action action) => Fly(0, goInClip).Then(action);

    public void GoOut(Action action) => Fly(-OffStage, goOutClip).With(Ease.In).Then(action);

    private Tween Fly(float x, AudioClip? sound)
    {
        Mixer.Play(sound);
        return Node.MoveX(x, sound?.Length ?? 1);
    }
}
