namespace Wordwren.App.Core;

/// <summary>The records in which scores and practice time are uploaded.</summary>
internal static class UpdateData
{
    /// <summary>The score of a course book's word (type 0) or sentence (type 1).</summary>
    public sealed class UpBookWordOrSentenceData
    {
        public string account = Data.Account;
        public Book book = new();

        public sealed class Book
        {
            public string courseid = Constants.SchoolCourse;
            public string chosenbook = Data.BookID;
            public string id = "";
            public int type;
            public float score;
            public int saidtime;
        }
    }

    /// <summary>The score of a dictionary word.</summary>
    public sealed class UpDicWordData
    {
        public string account = Data.Account;
        public Dictionary dictionary = new();

        public sealed class Dictionary
        {
            public string letter = Data.BookID;
            public string id = "";
            public float score;
            public int saidtime;
        }
    }

    /// <summary>The star total and every phoneme's score.</summary>
    public sealed class UpIpaScore
    {
        public string account = Data.Account;
        public int starCount;
        public List<IpaScore> ipaScores = [];

        public sealed class IpaScore
        {
            public string code = "";
            public float score;
        }
    }

    /// <summary>Seconds spent on a course book.</summary>
    public sealed class UpBookPracticeTime
    {
        public string account = Data.Account;
        public PracticeTime book = new();

        public sealed class PracticeTime
        {
            public string timestamp = "";
            public string courseid = Constants.SchoolCourse;
            public string chosenbook = Data.BookID;
            public float usetime;
        }
    }

    /// <summary>Seconds spent on a dictionary letter.</summary>
    public sealed class UpDicPracticeTime
    {
        public string account = Data.Account;
        public PracticeTime dictionary = new();

        public sealed class PracticeTime
        {
            public string letter = Data.BookID;
            public float usetime;
            public string timestamp = "";
        }
    }
}
