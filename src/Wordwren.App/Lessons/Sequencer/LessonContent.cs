namespace Wordwren.App.Lessons;

/// <summary>Reads a page's content: pieces between "|", of which ".png" are pictures, ".mp3" clips and the rest words.</summary>
internal static class LessonContent
{
    private const string PictureSuffix = ".png";
    private const string ClipSuffix = ".mp3";

    public static string[] Pieces(this ExplainItem page) => page.content.Split('|');

    public static List<string> Words(IEnumerable<string> pieces) =>
    [
        .. pieces.Select(piece => piece.Trim())
            .Where(piece => piece.Length > 0 && !piece.Contains(PictureSuffix) && !piece.Contains(ClipSuffix)),
    ];

    public static List<string> Pictures(IEnumerable<string> pieces) => Ids(pieces, PictureSuffix);

    public static List<string> Clips(IEnumerable<string> pieces) => Ids(pieces, ClipSuffix);

    /// <summary>The current page's words, each with the picture and clip at its position, or else those named after it.</summary>
    public static List<GameWord> GameWords()
    {
        var pieces = ExplainManage.explainItem.Pieces();
        var (pictures, clips) = (Pictures(pieces), Clips(pieces));
        return [.. Words(pieces).Select((word, i) =>
            new GameWord(word, pictures.ElementAtOrDefault(i) ?? word, clips.ElementAtOrDefault(i) ?? word))];
    }

    /// <summary>
    /// The current page's words, each with the picture and clip that bear its name, in whatever order they stand.
    /// </summary>
    public static List<GameWord> WordsByName()
    {
        var pieces = ExplainManage.explainItem.Pieces();
        var (words, pictures, clips) = (Words(pieces), Pictures(pieces), Clips(pieces));
        return words.ConvertAll(word => new GameWord(word, IdOf(word, pictures), IdOf(word, clips)));

        // An id belongs to the longest word that it begins with, so "car" never takes the picture of "card".
        string? Owner(string id) =>
            words.Where(word => id.StartsWith(word, StringComparison.OrdinalIgnoreCase)).MaxBy(word => word.Length);

        string IdOf(string word, List<string> ids) => ids.Where(id => Owner(id) == word).MinBy(id => id.Length) ?? word;
    }

    /// <summary>
    /// A sentence page's text and the id of its clip, which is also its own. Without a clip the page's key serves.
    /// </summary>
    public static SentenceData.SentenceObj Sentence(this ExplainItem page)
    {
        var pieces = page.Pieces();
        var id = pieces.ElementAtOrDefault(1)?.Replace(ClipSuffix, "").Trim() ?? page.page;
        return new() { id = id, sentence = pieces[0].Trim() };
    }

    private static List<string> Ids(IEnumerable<string> pieces, string suffix) =>
        [.. pieces.Where(piece => piece.Contains(suffix)).Select(piece => piece.Replace(suffix, "").Trim())];
}
