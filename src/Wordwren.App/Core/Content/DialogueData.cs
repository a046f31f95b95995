namespace Wordwren.App.Core;

/// <summary>The master list of dialogues.</summary>
internal sealed class DialogueData
{
    public List<DialogueObj> dialoguelist = [];

    public DialogueObj? Dialogue(string id) => dialoguelist.FindOnly(entry => entry.id, id);
}

/// <summary>A dialogue: who speaks, and what they say.</summary>
internal sealed class DialogueObj
{
    public const int StemLength = 8;

    public string id = "";
    public List<string> speakers = [];
    public List<Lines> lines = [];

    /// <summary>A dialogue's id is a stem and a number; its lines count up from that number.</summary>
    public static string LineId(string dialogueId, int index)
    {
        var stem = string.Concat(dialogueId.Take(StemLength));
        var first = int.TryParse(dialogueId[stem.Length..], out var number) ? number : 0;
        return $"{stem}{first + index:00}";
    }
}

/// <summary>One line of a dialogue; <see cref="s"/> is the index of its speaker.</summary>
internal sealed class Lines
{
    public int s;
    public string line = "";
}
