/*
 * Turns a MouthShape into SVG fragments, which the caller has to place inside an svg element. Both
 * views first work out positions from the shape, then paint from back to front, so the order of
 * the elements decides what hides what. Y grows downwards, so raising a part means a smaller
 * number. The front view measures its mouth from a centre at (150, 200), while the side view uses
 * the picture's own coordinates and takes tongue, breath and buzz from helpers.
 */
namespace Wordwren.CourseBuilder.Drawing;

/// <summary>A mouth from the front, as in a mirror, and cut open from the side. Each view is 300 units square.</summary>
internal static class MouthViews
{
    public static string Front(MouthShape shape)
    {
        // Negative Spread purses the lips and narrows the mouth faster than positive Spread widens
        // it: -0.5 gives a half width of 44, and 0.5 gives 75.
        var half = 64 + shape.Spread * (shape.Spread < 0 ? 40 : 22);
        var top = -shape.Lips * 26;
        var bottom = shape.Lips * 50;
        // Halfway between the lips, and lifted by a positive Spread: with Lips and Spread at 0.5
        // the lips are at -13 and 25, so the corners are at 6 - 4.5 = 1.5.
        var corner = (top + bottom) / 2 - Math.Max(0, shape.Spread) * 9;
        var fullness = half * (0.55 + Math.Max(0, -shape.Spread) * 0.4);
        // Zero unless the lips are pursed. Then the curves leave the corners vertically, which
        // turns a pointed mouth into an oval.
        var round = Math.Max(0, -shape.Spread) * (bottom - top) * 0.3;
        var chin = 284 + shape.Jaw * 12;
        // Four curves run from the left corner over the top and back underneath. Each S mirrors
        // the control point before it, so moving one control point also bends the next curve.
        var opening =
            $"M{-half:0.#} {corner:0.#}C{-half:0.#} {corner - round:0.#} {-fullness:0.#} {top:0.#} 0 {top:0.#}" +
            $"S{half:0.#} {corner - round:0.#} {half:0.#} {corner:0.#}S{fullness:0.#} {bottom:0.#} 0 {bottom:0.#}" +
            $"S{-half:0.#} {corner + round:0.#} {-half:0.#} {corner:0.#}Z";
        // Pursed lips cover the teeth, unless those are clenched.
        var covered = Math.Max(0, -shape.Spread) * Math.Min(shape.Jaw, 0.2) * 70;
        // These are the biting edges: the bottom of the upper row and the top of the lower one.
        // Jaw 0.5 with Spread -0.5 gives covered = 7, hence -10.5 and 30; at Jaw 0 they stay at 3
        // and 4, almost touching.
        var upperTeeth = 3 - shape.Jaw * 13 - covered;
        var lowerTeeth = 4 + shape.Jaw * 38 + covered;
        var tongue = lowerTeeth - 10 - shape.High * 10;
        // At Tip 0 the tip's top lies 6 below the tongue's and does not rise above it. At 1 it
        // ends 6 above the upper teeth's edge, where the teeth, painted later, hide it.
        var tip = double.Lerp(tongue + 6, upperTeeth - 6, Math.Min(1, shape.Tip));

        // The lips are the opening's own outline with a stroke 26 wide, and the throat is painted
        // over its inside. The clip keeps tongue and teeth within the opening; the biting teeth
        // and the reaching tongue come after that group because they have to lie over the lower
        // lip.
        return $"""
            <rect width="300" height="300" fill="#DDF3FF"/>
            <circle cx="150" cy="112" r="150" fill="{Palette.Ink}"/>
            <path d="M14 110Q14 70 60 50Q130 50 170 22Q210 56 250 56Q286 76 286 110
              C290 220 230 {chin:0.#} 150 {chin:0.#}S10 220 14 110Z"
              fill="{Palette.Skin}"/>
            <g fill="{Palette.Ink}"><circle cx="96" cy="96" r="11"/><circle cx="204" cy="96" r="11"/></g>
            <g fill="#FFB3A7"><circle cx="54" cy="142" r="20"/><circle cx="246" cy="142" r="20"/></g>
            <path d="M134 134Q150 148 166 134" fill="none" stroke="{Palette.SkinShade}" stroke-width="7"
              stroke-linecap="round"/>
            <g transform="translate(150 200)">
            <clipPath id="opening"><path d="{opening}"/></clipPath>
            <path d="{opening}" fill="{Palette.Lip}" stroke="{Palette.Lip}" stroke-width="26" stroke-linejoin="round"/>
            <path d="{opening}" fill="{Palette.Throat}" stroke="{Palette.Throat}" stroke-width="3"
              stroke-linejoin="round"/>
            <g clip-path="url(#opening)">
            <ellipse cy="{tongue + 30:0.#}" rx="50" ry="30" fill="{Palette.Tongue}"/>
            <ellipse cy="{tip + 30:0.#}" rx="24" ry="30" fill="{Palette.Tongue}"/>
            <rect x="-58" y="{lowerTeeth:0.#}" width="116" height="40" rx="8" fill="#F1EEF7"/>
            <rect x="-66" y="{upperTeeth - 40:0.#}" width="132" height="40" rx="8" fill="#FFF"/>
            </g>
            <rect x="-34" y="{top:0.#}" width="68" height="{shape.Bite * 16:0.#}" rx="5" fill="#FFF"/>
            <path d="M-27 {upperTeeth:0.#}c0 {Math.Max(0, shape.Reach) * 36:0.#} 54 {Math.Max(0, shape.Reach) * 36:0.#} 54 0Z" fill="{Palette.Tongue}"/>
            </g>
            """;
    }

