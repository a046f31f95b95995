namespace Wordwren.App.Speech.Chat;

/// <summary>A conversation, read from a text with one action to a line; docs/chat.md describes the language.</summary>
internal sealed class ActionList
{
    private readonly List<ScriptAction> actions = [];
    private readonly Dictionary<string, int> labels = [];

    private ActionList(string name) => this.name = name;

    public string name { get; }

    public IReadOnlyList<ScriptAction> Actions => actions;

    /// <summary>The built-in script at a path; null, with the reason logged, when it is absent or has a mistake.</summary>
    public static ActionList? Load(string path)
    {
        if (Resources.LoadText(path) is not { } text)
        {
            Log.Error($"There is no conversation {path}");
            return null;
        }

        try
        {
            return Parse(path.Split('/')[^1], text);
        }
        catch (FormatException mistake)
        {
            Log.Error(mistake.Message);
            return null;
        }
    }

    /// <exception cref="FormatException">The text has a mistake; the message says on which line.</exception>
    public static ActionList Parse(string name, string text)
    {
        var list = new ActionList(name);
        List<ScriptLine> lines = [];
        foreach (var (index, line) in text.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            var place = $"{name}:{index + 1}";
            if (line is "" or ['#', ..])
            {
                continue;
            }

            if (line is not [.. var label, ':'])
            {
                lines.Add(new ScriptLine(place, line, list.labels));
            }
            else if (!list.labels.TryAdd(label, lines.Count))
            {
                throw new FormatException($"{place}: the label \"{label}\" is taken");
            }
        }

        // Only now are all the labels known.
        list.actions.AddRange(lines.Select(ScriptVerbs.ActionOf));
        list.actions.ForEach(action => action.AssignTo(list));
        return list;
    }
}
