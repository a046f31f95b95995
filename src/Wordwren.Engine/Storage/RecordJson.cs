using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Wordwren.Engine.Storage;

/// <summary>
/// JSON for plain records: their public fields (never properties), in declared order. A missing or null key leaves the
/// field at its initial value, unknown keys are ignored, and numbers and texts are read in each other's place.
/// </summary>
public static class RecordJson
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new LenientText() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyFields } },
    };

    private static readonly JsonSerializerOptions Indented =
        new(Compact) { WriteIndented = true, IndentSize = 4, NewLine = "\n" };

    public static string Write<T>(T record, bool indented = false) =>
        JsonSerializer.Serialize(record, indented ? Indented : Compact);

    /// <summary>The record, or null when the text is absent or not JSON of that shape.</summary>
    public static T? Read<T>(string? json)
        where T : class => Read<T>(json, out _);

    public static T? Read<T>(string? json, out string error)
        where T : class
    {
        try
        {
            var record = JsonSerializer.Deserialize<T>(json ?? "", Compact);
            error = record is null ? "The text holds no record." : "";
            return record;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or ArgumentException)
        {
            error = failure.Message;
            return null;
        }
    }

    private static void KeepOnlyFields(JsonTypeInfo type)
    {
        for (var i = type.Kind == JsonTypeInfoKind.Object ? type.Properties.Count - 1 : -1; i >= 0; i--)
        {
            var member = type.Properties[i];
            if (member.AttributeProvider is not FieldInfo)
            {
                type.Properties.RemoveAt(i);
            }
            else if (member.Set is { } set)
            {
                var lenient = member.PropertyType.IsPrimitive ? type.Properties[i] = TakingNull(type, member) : member;
                lenient.Set = (record, value) => SetUnlessNull(set, record, value);
            }
        }
    }

    /// <summary>The same number or flag as a nullable one; else a single null would make the whole record unreadable.</summary>
    private static JsonPropertyInfo TakingNull(JsonTypeInfo type, JsonPropertyInfo member)
    {
        var nullable = type.CreateJsonPropertyInfo(typeof(Nullable<>).MakeGenericType(member.PropertyType), member.Name);
        nullable.Get = member.Get;
        return nullable;
    }

    private static void SetUnlessNull(Action<object, object?> set, object record, object? value)
    {
        if (value is System.Collections.IList { IsFixedSize: false } list)
        {
            while (list.Contains(null))
            {
                list.Remove(null);
            }
        }

        if (value is not null)
        {
            set(record, value);
        }
    }

    private sealed class LenientText : JsonConverter<string>
    {
        public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType is JsonTokenType.Number or JsonTokenType.True or JsonTokenType.False
                ? System.Text.Encoding.UTF8.GetString(reader.ValueSpan)
                : reader.GetString();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }
}
