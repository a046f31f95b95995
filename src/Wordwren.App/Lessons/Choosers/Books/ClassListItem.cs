/*
 * Shows one unit as a picture with a tag; CourseScene supplies the images and CoursePanel calls
 * SetItemData with the row's position.
 */
namespace Wordwren.App.Lessons;

/// <summary>One unit of the <see cref="CoursePanel"/>.</summary>
internal sealed class ClassListItem : Component
{
    public required Image myImage;
    public required Image tagImage;

    /// <summary>The tags of a unit that has been begun, and of one without a picture.</summary>
    public required Picture? sprite, noSprite;

    /// <summary>
    /// A negative score counts as 0 and the half is dropped: 81 and -1 give 40.
    /// </summary>
    public static int Score(int word, int sentence) => (Math.Max(0, word) + Math.Max(0, sentence)) / 2;

    public void SetItemData(int index)
    {
        var (word, sentence) = (Director.GetBookUnitWordScore(), Director.GetBookUnitSentenceScore());
        var score = Score(word, sentence);
        int[] figures = [word, Director.GetBookUnitParagraphScore(), Director.GetBookUnitDialogueScore(), sentence, score];
        Log.Info(string.Join(':', figures.Select(figure => Math.Max(0, figure))));

        // The index starts at 0 but picture names at 1, so index 0 of book "B" loads
        // "Books/B/B-1". Without a picture, the other tag shows whatever the score.
        var book = Constants.booksName[0];
        var path = $"Books/{book}/{book}-{index + 1}";
        myImage.Picture = Resources.LoadPicture(path);
        myImage.Enabled = myImage.Picture is not null;
        (tagImage.Picture, tagImage.Shown) = myImage.Enabled ? (sprite, score > 0) : (noSprite, true);
        if (!myImage.Enabled)
        {
            Log.Info(path);
        }
    }
}
