namespace Wordwren.App.Lessons;

/// <summary>The units of the pupil's chosen course book, as a list.</summary>
internal sealed class CoursePanel : Component
{
    public static void SetChosenVersion(string version) => Tools.ChangeVersion(version);

    public static void onButtonClicked(int index)
    {
        (Data.currentUnit, Director.inType) = (index, Director.InType.Book);
        Tools.SelectBook(Data.courseObj.chosenbook);
    }

    protected override void OnCreated() => Data.LoadBookData(Data.courseObj.courseid, Data.courseObj.chosenbook, 0);

    protected override void OnEnabled()
    {
        foreach (var (index, row) in Node.AllBelow<ClassListItem>().Index())
        {
            row.SetItemData(index);
        }
    }
}

/// <summary>One unit of that list.</summary>
internal sealed class ClassListItem : Component
{
    public required Image myImage;
    public required Image tagImage;

    /// <summary>The tags of a unit that has been begun, and of one without a picture.</summary>
    public required Picture? sprite, noSprite;

    public static int Score(int word, int sentence) => (Math.Max(0, word) + Math.Max(0, sentence)) / 2;

    public void SetItemData(int index)
    {
        var (word, sentence) = (Director.GetBookUnitWordScore(), Director.GetBookUnitSentenceScore());
        var score = Score(word, sentence);
        int[] figures = [word, Director.GetBookUnitParagraphScore(), Director.GetBookUnitDialogueScore(), sentence, score];
        Log.Info(string.Join(':', figures.Select(figure => Math.Max(0, figure))));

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
