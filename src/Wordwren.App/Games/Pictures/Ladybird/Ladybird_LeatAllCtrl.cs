namespace Wordwren.App.Games.Pictures.Ladybird;

/// <summary>The ladybird's whole path. It runs to the left, and slides to the right by one row after each turn.</summary>
internal sealed class Ladybird_LeatAllCtrl(Ladybird_LeafGroupCtrl[] ladybird_LeafGroupCtrls) : Component
{
    public const float RowSpacing = 750;

    /// <summary>Fills a row; past the last one there is nothing to fill.</summary>
    public void Init(int index, List<string> words, bool isClick) =>
        ladybird_LeafGroupCtrls.ElementAtOrDefault(index)?.Init(words, isClick);

    public Tween Move() => Node.MoveX(Node.X + RowSpacing, 2).With(Ease.InOut);
}
