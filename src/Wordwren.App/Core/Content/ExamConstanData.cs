namespace Wordwren.App.Core;

/// <summary>An exam paper.</summary>
internal sealed class ExamConstanData
{
    public List<ProblemType> units = [];

    /// <summary>One unit of a paper.</summary>
    public sealed class ProblemType
    {
        public string id = "", unitname = "";
        public int unittype;
        public string titles = "", sound = "";
        public List<string> pictures = [];
        public List<ChoiseProblem> problems = [];
        public List<Sentence> essay = [];
    }

    /// <summary>A question with up to six options.</summary>
    public sealed class ChoiseProblem
    {
        public string id = "", question = "", model = "", answer = "", sound = "";
        public string A = "", B = "", C = "", D = "", E = "", F = "";
        public string selfAnswer = "";
    }

    /// <summary>An item of an essay.</summary>
    public sealed class Sentence
    {
        public string title = "", id = "", sentences = "", choices = "", pictures = "", undefined = "";
    }
}
