namespace Wordwren.Server;

/// <summary>
/// The course of one storage folder, read again whenever its book list changes, so that a rebuilt course needs no restart.
/// </summary>
internal sealed class CourseShelf(string? storageFolder, Action<string> announce)
{
    private readonly Lock guard = new();
    private (DateTime Written, long Length) stamp;
    private Course? course;

    public Course? Current
    {
        get
        {
            if (storageFolder is null)
            {
                return null;
            }

            var file = new FileInfo(Path.Join(storageFolder, Course.BookList));
            var now = file.Exists ? (file.LastWriteTimeUtc, file.Length) : default;
            lock (guard)
            {
                if (now != stamp)
                {
                    (stamp, course) = (now, Read());
                }

                return course;
            }
        }
    }

    private Course? Read()
    {
        try
        {
            return Course.Read(storageFolder);
        }
        catch (Exception failure) when (Course.IsUnreadable(failure))
        {
            announce($"The course in {storageFolder} cannot be read, so no names are checked: {failure.Message}");
            return null;
        }
    }
}
