namespace Wordwren.App.Core;

/// <summary>The pupil's progress through the unit lessons.</summary>
internal sealed class InteractiveClassData
{
    public List<InteractiveClass> interactiveClasses = [];

    /// <summary>One lesson. Times are Unix seconds.</summary>
    public sealed record InteractiveClass
    {
        public string classID = "";
        public string bookID = "";
        public string unitID = "";
        public string beginTime = "";
        public string endTime = "";
        public int starMax;

        /// <summary>The gold earned so far.</summary>
        public int starCount;

        public bool isEnd;

        /// <summary>The page at which the lesson was left; "1" at its end.</summary>
        public string schedule = "";

        /// <summary>The share of the pages before that one.</summary>
        public float schedulePer;
    }

    /// <summary>The lessons of one book, as the account API keeps them.</summary>
    public sealed class InteractiveClassWebData
    {
        public string account = "";
        public List<InteractiveClass> classes = [];
    }
}
