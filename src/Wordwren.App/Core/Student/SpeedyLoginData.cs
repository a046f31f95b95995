namespace Wordwren.App.Core;

/// <summary>The lists from which a pupil in a school's computer room picks their own name.</summary>
internal static class SpeedyLoginData
{
    /// <summary>A school with its teachers, their classes and their pupils.</summary>
    public sealed class School
    {
        public SchoolData data = new();

        public sealed class SchoolData
        {
            public string account = "";
            public string username = "";
            public string type = "";
            public List<Teacher> teacher = [];

            public Teacher? FindTeacher(string account) => teacher.SingleOrDefault(entry => entry.account == account);

            public sealed class Teacher : Person
            {
                public List<Class> classes = [];

                public Class? FindClass(string name) => classes.SingleOrDefault(entry => entry.classname == name);

                public sealed class Class
                {
                    public string classname = "";
                    public List<Student> student = [];

                    public Student? FindStudent(string account) =>
                        student.SingleOrDefault(entry => entry.account == account);

                    public sealed class Student : Person
                    {
                        public string engname = "";
                    }
                }
            }
        }
    }

    /// <summary>A pupil's sign-in, as it is passed to the teacher.</summary>
    public sealed class SignIn
    {
        public SentPackage message = new();

        public sealed class SentPackage
        {
            public int code;
            public string teacher = "";
            public string student = "";
        }
    }
}
