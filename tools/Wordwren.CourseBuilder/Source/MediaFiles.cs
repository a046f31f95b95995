using Wordwren.CourseBuilder.Audio;
using Wordwren.CourseBuilder.Drawing;

namespace Wordwren.CourseBuilder.Source;

/// <summary>Finds the pictures and recordings that entries name.</summary>
public sealed class MediaFiles(string pictureSet)
{
    /// <summary>A name with an extension is a file beside the entry's own; any other is in the picture set.</summary>
    public Picture Picture(Entry name)
    {
        var extension = Path.GetExtension(name.Text).ToLowerInvariant().Replace("jpeg", "jpg");
        if (extension is not ("" or ".svg" or ".png" or ".jpg"))
        {
            throw name.Mistake($"\"{name.Text}\": a picture is an .svg, .png or .jpg file");
        }

        var picture = extension == ""
            ? new Picture(".svg", File.ReadAllBytes(Existing(name, Path.Combine(pictureSet, name.Text + ".svg"))))
            : new Picture(extension, File.ReadAllBytes(Existing(name, Path.Combine(name.Folder, name.Text))));
        return picture.IsReadable() ? picture : throw name.Mistake($"\"{name.Text}\" cannot be read as a picture");
    }

    /// <summary>The entry's own recording, if it names one.</summary>
    public static Sound? RecordingOf(Entry entry) => !entry.IsText && entry.Optional("sound") is { } name
        ? new Recording(Existing(name, Path.Combine(name.Folder, name.Text)), name.Place)
        : null;

    private static string Existing(Entry name, string path) =>
        File.Exists(path) ? Path.GetFullPath(path) : throw name.Mistake($"\"{name.Text}\": there is no file {path}");
}
