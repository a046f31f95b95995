namespace Wordwren.App.Lessons;

/// <summary>Where the pupil is in the exam paper.</summary>
internal static class Exam
{
    /// <summary>The index of the unit that is being shown.</summary>
    public static int ExamNum { get; set; }

    public static void ResetStatics() => ExamNum = 0;
}
