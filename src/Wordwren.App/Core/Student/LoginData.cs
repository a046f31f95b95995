namespace Wordwren.App.Core;

/// <summary>The account API's answer to a login.</summary>
internal sealed class LoginData
{
    public ErrorInfoStruct errorinfo = new();
    public DataObj data = new();

    /// <summary>How a request of the account API went; 1 is success.</summary>
    public sealed class ErrorInfoStruct
    {
        public int errorid;
        public string error = "";
    }

    /// <summary>The profile, with the pupil's classmates or the teacher's classes.</summary>
    public sealed class DataObj : PhoneData
    {
        public List<Classmate> classmate = [];
        public List<Classes> classes = [];

        /// <summary>A pupil of the same class.</summary>
        public sealed class Classmate : Person;

        /// <summary>A class and its pupils.</summary>
        public sealed class Classes
        {
            public string classname = "";
            public List<Student> student = [];

            /// <summary>A pupil of the class.</summary>
            public sealed class Student : Person;
        }
    }
}
