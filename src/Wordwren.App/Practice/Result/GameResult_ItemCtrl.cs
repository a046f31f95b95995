namespace Wordwren.App.Practice;

/// <summary>A row of the result screen: a number, a text and its stars.</summary>
internal sealed class GameResult_ItemCtrl : Component
{
    public required StarGroupCtrl starGroupCtrl;
    public required Label indexText;
    public required Label contentText;
    public required Button recordButton;

    public ElementType type;
    public string content = "";

    /// <summary>The id of a sentence or a paragraph; empty for a word.</summary>
    public string sentenceID = "";
    public float score;

    public void Init(string text, int index, ElementType kind, float grade, string id)
    {
        (content, type, sentenceID) = (text, kind, id);
        Node.Name = $"Row{index}";
        indexText.Text = $"{index}";
        contentText.Text = text.TrimEnd();
        SetStars(grade);
        recordButton.Hide();
        recordButton.SetHandler(() => GameResultCtrl.Instance?.ReadyRecord(this));
    }

    public void SetStars(float grade)
    {
        score = grade;
        starGroupCtrl.StarsCtrl(grade, false);
    }
}
