namespace Wordwren.App.Games.Pictures.Ladybird;

/// <summary>One turn's leaves on their stalk. Mist lies over them until it is their turn.</summary>
internal sealed class Ladybird_LeafGroupCtrl(Ladybird_LeafCtrl[] ladybird_LeafCtrls, Node mask) : Component
{
    public const int Leaves = 3;

    /// <summary>The heights of the twigs in the stalk's drawing.</summary>
    private static readonly float[] Heights = [250, -40, -330];

    private Ladybird_LeafCtrl? selectLeaf;
    private bool isEnableClicked;

    public static Ladybird_LeafGroupCtrl AddTo(Node path, float x)
    {
        var row = path.AddChild("Row", (x, 0));
        row.AddImage("Stalk", Art.Drawing("Ladybird/stalk"), (-140, 0), (460, Stage.Height));
        Ladybird_LeafCtrl[] leaves = [.. Heights.Select(y => Ladybird_LeafCtrl.AddTo(row, (0, y)))];
        var mist = row.AddChild("mask", size: (520, 860));
        mist.CatchesPointer = true;
        Array.ForEach(Heights, y => mist.AddImage("Mist", Art.Drawing("Ladybird/mist"), (-5, y), (460, 170)));
        return row.Add(new Ladybird_LeafGroupCtrl(leaves, mist));
    }

    /// <summary>Puts a word on each leaf; a leaf for which there is none is taken off.</summary>
    /// <param name="isClick">It is this row's turn.</param>
    public void Init(List<string> words, bool isClick)
    {
        (isEnableClicked, mask.Shown) = (isClick, !isClick);
        foreach (var (i, leaf) in ladybird_LeafCtrls.Index())
        {
            leaf.Shown = mask.Children[i].Shown = i < words.Count;
            if (leaf.Shown)
            {
                leaf.Init(words[i]);
            }
        }
    }

    /// <summary>Takes the row's one pick, if that is still to be had.</summary>
    public bool Pick(Ladybird_LeafCtrl leaf)
    {
        if (!isEnableClicked)
        {
            return false;
        }

        Log.Info(leaf.Node.Name);
        (selectLeaf, isEnableClicked) = (leaf, false);
        leaf.Node.BringToFront();
        leaf.Node.Pop();
        return true;
    }

    public Tween HideSelectLeaf() => selectLeaf!.Hide(isHideObj: false);

    public void HideOtherLeaf()
    {
        foreach (var leaf in ladybird_LeafCtrls.Where(leaf => leaf != selectLeaf))
        {
            leaf.Hide(isHideObj: true);
        }
    }
}
