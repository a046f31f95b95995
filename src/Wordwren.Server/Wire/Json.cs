using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Wordwren.Server.Wire;

/// <summary>
/// JSON as the game speaks it: on one line, with members named exactly as the records name them. A record's
/// member may be left out only if it has a default, and may be null only if its type says so.
/// </summary>
internal static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Reads what <see cref="Write"/> wrote.</summary>
    public static T Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Options)!;

    /// <summary>Reads text from outside; the default when it is not a sound <typeparamref name="T"/>.</summary>
    public static T? ReadUpload<T>(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return IsSound(document.RootElement) ? document.Deserialize<T>(Options) : default;
        }
        catch (JsonException)
        {
            return default;
        }
    }

    /// <summary>Finds what the serializer would let through: nulls in lists, and numbers that overflow a float.</summary>
    private static bool IsSound(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Array => element.EnumerateArray().All(item => item.ValueKind != JsonValueKind.Null && IsSound(item)),
        JsonValueKind.Object => element.EnumerateObject().All(member => IsSound(member.Value)),
        JsonValueKind.Number => element.TryGetSingle(out var number) && float.IsFinite(number),
        _ => true,
    };
}
