namespace Wordwren.App.Core;

/// <summary>The master list of dialogues.</summary>
internal sealed class DialogueData
{
    public List<DialogueObj> dialoguelist = [];

    public DialogueObj? Dialogue(string id) => dialoguelist.SingleOrDefault(entry => entry.id == id);
}

/// <summary>A dialogue: who speaks, and what they say.</summary>
internal sealed class DialogueObj
{
    public string id = "";
    public List<string> speakers = [];
    public List<Lines> lines = [];
}

/// <summary>One line of a dialogue; <see cref="s"/> is the index of its speaker.</summary>
internal sealed class Lines
{
    public int s;
    public string line = "";
}
