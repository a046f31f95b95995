namespace Wordwren.App.Games.Pictures.SentenceButtons;

/// <summary>The pool that the word buttons start in.</summary>
internal sealed class MSAnswerCtrl(FlowLayout layout) : Component
{
    private const int ManyWords = 12;
    private const float LargeText = 80;
    private const float SmallText = 44;

    private readonly List<Node> wordList = [];

    public void Init(List<string> words)
    {
        words.ForEach(word => AddWord(word, words.Count > ManyWords ? SmallText : LargeText));

        // Laid out once: the other words keep still when one is taken away.
        layout.Enabled = true;
        Stage.LayoutNow(Node);
        layout.Enabled = false;
    }

    /// <summary>Removes the pool's buttons, wherever they were dropped.</summary>
    public void Clear()
    {
        wordList.ForEach(word => word.Destroy());
        wordList.Clear();
    }

    private void AddWord(string label, float fontSize) => wordList.Add(DragWordUI.AddTo(Node, label, fontSize).Node);
}
