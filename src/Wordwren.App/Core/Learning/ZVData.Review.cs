using Wordwren.App.Online;

namespace Wordwren.App.Core;

internal sealed partial class ZVData
{
    /// <summary>Whether there is a review to do.</summary>
    public bool HasReview = true;

    /// <summary>Whether the home screen has yet to offer the review in this login.</summary>
    public bool HasReviewShow = true;

    public ReviewData ReviewAllData = new();

    /// <summary>Every item of the review, words first; with the run's grades, this is the upload.</summary>
    public List<ReviewWordData> up_grade = [];

    public Dictionary<string, ReviewWordData> ReviewData = [];
    public BookWordData ReviewBookData = new();

    /// <summary>When the review began, in Unix seconds.</summary>
    public string Review_Start = "";

    /// <summary>The phonics entry ids of the review's phonics words and sentences.</summary>
    private Dictionary<string, string> PWords = [], PSens = [];

    /// <summary>Takes the reply of a review read; anything but a success means that there is no review.</summary>
    public void SetReview(string reply, Action? then = null)
    {
        ReviewAllData = RecordJson.Read<ReviewData>(reply) ?? new();
        HasReview = LearningApi.SucceededAsRecord(reply);
        if (HasReview)
        {
            SetReviewData();
        }

        then?.Invoke();
    }

    public void SetReviewData()
    {
        var (words, sentences) = (ReviewAllData.data.word, ReviewAllData.data.sentence);
        up_grade = [.. words, .. sentences];
        ReviewData = up_grade.DistinctBy(item => item.word).ToDictionary(item => item.word);
        ReviewBookData = new()
        {
            book = { words = words.ConvertAll(item => item.word), sentences = sentences.ConvertAll(item => item.word) },
        };

        PWords = [];
        foreach (var item in words.Where(item => BookTool.IsZVP(item.textbook)))
        {
            var unitWords = BookTool.GetUnitData(item.textbook, item.level, item.unit)?.words ?? [];
            if (BookTool.PhonicsEntries(unitWords).Find(entry => entry.data == item.word) is { } entry)
            {
                PWords.TryAdd(item.word, entry.id);
            }
        }

        PSens = [];
        foreach (var item in sentences.Where(item => BookTool.IsZVP(item.textbook)))
        {
            PSens.TryAdd(item.word, PhonicsData.SentenceId(item.level, item.unit, item.word));
        }

        Log.Info("复习资源加载完毕！");
    }

    public string? GetReviewPWord(string word) => PWords.GetValueOrDefault(word);

    public string? GetReviewPSen(string id) => PSens.GetValueOrDefault(id);

    public ReviewWordData? GetReviewData(string wordOrId)
    {
        if (!ReviewData.TryGetValue(wordOrId, out var item))
        {
            Log.Error("不存在的单词！");
        }

        return item;
    }

    public string GetAbName(string edition, string level, string unit) => BookTool.BundleName(edition, level, unit);

    /// <summary>Fetches and opens the books that the review draws on. One that cannot be had is skipped.</summary>
    public void LoadMatter(Action? then = null)
    {
        var books = up_grade.GroupBy(item => GetAbName(item.textbook, item.level, item.unit), item => item.word)
            .Where(book => book.Key.Length > 0).ToList();
        FetchBooks(books.Select(book => book.Key), () =>
        {
            books.ForEach(book => AssetbundleManager.LoadAndroidReviewBook(book.Key, book));
            Review_Start = Tools.GetTimeStamp();
            then?.Invoke();
        });
    }

    /// <summary>Fetches and opens the books of an online bout.</summary>
    public void LoadOLMatter(OLRoomData room, Action? then = null) => FetchBooks(room.Datas.Select(book => book.abName), () =>
    {
        AssetbundleManager.LoadOLBook(room.Datas);
        then?.Invoke();
    });

    /// <summary>Downloads course books one after the other, behind the shared dialog's bar.</summary>
    public void DownBook(List<string> names, Action? then = null)
    {
        if (names is not [var first, .. var rest])
        {
            Log.Info("课本存在，下一步！");
            then?.Invoke();
            return;
        }

        Log.Info("需要下载课本数：" + names.Count);
        ADHint.Get.SetDown(first, () => DownBook(rest, then));
    }

    /// <summary>Copies the run's grades into the review's items.</summary>
    public void FeedReviewRunData()
    {
        foreach (var (key, grade) in RunData_Words.Concat(RunData_Sens))
        {
            GetReviewData(key)?.score = (int)grade;
        }
    }

    /// <summary>Uploads the review, blocking. It stays on offer unless the server took it, which is the answer.</summary>
    public bool UpReview(Action? accepted = null)
    {
        var form = AccountForm();
        form["up_grade"] = RecordJson.Write(up_grade);
        form["start_time"] = Review_Start;
        if (!Upload(Constants.GetReview, form, "每日复习上传成功！", quietWhenLost: false))
        {
            return false;
        }

        HasReview = false;
        accepted?.Invoke();
        return true;
    }

    /// <summary>A review uploads even the items that it skips, which must not undo a unit's newer grades.</summary>
    private void KeepReviewCurrent()
    {
        foreach (var (key, grade) in RunData_Words.Concat(RunData_Sens))
        {
            ReviewData.GetValueOrDefault(key)?.score = (int)grade;
        }
    }

    private void FetchBooks(IEnumerable<string> names, Action then)
    {
        IsPhonics = false;
        AssetbundleManager.InitReviewBook();
        DownBook([.. names.Distinct().Where(name => SafePath.IsPlain(name) && !BookTool.HasBook(name))], then);
    }
}
