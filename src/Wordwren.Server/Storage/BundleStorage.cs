/*
 * Answers GET and HEAD requests with files from beneath one folder. Find walks the URL path
 * segment by segment and gives null for whatever may not be served, which Serve turns into a 404.
 * Without a folder no route is mapped.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Wordwren.Server.Storage;

/// <summary>Serves the storage folder as it lies, and nothing outside it.</summary>
internal static class BundleStorage
{
    public static void Map(IEndpointRouteBuilder routes, string? folder)
    {
        if (folder is null)
        {
            return;
        }

        // The closing separator keeps the prefix test in LeadsOutside exact: "/data/" does not
        // match a target in "/data-old".
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        routes.MapMethods("/{**path}", [HttpMethods.Get, HttpMethods.Head], context =>
            Serve(Find(root, context.GetRouteValue("path") as string ?? "")).ExecuteAsync(context));
    }

    /// <summary>
    /// Sharing for deletion lets a file be removed or replaced while it is being sent.
    /// </summary>
    private static IResult Serve(string? file) => file is null
        ? Results.NotFound()
        : Results.File(
            File.Open(file, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete),
            file.EndsWith(".json") ? "application/json" : "application/octet-stream");

    private static string? Find(string root, string urlPath)
    {
        var path = root;
        foreach (var segment in urlPath.Split('/'))
        {
            // The leading dot rules out ".." as well as hidden files.
            if (segment.StartsWith('.') || segment.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0)
            {
                return null;
            }

            path = Path.Join(path, segment);
            // Checked at each step, so that a linked folder halfway down the path is caught too.
            if (!Path.Exists(path) || LeadsOutside(root, path))
            {
                return null;
            }
        }

        return File.Exists(path) ? path : null;
    }

    private static bool LeadsOutside(string root, string path) =>
        File.ResolveLinkTarget(path, returnFinalTarget: true) is { } target
        && !(Path.Exists(target.FullName) && target.FullName.StartsWith(root, StringComparison.Ordinal));
}
