using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Wordwren.Engine.Storage;

/// <summary>
/// A JSON value of unknown shape that never throws: <c>Json.Parse(reply)["errorinfo"]["errorid"].Int</c> is null
/// when the reply is unreadable or any step is missing.
/// </summary>
public readonly struct Json
{
    private static readonly JsonSerializerOptions Plain = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly JsonElement element;

    private Json(JsonElement element) => this.element = element;

    public bool Exists => element.ValueKind is not (JsonValueKind.Undefined or JsonValueKind.Null);

    public bool IsObject => element.ValueKind == JsonValueKind.Object;

    public bool IsArray => element.ValueKind == JsonValueKind.Array;

    /// <summary>A string's text, any other value's JSON, or "" when absent.</summary>
    public string Text => element.ValueKind == JsonValueKind.String ? Unescaped() : ToString();

    /// <summary>A number, or a string that holds one.</summary>
    public double? Number => double.TryParse(Text, out var number) && double.IsFinite(number) ? number : null;

    public int? Int => (int?)Number;

    public float? Float => (float?)Number;

    /// <summary>A boolean, or a string that holds one in any letter case.</summary>
    public bool? Bool => bool.TryParse(Text, out var value) ? value : null;

    /// <summary>An array's items; none for anything else.</summary>
    public IReadOnlyList<Json> Items => IsArray ? [.. element.EnumerateArray().Select(item => new Json(item))] : [];

    public Json this[string key] => IsObject && element.TryGetProperty(key, out var value) ? new(value) : default;

    public Json this[int index] => IsArray && index >= 0 && index < element.GetArrayLength() ? new(element[index]) : default;

    public static Json Parse(string? text)
    {
        try
        {
            return new(JsonElement.Parse(text ?? ""));
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException)
        {
            return default;
        }
    }

    /// <summary>Writes a built tree on one line, with Chinese and quotes left readable.</summary>
    public static string Write(JsonNode tree) => tree.ToJsonString(Plain);

    public override string ToString() => Exists ? element.GetRawText() : "";

    private string Unescaped()
    {
        try
        {
            return element.GetString()!;
        }
        catch (InvalidOperationException)
        {
            // Half a surrogate pair is valid JSON but no text.
            return "";
        }
    }
}
