/*
 * Opens the output folder of a course build for the tests. Bundles are zip files that are read
 * whole into memory, versions come from VersionData.json, and sounds are decoded by ffmpeg, which
 * must be on the path. Nothing is cached, so each call sees the files as they are on disk at that
 * moment, also after a rebuild.
 */
using System.Diagnostics;
using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using Wordwren.CourseBuilder.Audio;

namespace Wordwren.CourseBuilder.Tests;

/// <summary>A builder's output, read the way the game reads it.</summary>
internal sealed class BuiltCourse(string folder)
{
    public const string Phone = "storage/zv/AndroidDownLoad", Pages = "storage/ZVAndroid";

    /// <summary>The starter course, which ./test builds first.</summary>
    public static BuiltCourse Starter { get; } = new(Path.Combine(AppContext.BaseDirectory, "../../../content"));

    public string PathOf(string file) => Path.GetFullPath(Path.Combine(folder, file));

    /// <summary>
    /// The bundle's name is lower-cased to find its file, but the keys of the result keep the case
    /// of the zip entries.
    /// </summary>
    public Dictionary<string, byte[]> Bundle(string name, string shell = Phone)
    {
        using var zip = ZipFile.OpenRead(PathOf($"{shell}/{name.ToLower()}.ab"));
        return zip.Entries.ToDictionary(entry => entry.FullName, entry =>
        {
            // Copied out because the archive is closed when the method returns.
            using var bytes = new MemoryStream();
            entry.Open().CopyTo(bytes);
            return bytes.ToArray();
        });
    }

    public JsonNode List(string name) => JsonNode.Parse(Bundle("book")[name + ".json"])!;

    public Dictionary<string, string> Versions(string shell = Phone) =>
        JsonNode.Parse(File.ReadAllText(PathOf($"{shell}/VersionData.json")))!.Items("versions")
            .ToDictionary(entry => entry.Text("name"), entry => entry.Text("version"));

    public Pcm Decode(string file)
    {
        // Asks for bare mono 32-bit floats on standard output, with no header, so the bytes can be
        // cast straight to samples: one second is 44,100 samples or 176,400 bytes.
        string[] arguments = ["-v", "error", "-i", PathOf(file), "-vn", "-ac", "1", "-ar", "44100", "-f", "f32le", "-"];
        using var ffmpeg = Process.Start(new ProcessStartInfo("ffmpeg", arguments) { RedirectStandardOutput = true })!;
        using var bytes = new MemoryStream();
        // Returns when ffmpeg closes its output, so the sound is complete here.
        ffmpeg.StandardOutput.BaseStream.CopyTo(bytes);
        return new Pcm(44100, MemoryMarshal.Cast<byte, float>(bytes.ToArray()).ToArray());
    }
}

/// <summary>Short ways into a JSON tree.</summary>
internal static class JsonReading
{
    public static string Text(this JsonNode node, string key) => node[key]!.GetValue<string>();

    /// <summary>
    /// Null entries of the array are dropped; a missing key throws.
    /// </summary>
    public static List<JsonNode> Items(this JsonNode node, string key) => [.. node[key]!.AsArray().OfType<JsonNode>()];

    public static List<string> Texts(this JsonNode node, string key) =>
        [.. node.Items(key).Select(item => item.GetValue<string>())];
}
