/*
 * Starts the practice of a dictionary letter. BeginPractice makes the letter the current book
 * before OnClickButton reads Data.BookAbName and opens that bundle; Tools.SelectLetter then starts
 * the next scene.
 */
namespace Wordwren.App.Lessons;

/// <summary>What the letters of the dictionary page do.</summary>
internal static class DictionaryPanel
{
    public static void OnClickButton(string letter)
    {
        Sounds.Play("select");
        BeginPractice(letter);
        BookOpening.Open(Data.BookAbName, () => Tools.SelectLetter(letter));
    }

    public static void BeginPractice(string letter)
    {
        Data.BookID = letter;
        Data.StartStudyDic();
        Director.inType = Director.InType.Dictionary;
        ZVData_Sent.Get.DictData = new(Director.InType.Dictionary);
        ZVData_Sent.Get.DictData.Setdata("courseID", letter);
        Log.Info("-----------ZVData--字典初始化---------");
    }
}
