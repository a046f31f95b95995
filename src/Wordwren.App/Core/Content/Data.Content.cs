namespace Wordwren.App.Core;

// A load that fails answers false, or an empty record, and leaves the store as it was.
internal static partial class Data
{
    public static CourseData courseData = new();
    public static WordData masterWords = new();
    public static SentenceData masterSentences = new();
    public static DialogueData masterDialogues = new();

    /// <summary>The exam paper in use.</summary>
    public static ExamConstanData examConstanData = new();

    /// <summary>The course chosen in the page shell.</summary>
    public static CourseData.CoursesStruct courseStruct = new();

    /// <summary>
    /// The pupil's place in the chosen course. It is a view, not the stored record: choosing another book version on it
    /// never moves scores from one book to another.
    /// </summary>
    public static StudentData.BookObj courseObj = new();

    /// <summary>The ids of the current book, unit or review.</summary>
    public static BookWordData bookWordData = new();

    /// <summary>The words of the chosen dictionary level.</summary>
    public static BookWordData dictionaryWordData = new();

    /// <summary>The page shell's unit index; -1 until one is chosen.</summary>
    public static int currentUnit = -1;

    /// <summary>Whether <see cref="masterDialogues"/> has been read: it is read once, whatever a later loading brings.</summary>
    private static bool dialoguesRead;

    /// <summary>The book or dictionary letter that scores are filed under; "" in the phone shell.</summary>
    public static string BookID { get; set; } = "";

    public static string BookAbName => Tools.ToLower(SchoolBook(BookID));

    /// <summary>The name of the id list of one of the school course's books.</summary>
    public static string SchoolBook(string id) => $"{Constants.SchoolCourse}_{id}_0";

    /// <summary>Loads the catalogue and the master lists; false when the book list lacks one of them.</summary>
    public static bool Init()
    {
        Log.Info("数据初始化！");
        return LoadCoursesData() && LoadMasterWordsData() && LoadMasterSentenceData() && LoadDialoguesOnce();
    }

    public static bool LoadCoursesData() => Load("CourseData.json", ref courseData);

    public static bool LoadMasterWordsData() =>
        Load(Constants.IsYun ? "MasterWordList_Trad.json" : "MasterWordList.json", ref masterWords);

    public static bool LoadMasterSentenceData() => Load("MasterSentenceList.json", ref masterSentences);

    public static DialogueData LoadMasterDialogueList()
    {
        LoadDialoguesOnce();
        return masterDialogues;
    }

    public static ParagraphData LoadMasterParagraphData() =>
        AssetbundleManager.ReadContent<ParagraphData>("MasterParagraphList.json") ?? new();

    public static ProblemData LoadMasterProblemList() =>
        AssetbundleManager.ReadContent<ProblemData>("MasterProblemList.json") ?? new();

    public static ExplainData LoadMsarerExplainList() =>
        AssetbundleManager.ReadContent<ExplainData>("MsarerExplainList.json") ?? new();

    public static void LoadCourse(string courseId)
    {
        courseStruct = courseData.courses.FindOnly(course => course.courseid, courseId) ?? new();
        ViewCourse(courseId);
    }

    /// <summary>The pupil's record of a book, or of the first book that they practised in a course.</summary>
    public static StudentData.BookObj? GetCourseObj(string courseId)
    {
        if (student.account.Length == 0)
        {
            Log.Info("[student is null]");
            return null;
        }

        return student.Book(courseId) ?? student.book.Find(book => book.courseid == courseId && book.chosenbook.Length > 0);
    }

    public static void RefreshCourseObj() => ViewCourse(courseObj.courseid);

    public static string? GetVersionName(string version) =>
        courseData.versionnames.FindOnly(entry => entry.version, version)?.name;

    public static bool LoadBookData(string courseId, string version, int grade) =>
        LoadBookData($"{courseId}_{version}_{grade}");

    public static bool LoadBookData(string bookId) => Load(bookId + ".json", ref bookWordData);

    /// <summary>Makes a task's unit the current book.</summary>
    public static void LoadBookData(TaskData task)
    {
        var study = task.Study;
        if (BookTool.IsDict(task.GetBook))
        {
            dictionaryWordData = new() { book = { words = study.Words.ConvertAll(word => word.id) } };
        }

        bookWordData = new()
        {
            book =
            {
                words = study.Words.ConvertAll(word => word.id),
                sentences = study.Sentences.ConvertAll(sentence => sentence.id),
                dialogueids = [.. study.Dialogues.Select(line => line.id).Distinct()],
            },
        };
        LogBookSize();
    }

    /// <summary>A book's id lists, read afresh; null when there is no such book.</summary>
    public static BookWordData? GetBookData(string bookId) =>
        RecordJson.Read<BookWordData>(AssetbundleManager.BookListBundle?.LoadText(bookId + ".json"));

    public static void LoadReviewData() => bookWordData = ZVData.Instance.ReviewBookData;

    public static WordData.WordObj? FindMasterWord(string word) =>
        masterWords.wordlist.FindOnly(entry => entry.word, word);

    public static DialogueObj? FindDialogue(string id) => masterDialogues.Dialogue(id);

    /// <summary>Null for a code that the list lacks.</summary>
    public static string? GetIPADescription(string code) =>
        masterWords.ipalist.FindOnly(entry => entry.ipacode, code)?.description;

    /// <summary>The built-in portrait of a dialogue's speaker.</summary>
    public static Picture? GetHeadPortrait(string name) => Resources.LoadPicture("HeadPortrait/" + name);

    /// <summary>A problem id is a two-character kind, a separator and a name.</summary>
    public static string FindProblemTag(string id) => string.Concat(id.Take(2));

    public static string FindProblemName(string id) => string.Concat(id.Skip(3));

    private static bool LoadDialoguesOnce() =>
        dialoguesRead || (dialoguesRead = Load("MasterDialogueList.json", ref masterDialogues));

    /// <summary>Stays on the version chosen before; a pupil new to the course starts with its first book.</summary>
    private static void ViewCourse(string courseId)
    {
        var version = courseObj.courseid == courseId && courseObj.chosenbook.Length > 0
            ? courseObj.chosenbook
            : GetCourseObj(courseId)?.chosenbook ?? courseStruct.books.FirstOrDefault()?.version ?? "";
        var scores = student.Book(version) ?? new();
        courseObj = new() { courseid = courseId, chosenbook = version, words = scores.words, sentences = scores.sentences };
    }

    private static void LogBookSize()
    {
        var book = bookWordData.book;
        Log.Info($"课本数据：[单词数量]--->{book.words.Count};[句子数量]--->{book.sentences.Count};[对话数量]--->{book.dialogueids.Count}");
    }

    private static bool Load<T>(string fileName, ref T store)
        where T : class => Keep(AssetbundleManager.ReadContent<T>(fileName), ref store);
}
