namespace Wordwren.App.Lessons;

/// <summary>One line of a dialogue, with the id that names its sound and its score.</summary>
internal sealed record DialogueLine(int Index, string Id, int Speaker, string SpeakerName, string Text)
{
    public static List<DialogueLine> AllOf(DialogueObj dialogue) =>
    [
        .. dialogue.lines.Select((line, index) => new DialogueLine(
            index, DialogueObj.LineId(dialogue.id, index),
            line.s, dialogue.speakers.ElementAtOrDefault(line.s) ?? "", line.line)),
    ];

    /// <summary>The pupil's lines stand on the right.</summary>
    public Direction SideFor(int pupilsSpeaker) => Speaker == pupilsSpeaker ? Direction.RIGHT : Direction.LEFT;

    public AudioClip? LoadClip() => Tools.LoadAudio(Id, "dialogue");

    /// <summary>A built-in clip of the current course, or where there is none, the book's clip of this line.</summary>
    public AudioClip? LoadCourseClip(string name) => Resources.LoadAudio(CoursePath(name)) ?? LoadClip();

    public static string CoursePath(string name) => $"Classes/{Data.courseObj.courseid}/Paragraphs/{name}";
}
