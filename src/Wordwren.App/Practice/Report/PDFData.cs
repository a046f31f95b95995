namespace Wordwren.App.Practice;

/// <summary>What a grade report shows: of a study run, or of a dialogue.</summary>
internal sealed class PDFData(string name)
{
    private const int LongestName = 40;

    public string path = "";
    public string name = name;
    public string unit = "";
    public string date = "";
    public string time = "";

    /// <summary>Item or line text to grade, in the order printed.</summary>
    public OrderedDictionary<string, float> Scores = [];

    /// <summary>The mean grade.</summary>
    public float score;

    /// <summary>The word count line; of a dialogue, the mean accuracy.</summary>
    public string data1 = "";

    /// <summary>The sentence count line; of a dialogue, the mean completeness.</summary>
    public string data2 = "";

    /// <summary>The duration; of a dialogue, the mean fluency.</summary>
    public string data3 = "";

    /// <summary>A report with its head and its path filled in.</summary>
    public static PDFData For(string name, string unit, StudyPeriod period)
    {
        var report = new PDFData(name) { unit = unit, date = period.Date, time = period.ReportTime };

        // The name comes from the server, so whatever could lead out of the folder is replaced.
        var plainName = string.Concat(name.Take(LongestName).Select(c => c is '.' or ' ' || SafePath.IsPlain($"{c}") ? c : '_'));
        var fileName = $"{plainName}_{report.date.Replace('/', '-')}_{report.time.Split('~')[0].Replace(':', '-')}.pdf";
        report.path = SafePath.Join(Services.Current.Desktop?.DesktopFolder ?? Runtime.Host.DataFolder, fileName)!;
        return report;
    }

    public static string UnitLabel(string bookID) => bookID switch
    {
        [_, _, _, var book, var unit, ..] when bookID.Contains("ZVA") => $"ZVA B{book} U{unit}",
        ['Z', 'V', 'A', var book] => $"ZVA B{book}",
        _ => "ZV" + bookID,
    };
}
