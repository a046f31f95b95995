/*
 * Holds the data of one practice sitting and has no logic of its own: Data fills, saves and
 * replaces it. Each kind of practice has a small wrapper around one list, in which Data looks
 * entries up by id. The phoneme and unit lists can be the same objects that SessionBankData holds,
 * so a change reaches both.
 */
namespace Wordwren.App.Core;

/// <summary>The practice log of one sitting. Times are Unix seconds.</summary>
internal sealed class SessionData
{
    public string account = "";
    public string begintime = "";
    public string endtime = "";
    public float ipaScore;
    public WordsData words = new();
    public DialoguesData dialogues = new();
    public ParagraphsData paragraphs = new();
    public IpasData ipas = new();
    public GamesData games = new();
    public UnitsData units = new();

    public enum GameType
    {
        WORD,
        DIALOGUE,
        PARAGRAPH,
        GAME,
    }

    public sealed class WordsData
    {
        public List<ItemData> words = [];
    }

    public sealed class DialoguesData
    {
        public List<ItemData> dialogues = [];
    }

    public sealed class ParagraphsData
    {
        public List<ItemData> paragraphs = [];
    }

    public sealed class IpasData
    {
        public List<ItemData> ipas = [];
    }

    public sealed class GamesData
    {
        public List<GameData> games = [];
    }

    public sealed class UnitsData
    {
        public List<UnitData> units = [];
    }

    /// <summary>An item's last score, and how often it was practised.</summary>
    public sealed class ItemData
    {
        public string id = "";
        public float score;
        /// <summary>
        /// Stays 0 for a phoneme entry that was made only to hold a word bank mean.
        /// </summary>
        public int times;
    }

    /// <summary>One game played, and for how many seconds.</summary>
    public sealed class GameData
    {
        public string begintime = "";
        public float time;
        public string gamename = "";
    }

    /// <summary>The game scores of one unit.</summary>
    public sealed class UnitData
    {
        public string unitid = "";
        public List<RecordGame> recordGame = [];

        public sealed class RecordGame
        {
            public string gameid = "";
            /// <summary>
            /// The best score or the latest, depending on which Data method logged the game last.
            /// </summary>
            public float highscore;
            /// <summary>
            /// Oldest first; logging a score cuts it to the last 10.
            /// </summary>
            public List<float> recordScoreList = [];
        }
    }
}
