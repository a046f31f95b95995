namespace Wordwren.App.Lessons;

/// <summary>One line of a dialogue, with the id that names its sound and its score.</summary>
internal sealed record DialogueLine(int Index, string Id, int Speaker, string SpeakerName, string Text)
{
    private const int StemLength = 8;

    public static List<DialogueLine> AllOf(DialogueObj dialogue) =>
    [
        .. dialogue.lines.Select((line, index) => new DialogueLine(
            index, IdOf(dialogue.id, index), line.s, dialogue.speakers.ElementAtOrDefault(line.s) ?? "", line.line)),
    ];

    /// <summary>A dialogue's id is a stem and a number; its lines count up from that number.</summary>
    public static string IdOf(string dialogueId, int index)
    {
        var stem = string.Concat(dialogueId.Take(StemLength));
        var first = int.TryParse(dialogueId[stem.Length..], out var number) ? number : 0;
        return $"{stem}{first + index:00}";
    }

    /// <summary>The pupil's lines stand on the right.</summary>
    public Direction SideFor(int pupilsSpeaker) => Speaker == pupilsSpeaker ? Direction.RIGHT : Direction.LEFT;

    public AudioClip? LoadClip() => Tools.LoadAudio(Id, "dialogue");

    /// <summary>A built-in clip of the current course, or where there is none, the book's clip of this line.</summary>
    public AudioClip? LoadCourseClip(string name) => Resources.LoadAudio(CoursePath(name)) ?? LoadClip();

    public static string CoursePath(string name) => $"Classes/{Data.courseObj.courseid}/Paragraphs/{name}";
}
