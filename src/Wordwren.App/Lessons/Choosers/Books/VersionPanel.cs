/*
 * Fills a recycling list with the versions of the current course's books. Enabling the panel reads
 * the versions before it sets the count and rebuilds, since Fill looks up each row in them by
 * index.
 */
using Wordwren.App.Home;

namespace Wordwren.App.Lessons;

/// <summary>Lists the book versions of the chosen course.</summary>
internal sealed class VersionPanel : Component
{
    private List<string> availableVersions = [];

    public required RecyclingList versionSV { get; init; }

    public void Fill(SimpleListItem row, int index) =>
        row.SetItemData(
            Data.GetVersionName(availableVersions[index]) ?? availableVersions[index], availableVersions[index], index);

    protected override void OnEnabled()
    {
        availableVersions = Data.courseStruct.books.ConvertAll(book => book.version);
        versionSV.Count = availableVersions.Count;
        versionSV.Rebuild();
    }
}
