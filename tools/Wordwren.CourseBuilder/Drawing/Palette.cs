/*
 * Names colours as strings that go unchanged into SVG attributes. Drawings also hold literal
 * colours of their own, such as the pale sky blue shared by the mouth views and the meadow, which
 * a change here does not reach.
 */
namespace Wordwren.CourseBuilder.Drawing;

/// <summary>The game's colours, as far as the course's drawings use them.</summary>
public static class Palette
{
    public const string Ink = "#3B3355";
    public const string Cream = "#FFF9EC";
    /// <summary>
    /// Painted slightly lower than a cream slab, it shows as the slab's bottom rim.
    /// </summary>
    public const string CreamEdge = "#E6D3AC";
    public const string Orange = "#E36C09";
    public const string Green = "#2FA457";
    public const string Blue = "#2B8FE0";
    public const string Purple = "#8A63D2";
    public const string Star = "#FFC93C";
    public const string Skin = "#FFD7B5";
    public const string SkinShade = "#F0B48A";
    public const string Lip = "#E5646E";
    public const string Tongue = "#FF9AA8";
    public const string Throat = "#6E2740";
}
