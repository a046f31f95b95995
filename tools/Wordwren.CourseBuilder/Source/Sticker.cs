/*
 * Reads the sticker file into one flat list, house by house, numbering the stickers by their place
 * in the file.
 */
using Wordwren.CourseBuilder.Drawing;

namespace Wordwren.CourseBuilder.Source;

/// <summary>A prize for the sticker house. Houses count from 0, their stickers from 1.</summary>
public sealed record Sticker(int House, int Number, Picture Picture, double Size)
{
    /// <summary>
    /// Passed as both least and most, as PerHouse is, so a file with five houses, or a house with
    /// nine stickers, is refused.
    /// </summary>
    private const int Houses = 6;
    private const int PerHouse = 10;
    private const double UsualSize = 160;

    /// <summary>None for a course without the file.</summary>
    public static List<Sticker> ReadAll(string file, MediaFiles files) => !File.Exists(file) ? [] :
    [
        .. from house in Entry.Load(file).Allow("houses").List("houses", Houses, Houses).Index()
           from sticker in house.Item.Allow("name", "stickers").List("stickers", PerHouse, PerHouse).Index()
           select Read(house.Index, sticker.Index + 1, sticker.Item, files),
    ];

    /// <summary>
    /// A sticker written as bare text is only a picture name and gets the usual size; one with keys
    /// may set a size from 96 to 400.
    /// </summary>
    private static Sticker Read(int house, int number, Entry entry, MediaFiles files) => entry.IsText
        ? new(house, number, files.Picture(entry), UsualSize)
        : new(house, number, files.Picture(entry.Allow("picture", "size")["picture"]), entry.Number("size", UsualSize, 96, 400));
}
