using Wordwren.App.Speech.Chat;

namespace Wordwren.App.Core;

internal static partial class Data
{
    /// <summary>The content kinds of a score, as the learning API numbers them.</summary>
    public const int WordKind = 0, SentenceKind = 1;

    /// <summary>The practice time being counted for a course book; null while none is open.</summary>
    public static UpdateData.UpBookPracticeTime? bookPracticeTime;

    /// <summary>The practice time being counted for a dictionary letter; null while none is open.</summary>
    public static UpdateData.UpDicPracticeTime? dicPracticeTime;

    /// <summary>An item's stored score in the current book or letter. Lessons store none.</summary>
    public static StudentData.ScoreObj? GetScoreObj(string id, int kind) =>
        ScoreList(kind).FindOnly(entry => entry.id, id);

    /// <summary>Books a score, and queues a weak item for the review chat.</summary>
    public static StudentData.ScoreObj UpdateStudentData(string id, float score, int kind)
    {
        if (GetScoreObj(id, kind) is not { } entry)
        {
            ScoreList(kind).Add(entry = new() { id = id });
            if (Director.inType == Director.InType.Dictionary && score <= Constants.wordScoreHigh)
            {
                AIChatDataMgr.words.Add(id);
            }
        }

        entry.score = score;
        entry.saidtime++;
        if (kind != WordKind && score <= Constants.scoreMid)
        {
            AIChatDataMgr.sentenceID.Add(id);
        }
        else if (kind == WordKind && score <= Constants.wordScoreLow)
        {
            AIChatDataMgr.words.Add(id);
        }

        return entry;
    }

    /// <summary>Books a course book's score and returns its upload record.</summary>
    public static UpdateData.UpBookWordOrSentenceData GetUpBookData(string id, float score, int kind) =>
        new() { book = { id = id, type = kind, score = score, saidtime = UpdateStudentData(id, score, kind).saidtime } };

    /// <summary>Books a dictionary word's score and returns its upload record.</summary>
    public static UpdateData.UpDicWordData GetUpDicData(string id, float score) =>
        new() { dictionary = { id = id, score = score, saidtime = UpdateStudentData(id, score, WordKind).saidtime } };

    /// <summary>Books a word's phoneme results for the pupil and for the running run.</summary>
    public static void UpdateIpaScoreObj(IEnumerable<WordBankData.WordBankObj.CharaObj> results)
    {
        Log.Info("更新ipa列表");

        // An unscored phoneme (-1) must not replace a real score, nor make the server refuse the whole upload.
        foreach (var result in results.Where(result => result.score >= 0))
        {
            foreach (var scores in new[] { student.ipaScores, runIpaScoreObjList })
            {
                scores.FindOrAdd(entry => entry.code == result.chara, () => new() { code = result.chara }).score = result.score;
            }
        }
    }

    /// <summary>The sum, not the mean, of the pupil's phoneme scores.</summary>
    public static float GetIpaScore() => student.ipaScores.Sum(entry => entry.score);

    /// <inheritdoc cref="GetIpaScore"/>
    public static float GetIPAScores() => GetIpaScore();

    public static UpdateData.UpIpaScore GetUpIpaScore() => new()
    {
        starCount = student._starCount,
        ipaScores = student.ipaScores.ConvertAll(
            entry => new UpdateData.UpIpaScore.IpaScore { code = entry.code, score = entry.score }),
    };

    public static void StartStudyBook()
    {
        Log.Info("开始学习课本" + new string('-', 40));
        bookPracticeTime = new() { book = { timestamp = Tools.GetTimeStamp() } };
    }

    public static void StartStudyDic()
    {
        Log.Info("开始学习字典单词" + new string('+', 52));
        dicPracticeTime = new() { dictionary = { timestamp = Tools.GetTimeStamp() } };
    }

    public static void FinishStudy()
    {
        Log.Info("结束学习" + new string('*', 58));
        bookPracticeTime = null;
        dicPracticeTime = null;
    }

    public static UpdateData.UpBookPracticeTime GetUpBookTimeData() => new() { book = { usetime = runData.totalTime } };

    public static UpdateData.UpDicPracticeTime GetUpDicTimeData() => new() { dictionary = { usetime = runData.totalTime } };

    /// <summary>The list that a score belongs in, made on first use; for a lesson, one that nothing keeps.</summary>
    private static List<StudentData.ScoreObj> ScoreList(int kind)
    {
        switch (Director.inType)
        {
            case Director.InType.Dictionary:
                if (student.Dictionary(BookID) is not { } letter)
                {
                    student.dictionary.Add(letter = new() { letter = BookID });
                }

                return letter.words;

            case Director.InType.Book:
                if (student.Book(BookID) is not { } book)
                {
                    student.book.Add(book = new() { courseid = Constants.SchoolCourse, chosenbook = BookID });
                }

                return kind == WordKind ? book.words : book.sentences;

            default:
                return [];
        }
    }
}
