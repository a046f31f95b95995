/*
 * Builds one lantern and keeps its word, its picture and its light. Init gives it a word; the
 * group then calls ShowMask and HideMask during playback, and PointDown answers later taps. The
 * flag isShowMask outlives the light, which is how a tap knows whether the lantern was among those
 * lit.
 */
namespace Wordwren.App.Games.Words.LitWords;

/// <summary>A paper lantern with a word's picture on it.</summary>
internal sealed class MemoryItemImageCtrl : Component
{
    public required Button button;
    public required Image image;

    /// <summary>The light.</summary>
    public required Node mask;

    /// <summary>It has been lit.</summary>
    private bool isShowMask;

    public string Word => Node.Name;

    public static MemoryItemImageCtrl AddTo(Node parent, Point at)
    {
        var lantern = parent.AddChild("Lantern", at, (340, 480));
        lantern.AddImage("Paper", Art.Drawing("LitWords/lantern"), Point.Zero, lantern.Size);
        var light = lantern.AddImage("Mask", Art.Drawing("LitWords/light"), (0, 20), (540, 540)).Node;
        var image = lantern.AddImage("Image", null, (0, 20), (180, 180));
        image.Node.Add(new EasesIn());
        light.Shown = image.Shown = false;
        var button = lantern.MakeButton(swelling: image.Node);
        return lantern.Add(new MemoryItemImageCtrl { button = button, image = image, mask = light });
    }

    public void Init(string word)
    {
        // The node's name is the only store of the word: Word reads it back, and the group finds
        // lanterns by it, so renaming the node would break the lookup.
        Node.Name = word;
        image.Picture = Tools.LoadWordSprite(word);
        image.Show();
    }

    public void ShowMask()
    {
        mask.Shown = isShowMask = true;
        image.Node.Pop();
    }

    /// <summary>
    /// Leaves isShowMask set, so that PointDown can light this lantern again.
    /// </summary>
    public void HideMask() => mask.Hide();

    /// <summary>Says its word; a lantern that was lit lights again, and stays so.</summary>
    public void PointDown()
    {
        AudioController.Instance?.PlayWordSound(Word);
        if (isShowMask)
        {
            ShowMask();
        }
    }
}
