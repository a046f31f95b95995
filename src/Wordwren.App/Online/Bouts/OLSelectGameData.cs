namespace Wordwren.App.Online;

/// <summary>A choose-the-picture question, as the teacher's app sends it.</summary>
internal sealed class OLSelectGameData
{
    public GameItem RightWord = new();
    public GameItem CoverWord = new();

    /// <summary>One of the question's two pictures.</summary>
    public sealed class GameItem
    {
        /// <summary>The slot that shows it.</summary>
        public int id;
        public string word = "";
        public bool right;

        /// <summary>Which number picture labels it.</summary>
        public int iconId;
    }
}