    /// <summary><paramref name="air"/> is how far the breath has come, from 0 to 1.</summary>
    public static string Side(MouthShape shape, double air, bool buzz)
    {
        // Chin, lower teeth and the floor of the mouth all add this same drop, so they move as one
        // jaw.
        var drop = shape.Jaw * 30;
        var pout = Math.Max(0, -shape.Spread) * 14;
        var lowerLip = 162 + shape.Lips * 32;
        // The face looks left: pouting pushes the lip out to the left, and Bite draws it back
        // under the upper teeth, to 94 at Bite 1 without a pout.
        var lowerLipX = 78 - pout + shape.Bite * 16;
        var upperLip = 142 - shape.Lips * 5 - shape.Bite * 4;

        // Nose lowers the soft palate, moving its end from (258, 132) to (232, 148), and darkens
        // the nasal passage. Above 0.5 the breath leaves at the height of the nose, otherwise
        // midway between the lips. No breath is drawn at air 0, and a buzzing sound gets thinner
        // strokes.
        return $"""
            <rect width="300" height="300" fill="#DDF3FF"/>
            <path d="M104 0C100 35 80 60 52 88Q38 108 74 113Q76 126 {68 - pout:0.#} {upperLip:0.#}L90 150
              V{lowerLip - 8:0.#}L{lowerLipX - 8:0.#} {lowerLip + 4:0.#}Q84 {186 + drop:0.#} 79 {202 + drop:0.#}
              Q74 {236 + drop:0.#} 120 {238 + drop:0.#}Q168 {240 + drop:0.#} 172 300H300V0Z" fill="{Palette.Skin}"/>
            <path d="M190 0H300V90Q270 20 190 0Z" fill="{Palette.Ink}"/>
            <circle cx="128" cy="36" r="9" fill="{Palette.Ink}"/>
            <path d="M72 105Q140 62 220 90Q254 104 252 150" fill="none" stroke="{Palette.Throat}"
              stroke-opacity="{0.25 + shape.Nose * 0.75:0.##}" stroke-width="15" stroke-linecap="round"/>
            <path d="M84 146L102 146Q114 143 121 131Q160 108 205 122L260 136Q268 220 256 300H216L205 240
              L112 {198 + drop:0.#}L84 {lowerLip:0.#}Z" fill="{Palette.Throat}"/>
            <path d="M200 114Q226 118 {258 - shape.Nose * 26:0.#} {132 + shape.Nose * 16:0.#}" fill="none"
              stroke="{Palette.SkinShade}" stroke-width="14" stroke-linecap="round"/>
            <ellipse cx="{77 - pout:0.#}" cy="{upperLip:0.#}" rx="{15 + pout / 2:0.#}" ry="10" fill="{Palette.Lip}"/>
            <ellipse cx="{lowerLipX:0.#}" cy="{lowerLip:0.#}" rx="{15 + pout / 2:0.#}" ry="11" fill="{Palette.Lip}"/>
            {Tongue(shape, drop)}
            <g fill="#FFF" stroke="{Palette.SkinShade}" stroke-width="1.5">
            <rect x="91" y="134" width="11" height="22" rx="4"/>
            <rect x="{96 + shape.Bite * 10:0.#}" y="{159 + drop:0.#}" width="11" height="22" rx="4"/></g>
            {(air > 0 ? Breath(shape.Nose > 0.5 ? 114 : (upperLip + lowerLip) / 2, air, buzz ? 3 : 6) : "")}
            {(buzz ? Buzz : "")}
            """;
    }

