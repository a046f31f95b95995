/*
 * Composes book covers, unit covers and puzzle panoramas by placing the words' own pictures,
 * through Picture.At, over shapes in the level's colour or a meadow. Both covers need at least one
 * word and repeat pictures when words are few; a panorama leaves the spare places empty.
 */
using Wordwren.CourseBuilder.Source;

namespace Wordwren.CourseBuilder.Drawing;

/// <summary>Covers of books and units, made of their own words' pictures.</summary>
internal static class Covers
{
    public static Picture Book(Level level)
    {
        var pictures = Highlights(level, 3);
        // A dictionary level named "A" gets the title "Aa".
        var title = level.Edition == Edition.Dictionary ? level.Name + level.Name.ToLower() : level.Name;
        return Picture.Drawn(300, 400, $"""
            <rect x="8" y="12" width="292" height="388" rx="24" fill="{Palette.CreamEdge}"/>
            <rect width="292" height="388" rx="24" fill="{level.Colour}"/>
            <path d="M24 0H30V388H24Q0 388 0 364V24Q0 0 24 0Z" fill="{Palette.Ink}" opacity="0.25"/>
            {Lettering.Centred(level.Edition.Name, 161, 50, 34, "#FFF", maxWidth: 236)}
            {Lettering.Centred(title, 161, 136, 92, "#FFF", maxWidth: 236)}
            <rect x="46" y="158" width="230" height="212" rx="22" fill="{Palette.Cream}"/>
            {pictures[0].At(161, 224, 118)}{pictures[1].At(102, 320, 84)}{pictures[2].At(220, 320, 84)}
            """);
    }

    /// <summary>
    /// The remainder makes a unit with a single word show its picture twice instead of running past
    /// the list.
    /// </summary>
    public static Picture Unit(Level level, Unit unit) => Picture.Drawn(300, 300, $"""
        <rect width="300" height="300" rx="32" fill="{level.Colour}"/>
        <rect x="12" y="12" width="276" height="210" rx="22" fill="{Palette.Cream}"/>
        {unit.Words[0].Picture.At(104, 108, 150)}{unit.Words[1 % unit.Words.Count].Picture.At(226, 156, 100)}
        {Lettering.Centred(unit.Name, 150, 276, 48, "#FFF", maxWidth: 260)}
        """);

    /// <summary>A wide picture with something to find in every part, for puzzles.</summary>
    public static Picture Panorama(Level level)
    {
        const int Columns = 5;
        // Two rows of five, with odd indexes 50 lower: index 7 lands at x 140 + 2 * 230 = 600 and
        // y 630 + 50 = 680.
        var things = level.Words.Take(Columns * 2).Select((word, index) => word.Picture.At(
            140 + index % Columns * 230,
            (index < Columns ? 350 : 630) + index % 2 * 50,
            190));
        return Picture.Drawn(1200, 800, Scenery.Meadow(1200, 800, horizon: 330) + string.Concat(things));
    }

    /// <summary>The first picture of each unit, then the second of each, and so on.</summary>
    private static List<Picture> Highlights(Level level, int count)
    {
        // Index is the word's position within its unit, and OrderBy is stable, so units keep their
        // order: units (a, b) and (c) give a, c, b.
        var words = level.Units.SelectMany(unit => unit.Words.Index()).OrderBy(word => word.Index).ToList();
        return [.. Enumerable.Range(0, count).Select(index => words[index % words.Count].Item.Picture)];
    }
}
