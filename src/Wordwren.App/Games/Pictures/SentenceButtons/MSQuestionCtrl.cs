namespace Wordwren.App.Games.Pictures.SentenceButtons;

/// <summary>The answer row.</summary>
internal sealed class MSQuestionCtrl : Component
{
    /// <summary>The labels of the words in the row, in order; each brings its own blank.</summary>
    public string Answer => string.Concat(Node.AllBelow<DragWordUI>().Select(word => word.Text));
}