    /// <summary>
    /// The steps cancel out, so the zigzag ends at the height where it began, 72 units to the
    /// right.
    /// </summary>
    private static string Buzz =>
        $"""<path d="M200 276l9-13 9 24 9-24 9 24 9-24 9 24 9-24 9 13" fill="none" stroke="{Palette.Star}" """ +
        """stroke-width="6" stroke-linecap="round" stroke-linejoin="round"/>""";

    private static string Tongue(MouthShape shape, double drop)
    {
        var bodyX = 142 + shape.Back * 62;
        // The jaw carries a low tongue down with it, but at High 1 the body stays at 126 however
        // far the jaw drops.
        var bodyY = double.Lerp(186 + drop * 0.6, 126, shape.High);
        // Positive Reach pushes the tip out past the teeth, to 69 at 1; negative Reach curls it
        // back, to 141 at -1.
        var tipX = 113 - shape.Reach * (shape.Reach > 0 ? 44 : 28);
        var tipY = double.Lerp(168 + drop, 140, shape.Tip);
        // The hollow behind the tip is never higher than the tip. A raised tip (140) before a low
        // body (186) gives 163 + 12 = 175; a low tip (168) before a high body (126) gives 147, so
        // 168 is used.
        var dip = Math.Max(tipY, (tipY + bodyY) / 2 + shape.Tip * 12);
        return $"""
            <path d="M222 300C226 240 {Math.Min(bodyX + 70, 250):0.#} {bodyY:0.#} {bodyX:0.#} {bodyY:0.#}
              C{bodyX - 24:0.#} {bodyY:0.#} {tipX + 22:0.#} {dip:0.#} {tipX + 4:0.#} {tipY:0.#}
              Q{tipX - 8:0.#} {tipY:0.#} {tipX - 2:0.#} {tipY + 12:0.#}
              Q{tipX + 14:0.#} {tipY + 22:0.#} 116 {196 + drop:0.#}Q130 {218 + drop:0.#} 170 {226 + drop / 2:0.#}
              Q204 240 206 300Z" fill="{Palette.Tongue}"/>
            """;
    }

    /// <summary>
    /// The three strokes drift left from x 52 to 36 as air goes from 0 to 1.
    /// </summary>
    private static string Breath(double y, double air, double strength) =>
        $"""<path transform="translate({52 - air * 16:0.#} {y:0.#})" d="M0-9l-24-10M0 0h-30M0 9l-24 10" """ +
        $"""stroke="{Palette.Blue}" stroke-width="{strength}" stroke-linecap="round"/>""";
}
