namespace Wordwren.App.Core;

// The scores known in this login: the server's, until a run brings a newer one.
internal sealed partial class ZVData
{
    private readonly Dictionary<string, int> _AllWordsData = [];
    private readonly Dictionary<string, int> _AllDiaData = [];
    private readonly Dictionary<string, int> _AllEssayData = [];

    /// <summary>A list of ids as the best-scores read takes it.</summary>
    public static string DisStrData(IEnumerable<string> ids) => string.Join('_', ids);

    /// <summary>The known score of a word or sentence, if any.</summary>
    public float? GetWordScore(string id) => _AllWordsData.TryGetValue(id, out var score) ? score : null;

    public float? GetEssayScore(string id) => _AllEssayData.TryGetValue(id, out var score) ? score : null;

    public void SetWordsScore(string id, int score) => _AllWordsData[id] = score;

    public void SetWordsScore(List<StudyItem> items) => items.ForEach(item => SetWordsScore(item.id, (int)item.score));

    public void SetDiaScore(diaData line) => _AllDiaData[line.id] = line.total_score;

    public void SetDiasScore(List<diaData> lines) => lines.ForEach(SetDiaScore);

    public void SetEssayScore(StudyItem paragraph) => _AllEssayData[paragraph.id] = (int)paragraph.score;

    /// <summary>Remembers a task's scores after a run. A 0 that only stands for a failed read is left out.</summary>
    public void UpdateTaskScore(TaskData task)
    {
        var study = task.Study;
        var items = study.Words.Concat(study.Sentences);
        SetWordsScore([.. items.Where(item => item.score > 0 || GetWordScore(item.id) is not null)]);
        SetDiasScore(study.Dialogues);
        if (study.Pdata.score > 0 || GetEssayScore(study.Pdata.id) is not null)
        {
            SetEssayScore(study.Pdata);
        }
    }

    /// <summary>Fills in a task's scores before a run, asking the server, blocking, for those not known yet.</summary>
    public TaskData GetTaskStudyWordsData(TaskData task)
    {
        if (task.isHead)
        {
            Log.Info("么有学习数据的任务数据！");
            return task;
        }

        List<StudyItem> items = [.. task.Study.Words, .. task.Study.Sentences];
        List<string> unknown = [.. items.Select(item => item.id).Distinct().Where(id => GetWordScore(id) is null)];
        var paragraph = task.Study.Pdata;
        var unknownParagraph = GetEssayScore(paragraph.id) is null ? paragraph.id : "";
        if ((unknown.Count > 0 || unknownParagraph.Length > 0) && LoadAllData(DisStrData(unknown), "[]", unknownParagraph))
        {
            // What the server has no score for has never been said, and need not be asked for again.
            unknown.ForEach(id => _AllWordsData.TryAdd(id, 0));
            _AllEssayData.TryAdd(paragraph.id, 0);
        }

        items.ForEach(item => item.score = GetWordScore(item.id) ?? item.score);
        paragraph.score = GetEssayScore(paragraph.id) ?? paragraph.score;
        return task;
    }

    /// <summary>Reads best scores from the server, blocking; false when that failed.</summary>
    public bool LoadAllData(string words, string dialogues, string paragraphs)
    {
        var form = AccountForm();
        form["word_list"] = words;
        form["dia_list"] = dialogues;
        form["essay_list"] = paragraphs;
        var text = WebTools.NowSenData(Constants.GetWordsData, form);
        if (!LearningApi.Succeeded(text) || RecordJson.Read<GetWordsData>(text) is not { } reply)
        {
            Log.Error("网络错误");
            return false;
        }

        reply.data.word.ForEach(entry => SetWordsScore(entry.word, entry.total_score));
        reply.data.essay.ForEach(entry => _AllEssayData[entry.id] = entry.total_score);
        SetDiasScore(reply.data.dia);
        return true;
    }
}
