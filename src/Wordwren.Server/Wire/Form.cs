using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Wordwren.Server.Wire;

/// <summary>A posted form. Asking for a field that is missing or of the wrong shape refuses the call.</summary>
internal sealed class Form(HttpRequest request, IFormCollection fields)
{
    /// <summary>Past this size the connection is dropped. Below it, a part that is too large still gets a reply.</summary>
    public const int MaxBytes = 16 << 20;

    private const int MaxFileBytes = 4 << 20;
    private const int MaxFieldBytes = 256 << 10;

    private static readonly FormOptions Limits = new()
    {
        ValueCountLimit = 32,
        ValueLengthLimit = MaxFieldBytes,
        MultipartBodyLengthLimit = MaxFileBytes,
        MemoryBufferThreshold = MaxFileBytes,
    };

    public HttpRequest Request => request;

    /// <summary>The network address that the form came from.</summary>
    public string Address => request.HttpContext.Connection.RemoteIpAddress?.ToString() ?? "";

    /// <summary>The field's text; empty when it is missing.</summary>
    public string this[string field]
    {
        get
        {
            var text = fields[field].FirstOrDefault() ?? "";
            Require.That(text.Length <= MaxFieldBytes, field);
            return text;
        }
    }

    public static async Task<Form> ReadAsync(HttpRequest request)
    {
        try
        {
            var fields = request.HasFormContentType ? await request.ReadFormAsync(Limits) : FormCollection.Empty;
            return new Form(request, fields);
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException or NotSupportedException)
        {
            throw RefusedException.Malformed("form");
        }
    }

    public bool Has(string field) => fields.ContainsKey(field);

    public string Name(string field) => Require.Name(this[field], field);

    public long Time(string field) => Require.Time(this[field], field);

    public string Phone() => Require.Phone(this["phone"]);

    public int Integer(string field) =>
        int.TryParse(this[field], out var number) ? number : throw RefusedException.Malformed(field);

    public float Number(string field) => float.TryParse(this[field], out var number) && float.IsFinite(number)
        ? number
        : throw RefusedException.Malformed(field);

    public bool Flag(string field) => this[field].ToLowerInvariant() switch
    {
        "true" or "1" => true,
        "false" or "0" => false,
        _ => throw RefusedException.Malformed(field),
    };

    /// <summary>A field that holds JSON.</summary>
    public T Record<T>(string field) => Json.ReadUpload<T>(this[field]) ?? throw RefusedException.Malformed(field);

    /// <summary>The named fields as they were sent, for records that are only kept.</summary>
    public Dictionary<string, string> Pick(params string[] names) =>
        names.Where(Has).ToDictionary(name => name, name => this[name]);

    public async Task<byte[]> FileAsync(string field)
    {
        var file = fields.Files[field] ?? throw RefusedException.Malformed(field);
        var bytes = new byte[file.Length];
        await using var stream = file.OpenReadStream();
        await stream.ReadExactlyAsync(bytes);
        return bytes;
    }
}
