using System.Text;

namespace Wordwren.Engine.Storage;

/// <summary>The one way in which a name from a server, a peer or a user becomes part of a path.</summary>
public static class SafePath
{
    private const int LongestName = 200;

    /// <summary>The folder joined with the names, or null when one of them is not a plain segment.</summary>
    public static string? Join(string folder, params ReadOnlySpan<string?> names)
    {
        foreach (var name in names)
        {
            if (!IsPlain(name))
            {
                return null;
            }

            folder = Path.Join(folder, name);
        }

        return folder;
    }

    /// <summary>Whether the name can only mean one entry directly inside a folder.</summary>
    public static bool IsPlain(string? name) =>
        !string.IsNullOrWhiteSpace(name)
        && name.Trim() is not ("." or "..")
        && Encoding.UTF8.GetByteCount(name) <= LongestName
        && !name.Any(c => c is '/' or '\\' or ':' || char.IsControl(c));
}
