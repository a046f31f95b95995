namespace Wordwren.App.Core;

/// <summary>The master list of paragraphs.</summary>
internal sealed class ParagraphData
{
    public List<ParagraphObj> paragraphlist = [];

    public ParagraphObj? Paragraph(string id) => paragraphlist.FindOnly(entry => entry.id, id);

    /// <summary>A paragraph, sentence by sentence.</summary>
    public sealed class ParagraphObj
    {
        public string id = "";
        public List<string> sentences = [];
    }
}
