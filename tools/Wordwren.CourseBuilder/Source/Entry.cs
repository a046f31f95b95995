using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Wordwren.CourseBuilder.Source;

/// <summary>A value in a source file that knows where it stands, so that every complaint can name the place.</summary>
public sealed class Entry(string file, YamlNode node)
{
    public string Place => $"{file}:{node.Start.Line}";

    /// <summary>The folder that file names in this entry are relative to.</summary>
    public string Folder => Path.GetDirectoryName(file)!;

    public bool IsText => node is YamlScalarNode;

    public string Text => node is YamlScalarNode { Value: var value } && !string.IsNullOrWhiteSpace(value)
        ? value.Trim()
        : throw Mistake("a text is expected here (one that holds \": \" needs quotes)");

    public string[] Parts => Text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    public IEnumerable<(string Key, Entry Value)> Fields =>
        Map.Children.Select(pair => (new Entry(file, pair.Key).Text, new Entry(file, pair.Value)));

    private YamlMappingNode Map => node as YamlMappingNode ?? throw Mistake("\"name: value\" pairs are expected here");

    public Entry this[string key] => Optional(key) ?? throw Mistake($"\"{key}\" is missing{Label}");

    /// <summary>An entry goes by its first value: a word by the word, an effect by its path.</summary>
    private string Label => Map.Children.Values.FirstOrDefault() is YamlScalarNode first ? $" in \"{first}\"" : "";

    public static Entry Load(string file)
    {
        if (!File.Exists(file))
        {
            throw new CourseException($"{file}: the file is missing");
        }

        var yaml = new YamlStream();
        try
        {
            yaml.Load(new StringReader(File.ReadAllText(file)));
        }
        catch (YamlException error)
        {
            throw new CourseException($"{file}:{error.Start.Line}: {error.Message}");
        }
        catch (InvalidOperationException)
        {
            throw new CourseException($"{file}: a bracket or quote is not closed");
        }

        return new Entry(file, yaml.Documents.FirstOrDefault()?.RootNode ?? new YamlMappingNode());
    }

    public Entry? Optional(string key) => Map.Children.TryGetValue(key, out var value) ? new Entry(file, value) : null;

    /// <summary>The items of a list; none when the list is left out.</summary>
    public IEnumerable<Entry> List(string key) => Optional(key)?.Items() ?? [];

    /// <summary>The items of a list whose length matters.</summary>
    public List<Entry> List(string key, int least, int most)
    {
        var items = List(key).ToList();
        var wanted = least == most ? $"{least}" : items.Count < least ? $"at least {least}" : $"at most {most}";
        return items.Count >= least && items.Count <= most
            ? items
            : throw Mistake($"\"{key}\" must list {wanted}{Label}, not {items.Count}");
    }

    public double Number(string key, double fallback, double min, double max)
    {
        if (Optional(key) is not { } value)
        {
            return fallback;
        }

        return double.TryParse(value.Text, out var number) && number >= min && number <= max
            ? number
            : throw value.Mistake($"\"{key}\" must be a number from {min} to {max}, not \"{value.Text}\"");
    }

    /// <summary>Refuses any other key, which would most likely be a misspelt one.</summary>
    public Entry Allow(params string[] keys)
    {
        foreach (var key in Map.Children.Keys.Where(key => !keys.Contains(key.ToString())))
        {
            throw new Entry(file, key).Mistake($"\"{key}\" is not known{Label}; use {string.Join(", ", keys)}");
        }

        return this;
    }

    /// <summary>The text, which has to fit a pattern; <paramref name="rule"/> puts the pattern into words.</summary>
    public string Matching(string pattern, string rule) =>
        System.Text.RegularExpressions.Regex.IsMatch(Text, pattern) ? Text : throw Mistake($"\"{Text}\": {rule}");

    public CourseException Mistake(string what) => new($"{Place}: {what}");

    private IEnumerable<Entry> Items() =>
        (node as YamlSequenceNode ?? throw Mistake("a list is expected here")).Select(item => new Entry(file, item));
}
