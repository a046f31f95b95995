namespace Wordwren.App.Core;

/// <summary>A word, sentence or paragraph of a unit, with its score.</summary>
internal sealed class StudyItem(string id, float score = 0)
{
    public string id = id;
    public float score = score;
}

/// <summary>What there is to study in one unit.</summary>
internal sealed class StudyData
{
    public string Book = "", Level = "", Unit = "";
    public List<StudyItem> Words = [];
    public List<StudyItem> Sentences = [];

    /// <summary>One entry for each line of each dialogue.</summary>
    public List<diaData> Dialogues = [];

    /// <summary>Whether the unit ends in a phonics paragraph.</summary>
    public bool HasP;

    /// <summary>The paragraph's item; every unit has one, even without a paragraph.</summary>
    public StudyItem Pdata = new("");

    /// <summary>The paragraph's text.</summary>
    public string Pstr = "";

    /// <summary>The phonics entries of the unit's words.</summary>
    public List<PhonicsData.DataObj> Pwords = [];

    public StudyData()
    {
    }

    /// <summary>Reads a unit from the catalogue; one that is not there stays empty.</summary>
    public StudyData(string book, string level, string unit)
    {
        (Book, Level, Unit) = (book, level, unit);
        Pdata = new($"{book}-{level}-{unit}-Pa");
        if (FindUnit() is { } content)
        {
            SetStudy(content);
        }
    }

    /// <summary>The kinds of item that get a grade.</summary>
    public enum StudyState
    {
        word,
        sentence,
        dialogues,
        paragraph,
    }

    public string GetPSenId(string id) => PhonicsData.SentenceId(Level, Unit, id);

    public void SetStudyItem(string id, StudyState kind, float score)
    {
        var found = kind switch
        {
            StudyState.paragraph => Pdata,
            StudyState.sentence => Sentences.Find(item => item.id == id),
            StudyState.word => Words.Find(item => item.id == id),
            _ => null,
        };
        if (found is null)
        {
            Log.Error(id + "不存在！");
            return;
        }

        found.score = score;
    }

    public diaData? GetDiaData(string id)
    {
        var line = Dialogues.Find(line => line.id == id);
        if (line is null)
        {
            Log.Error("不存在的ID：" + id);
        }

        return line;
    }

    private UnitData? FindUnit()
    {
        if (BookTool.GetBook(Book) is null)
        {
            Log.Error("书名错误:" + Book);
        }

        var unit = BookTool.GetUnitData(Book, Level, Unit);
        if (unit is null)
        {
            Log.Error(BookTool.GetLevelData(Book, Level) is null ? "不存在的级别：" + Level : $"{Book}不存在的单元：{Unit}");
        }

        return unit;
    }

    private void SetStudy(UnitData unit)
    {
        var (words, sentences) = (unit.words, unit.sentences);
        if (BookTool.IsZVP(Book))
        {
            Pwords = BookTool.PhonicsEntries(words);
            Pstr = BookTool.Paragraph(Level, unit);
            words = Pwords.ConvertAll(entry => entry.data);
            sentences = sentences.FindAll(id => BookTool.MasterPhonics.GetData(GetPSenId(id)) is not null);
            HasP = sentences.Count > 0;
        }

        Words = words.ConvertAll(id => new StudyItem(id));
        Sentences = sentences.ConvertAll(id => new StudyItem(id));
        Dialogues =
        [
            .. from id in unit.dialogues
               from line in BookTool.GetDia(id)?.lines ?? []
               select new diaData { id = id, sentcence = line.line },
        ];
    }
}
