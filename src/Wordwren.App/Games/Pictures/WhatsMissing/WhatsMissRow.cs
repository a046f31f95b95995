namespace Wordwren.App.Games.Pictures.WhatsMissing;

/// <summary>The row of cards. It drops and announces them; each variant hides one and clears the row in its own way.</summary>
internal abstract class WhatsMissRow : Component
{
    public const int Slots = 4;

    private const float Spacing = 340;

    /// <summary>The character who hops when a card is hidden.</summary>
    public required Node host;

    public required List<WhatsMissItemImageCtrl> imageList;

    /// <summary>The card hidden in this turn.</summary>
    public WhatsMissItemImageCtrl? hideImage { get; private set; }

    /// <summary>Drops a turn's cards, then hides one.</summary>
    /// <param name="action">Runs when the card is hidden.</param>
    /// <param name="playAction">Runs when the hiding starts.</param>
    public void Init(List<GameWord> words, string hideWord, Action action, Action playAction) =>
        Run(Deal(words, hideWord, action, playAction));

    /// <summary>Reveals the hidden card.</summary>
    public abstract Wait ShowImage();

    /// <summary>Reveals the hidden card and moves all cards out of view.</summary>
    public abstract IEnumerable<Wait> ClearScene();

    /// <summary>Gives the child a last look at the landed cards, then hides one.</summary>
    protected abstract IEnumerable<Wait> HideImage(WhatsMissItemImageCtrl card, Action playAction);

    /// <summary>A fall with one bounce.</summary>
    protected virtual IEnumerable<Wait> Drop(Node card)
    {
        yield return card.MoveY(0, 0.3f).With(Ease.In);
        yield return card.MoveY(80, 0.15f);
        yield return card.MoveY(0, 0.15f).With(Ease.In);
    }

    protected Wait UpWard(float y)
    {
        var motions = imageList.ConvertAll(card => card.Node.MoveY(y, 1.5f).With(Ease.In).Then(card.Hide));
        return motions[^1];
    }

    private IEnumerable<Wait> Deal(List<GameWord> words, string hideWord, Action action, Action playAction)
    {
        for (var i = 0; i < words.Count; i++)
        {
            imageList[i].Init(words[i], x: (i - ((words.Count - 1) / 2f)) * Spacing);
            var fall = Run(Drop(imageList[i].Node));
            var spoken = Announce(words[i]);
            yield return i < words.Count - 1 ? Wait.Seconds(spoken + 1) : fall;
        }

        hideImage = imageList[words.FindIndex(card => card.Spell == hideWord)];
        yield return Wait.For(HideImage(hideImage, playAction + (() => host.Hop())));
        action();
    }

    /// <summary>Says a card's word unless something else is sounding, and answers how long that takes.</summary>
    private static float Announce(GameWord word)
    {
        var id = Tools.RemoveSymbol(word.Audio);
        Log.Info("=========================单词声音：" + id);
        if (Tools.LoadAudio(id, "word") is not { } clip || AudioController.Instance is not { isPlaying: false } player)
        {
            return 0;
        }

        player.PlaySound(clip);
        return clip.Length;
    }
}
