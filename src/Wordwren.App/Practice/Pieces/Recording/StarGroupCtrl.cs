namespace Wordwren.App.Practice;

/// <summary>A row of five stars that lights as many as a grade earns, one by one.</summary>
/// <param name="masks">The lit look of each star.</param>
internal sealed class StarGroupCtrl(IReadOnlyList<Node> masks) : Component
{
    private readonly AudioClip? audioClip = Sounds.Effect("star");

    public int Lit => masks.Count(mask => mask.Shown);

    public static StarGroupCtrl AddTo(Node parent, Point at, float starSize = 72)
    {
        var row = parent.AddStars(earned: 0, at, starSize);
        List<Node> masks = [.. row.Children.Select(star => star.AddIcon(Icon.Star, Point.Zero, starSize, Palette.Star).Node)];
        masks.ForEach(mask => (mask.Name, mask.Shown) = ("Mask", false));
        return row.Add(new StarGroupCtrl(masks));
    }

    public void Init()
    {
        StopRoutines();
        foreach (var mask in masks)
        {
            mask.Hide();
        }
    }

    /// <summary>Starts revealing the grade's stars and answers at once how many they are.</summary>
    public int StarsCtrl(float grade, bool isPlay)
    {
        Init();
        var count = TaskData.StarsFor(grade);
        StarsShow(count, isPlay);
        return count;
    }

    public void StarsShow(int count, bool isPlay) => Run(ShowStar(count, isPlay));

    public IEnumerable<Wait> ShowStar(int count, bool isPlay)
    {
        foreach (var mask in masks.Take(count <= masks.Count ? count : 0))
        {
            Mixer.Play(isPlay ? audioClip : null);
            mask.Show();
            mask.Pop();
            yield return Wait.Seconds(audioClip?.Length ?? 0);
        }
    }
}
