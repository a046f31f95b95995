namespace Wordwren.App.Games.Words.SmallTrain;

/// <summary>The pictures that wait to be loaded, each on a cloud of its own.</summary>
internal sealed record STQustionCtrl(List<DragUI> imageList)
{
    public static STQustionCtrl AddTo(Node parent, int count) => new([.. Enumerable.Range(0, count).Select(place =>
    {
        var holder = parent.AddChild("Holder", ((place - ((count - 1) / 2f)) * 380, 305));
        holder.AddImage("Cloud", Art.Drawing("cloud"), (0, -62), (310, 144));
        return DragUI.AddTo(holder);
    })]);

    /// <summary>Shows the pictures one by one, each while its word is spoken.</summary>
    public IEnumerable<Wait> ShowImage(List<GameWord> words, GameModule speaker)
    {
        foreach (var (picture, word) in imageList.Zip(words))
        {
            picture.Init(word);
            yield return Wait.For(speaker.PlayAudio(word.GetAudio()));
        }
    }
}
