/*
 * Gathers text fields and files for the body of a post. Web.Post calls ToContent, whose format
 * depends on the files: none gives a URL-encoded body, one or more a multipart body with the
 * fields first. Enumeration yields the fields only.
 */
using System.Collections;

namespace Wordwren.Engine.Net;

/// <summary>The fields of a web form, in order: <c>new Form { ["account"] = name }</c>.</summary>
public sealed class Form : IEnumerable<KeyValuePair<string, string>>
{
    private readonly OrderedDictionary<string, string> fields = [];
    private readonly List<(string Field, byte[] Bytes, string FileName, string MediaType)> files = [];

    public string this[string name]
    {
        get => fields.GetValueOrDefault(name, "");
        // A name that is set again keeps its place in the order and takes the new value.
        set => fields[name] = value;
    }

    /// <summary>Adds a file, which makes the post a multipart form.</summary>
    public void AddFile(string field, byte[] bytes, string fileName, string mediaType) =>
        files.Add((field, bytes, fileName, mediaType));

    public IEnumerator<KeyValuePair<string, string>> GetEnumerator() => fields.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal HttpContent ToContent()
    {
        if (files.Count == 0)
        {
            return new FormUrlEncodedContent(fields);
        }

        var content = new MultipartFormDataContent();
        foreach (var (name, value) in fields)
        {
            content.Add(new StringContent(value), name);
        }

        foreach (var (field, bytes, fileName, mediaType) in files)
        {
            // A malformed media type throws here, in the caller of Web.Post, and does not become
            // the request's Error.
            content.Add(new ByteArrayContent(bytes) { Headers = { ContentType = new(mediaType) } }, field, fileName);
        }

        return content;
    }
}
