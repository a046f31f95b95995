/*
 * Paints a landscape as an SVG fragment, from the sky forward to the nearest hills, so each later
 * layer covers the one before. Positions and sizes follow from the width, height and horizon
 * passed in, which lets one scene serve canvases of different shapes. The horizon has to lie above
 * the bottom edge for the hills to step downwards.
 */
namespace Wordwren.CourseBuilder.Drawing;

/// <summary>The meadow behind covers and films.</summary>
public static class Scenery
{
    /// <summary>Sky, sun, clouds and hills over the whole picture; the hills begin at <paramref name="horizon"/>.</summary>
    public static string Meadow(double width, double height, double horizon)
    {
        // A quarter of the ground. For height 540 and horizon 290 it is 62.5, and the three bands
        // start at 290, 333.75 and 465.
        var hill = (height - horizon) / 4;
        return $"""
            <linearGradient id="sky" x2="0" y2="1">
            <stop stop-color="#7ECBF7"/><stop offset="1" stop-color="#DDF3FF"/></linearGradient>
            <rect width="{width}" height="{height}" fill="url(#sky)"/>
            <circle cx="{width * 0.88:0}" cy="{height * 0.14:0}" r="{height * 0.095:0}" fill="#FFE69A"/>
            <circle cx="{width * 0.88:0}" cy="{height * 0.14:0}" r="{height * 0.07:0}" fill="{Palette.Star}"/>
            {Cloud(width * 0.14, height * 0.17, height / 720)}{Cloud(width * 0.62, height * 0.12, height / 1000)}
            {Hills(width, height, horizon, hill, "#B4E39F")}
            {Hills(width, height, horizon + hill * 0.7, -hill * 0.6, "#8FD46F")}
            {Hills(width, height, horizon + hill * 2.8, hill * 0.5, "#77C35A")}
            """;
    }

    /// <summary>
    /// T mirrors the first curve, so a positive rise makes a crest on the left and a dip on the
    /// right, and a negative one the reverse. A curve gets only halfway to its control point, hence
    /// the doubled rise.
    /// </summary>
    private static string Hills(double width, double height, double top, double rise, string colour) => $"""
        <path d="M0 {top:0}Q{width / 4:0} {top - rise * 2:0} {width / 2:0} {top:0}T{width} {top:0}V{height}H0Z"
          fill="{colour}"/>
        """;

    /// <summary>
    /// The point is the middle of the base's top edge. Both circles end above the base's lower
    /// edge, which keeps the cloud flat underneath.
    /// </summary>
    private static string Cloud(double x, double y, double scale) => $"""
        <g transform="translate({x:0} {y:0}) scale({scale:0.##})" fill="#FFF">
        <rect x="-90" width="180" height="46" rx="23"/><circle cx="-22" r="38"/><circle cx="32" cy="6" r="28"/></g>
        """;
}
