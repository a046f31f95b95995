using System.Text.RegularExpressions;

namespace Wordwren.App.Speech.Chat;

/// <summary>
/// A line of a script: a verb, plain values, and <c>key=value</c> settings. "$name" stands for a variable's id.
/// </summary>
internal sealed partial class ScriptLine
{
    private readonly string place;
    private readonly IReadOnlyDictionary<string, int> labels;
    private readonly List<string> values = [];
    private readonly Dictionary<string, string> settings = [];

    public ScriptLine(string place, string text, IReadOnlyDictionary<string, int> labels)
    {
        (this.place, this.labels) = (place, labels);
        foreach (Match token in Token().Matches(VariableName().Replace(text, name => $"{IdOf(name.Groups[1].Value)}")))
        {
            var value = token.Groups["value"].Value.Replace(@"\n", "\n");
            if (token.Groups["key"].Success)
            {
                settings[token.Groups["key"].Value] = value;
            }
            else
            {
                values.Add(value);
            }
        }
    }

    public string Verb => this[0];

    /// <summary>The number of plain values after the verb.</summary>
    public int Count => values.Count - 1;

    /// <summary>A plain value, counted from 1.</summary>
    public string this[int index] => values.ElementAtOrDefault(index) ?? throw Mistake("a value is missing");

    public string Optional(int index) => values.ElementAtOrDefault(index) ?? "";

    public int Number(int index) =>
        int.TryParse(this[index], out var number) ? number : throw Mistake($"\"{this[index]}\" is no number");

    public T Named<T>(int index)
        where T : struct, Enum =>
        Enum.TryParse<T>(this[index], ignoreCase: true, out var value) ? value : throw Mistake($"\"{this[index]}\" is not known");

    /// <summary>The index of the action that a label stands before.</summary>
    public int Target(int index) =>
        labels.TryGetValue(this[index], out var target) ? target : throw Mistake($"there is no label \"{this[index]}\"");

    /// <summary>Takes a setting, so that those which no action takes can be reported.</summary>
    public string Text(string key) => settings.Remove(key, out var value) ? value : "";

    public bool Flag(string key, bool fallback = false) => Text(key) switch
    {
        "" => fallback,
        var text => bool.TryParse(text, out var flag) ? flag : throw Mistake($"\"{key}\" is true or false"),
    };

    public void RefuseUnknownSettings()
    {
        if (settings.Count > 0)
        {
            throw Mistake($"\"{Verb}\" has no setting \"{settings.Keys.First()}\"");
        }
    }

    public FormatException Mistake(string what) => new($"{place}: {what}");

    [GeneratedRegex("""(?:(?<key>\w+)=)?(?:"(?<value>[^"]*)"|(?<value>\S+))""")]
    private static partial Regex Token();

    [GeneratedRegex(@"\$(\w+)")]
    private static partial Regex VariableName();

    private int IdOf(string name) =>
        AIChatVars.ByName.TryGetValue(name, out var id) ? id : throw Mistake($"there is no variable \"{name}\"");
}
