namespace Wordwren.App.Games.Words.SmallTrain;

/// <summary>The car and the picture that the child has chosen; each glows while it is.</summary>
internal sealed class STGameManager
{
    public BoxUI? currentBox
    {
        get;
        set
        {
            field?.glow.Hide();
            field = value;
            field?.glow.Show();
        }
    }

    public DragUI? currentDragUI
    {
        get;
        set
        {
            field?.glow.Hide();
            field = value;
            field?.glow.Show();
        }
    }

    public void Clear() => (currentBox, currentDragUI) = (null, null);
}
