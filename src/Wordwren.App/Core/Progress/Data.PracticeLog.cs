/*
 * Gathers what the pupil practises in one sitting into sessionData and writes it to an account
 * file. InitSessionData comes first: it seeds the log from the server's bank and stamps the begin
 * time that later names the file. The Add methods then find an entry by its id, or append one, and
 * update it in place, so repeats of an item share one entry. SaveSessionData stamps the end time
 * and writes the log, while ClearSessionData drops both log and bank.
 */
using RecordGame = Wordwren.App.Core.SessionData.UnitData.RecordGame;

namespace Wordwren.App.Core;

internal static partial class Data
{
    /// <summary>
    /// When a game's eleventh score is logged, the oldest one drops out.
    /// </summary>
    private const int GameScoresKept = 10;

    public static SessionData sessionData = new();
    public static SessionBankData sessionBankData = new();

    /// <summary>Opens a new practice log, which carries on the stored phoneme and unit scores.</summary>
    public static void InitSessionData()
    {
        sessionBankData = WebData.GetData<SessionBankData>();
        // The phoneme and unit lists are shared with the bank, not copied, so an entry changed
        // here changes in sessionBankData too. The other lists start empty.
        sessionData = new()
        {
            account = Account,
            begintime = Tools.GetTimeStamp(),
            ipas = { ipas = sessionBankData.data.ipas },
            units = { units = sessionBankData.data.units },
        };
        Log.Info("[初始化session:]" + RecordJson.Write(sessionData, indented: true));
    }

    public static string? GetStudentSessionDataPath() => GetStudentDataPath("Session");

    public static void SaveSessionData()
    {
        sessionData.endtime = Tools.GetTimeStamp();
        // Repeated saves of a sitting use the same name, since it comes from the begin time that
        // InitSessionData set.
        WriteAccountFile(sessionData, "Session", sessionData.begintime + ".json");
    }

    public static void ClearSessionData()
    {
        sessionData = new();
        sessionBankData = new();
    }

    public static void AddWordToSessionData(WordBankData.WordBankObj word)
    {
        Practised(sessionData.words.words, word.word, word.score);
        foreach (var result in word.ipaList)
        {
            // A count of 1 means that no earlier practice is on record, past sittings included,
            // because the counts carry over from the bank.
            if (Practised(sessionData.ipas.ipas, result.chara, result.score).times == 1)
            {
                Log.Info("[add ipa]" + result.chara);
            }
        }
    }

    /// <summary>Logs a dialogue or a paragraph; other kinds are ignored.</summary>
    public static void AddDSToSeesionData(SessionData.ItemData item, SessionData.GameType type)
    {
        if (type == SessionData.GameType.DIALOGUE)
        {
            Practised(sessionData.dialogues.dialogues, item.id, item.score);
        }
        else if (type == SessionData.GameType.PARAGRAPH)
        {
            Practised(sessionData.paragraphs.paragraphs, item.id, item.score);
        }
    }

    /// <summary>Logs a game's score; its high score stays the best so far.</summary>
    public static void AddGameScoreToSessionData(string unitId, RecordGame played)
    {
        var game = AddGameScore(unitId, played);
        // A best of 80 stays 80 after a 60, where AddScoreToSessionData would make it 60; both
        // append the 60 to the score list.
        game.highscore = Math.Max(game.highscore, played.highscore);
    }

    /// <summary>Logs a game's score; its high score becomes this one.</summary>
    public static void AddScoreToSessionData(string unitId, RecordGame played) =>
        AddGameScore(unitId, played).highscore = played.highscore;

    public static SessionData.UnitData? GetUnitDataBySessionData(string unitId) =>
        sessionData.units.units.Find(unit => unit.unitid == unitId);

    public static RecordGame? GetRecordGame(string unitId, string gameId) =>
        GetUnitDataBySessionData(unitId)?.recordGame.Find(game => game.gameid == gameId);

    /// <summary>Sets each phoneme's score to its mean over the word bank.</summary>
    public static void AddIpaScoreToSessionData()
    {
        // Means are cut to whole numbers: 70 and 85 average 77.5, which gives 77. A phoneme with
        // no result in the word bank keeps its logged score.
        foreach (var (code, mean) in GetIpaScoreList(studentWordBank.wordbank))
        {
            student.IpaScore(code)?.score = mean;
            LogItem(sessionData.ipas.ipas, code).score = mean;
        }
    }

    public static float GetGameTime() => sessionData.games.games.Sum(game => game.time);

    /// <summary>The logged score of every phoneme of the chart.</summary>
    public static List<StudentData.ScoreObj> CreateIPAScoreList() =>
    [
        .. Constants.ipaChart.Keys.Select(code => new StudentData.ScoreObj
        {
            id = code,
            score = MathF.Truncate(sessionData.ipas.ipas.Find(item => item.id == code)?.score ?? 0),
        }),
    ];

    private static SessionData.ItemData LogItem(List<SessionData.ItemData> items, string id) =>
        items.FindOrAdd(item => item.id == id, () => new() { id = id });

    /// <summary>
    /// The new score replaces the old one and is not averaged with it.
    /// </summary>
    private static SessionData.ItemData Practised(List<SessionData.ItemData> items, string id, float score)
    {
        var item = LogItem(items, id);
        item.score = score;
        item.times++;
        return item;
    }

    /// <summary>
    /// Leaves highscore to the caller; played.highscore carries the score of this one play.
    /// </summary>
    private static RecordGame AddGameScore(string unitId, RecordGame played)
    {
        Log.Info($"[add gamescore]{unitId}  [gameid]{played.gameid}");
        var game = sessionData.units.units
            .FindOrAdd(unit => unit.unitid == unitId, () => new() { unitid = unitId }).recordGame
            .FindOrAdd(game => game.gameid == played.gameid, () => new() { gameid = played.gameid });
        game.recordScoreList = [.. game.recordScoreList.Append(played.highscore).TakeLast(GameScoresKept)];
        return game;
    }
}
