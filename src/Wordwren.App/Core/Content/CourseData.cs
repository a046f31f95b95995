namespace Wordwren.App.Core;

/// <summary>The course catalogue of the page shell.</summary>
internal sealed class CourseData
{
    public List<CoursesStruct> courses = [];
    public List<VersionNamesStruct> versionnames = [];
    public List<TestPaperStruct> testpaper = [];

    /// <summary>A course and the book versions that it comes in.</summary>
    public sealed class CoursesStruct
    {
        public string courseid = "";
        public string coursename = "";
        public float classtime;
        public List<BookStruct> books = [];

        /// <summary>A book version, such as "A1".</summary>
        public sealed class BookStruct
        {
            public string version = "";
            public List<int> grades = [];
        }
    }

    /// <summary>The name shown for a book version.</summary>
    public sealed class VersionNamesStruct
    {
        public string version = "";
        public string name = "";
    }

    /// <summary>The exam papers of one year.</summary>
    public sealed class TestPaperStruct
    {
        public string year = "";
        public List<string> region = [];
    }
}
