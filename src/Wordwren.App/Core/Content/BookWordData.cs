namespace Wordwren.App.Core;

/// <summary>What a book, a unit or the review holds, as ids.</summary>
internal sealed class BookWordData
{
    public UnitWordStruct book = new();

    /// <summary>The id lists, by kind of item.</summary>
    public sealed class UnitWordStruct
    {
        public List<string> words = [];
        public List<string> sentences = [];
        public List<string> paragraphids = [];
        public List<string> dialogueids = [];
    }
}
