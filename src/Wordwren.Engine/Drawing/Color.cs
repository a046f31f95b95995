/*
 * Holds an immutable colour, reads it from a number or text, blends it and turns it into Skia's
 * type. Blending and opacity go through Mix, which rounds and clamps, so a factor outside 0 to 1
 * cannot wrap a channel. Parse moves the last two of eight digits to the front, because Skia reads
 * alpha first.
 */
using SkiaSharp;

namespace Wordwren.Engine.Drawing;

/// <summary>A colour with opacity, eight bits a channel.</summary>
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static Color White => new(255, 255, 255);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// The default value skips the constructor, so A is 0 here rather than 255.
    /// </summary>
    public static Color Clear => default;

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>Reads "#RGB", "#RRGGBB", "#RRGGBBAA" or one of the few names that rich text uses.</summary>
    public static Color? Parse(string text) => text.Trim('"').ToLowerInvariant() switch
    {
        "black" => Black,
        "white" => White,
        "red" => Hex(0xD32F35),
        "green" => Hex(0x1B7F3B),
        "blue" => Hex(0x1B6FB8),
        "yellow" => Hex(0xFFC93C),
        "orange" => Hex(0xE36C09),
        "grey" or "gray" => Hex(0x808080),
        ['#', .. { Length: 8 } digits] when SKColor.TryParse(digits[6..] + digits[..6], out var c) => From(c),
        ['#', .. { Length: 3 or 6 } digits] when SKColor.TryParse(digits, out var c) => From(c),
        _ => null,
    };

    public static Color Lerp(Color from, Color to, float t) =>
        new(Mix(from.R, to.R, t), Mix(from.G, to.G, t), Mix(from.B, to.B, t), Mix(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = Mix(0, 255, alpha) };

    /// <summary>
    /// Black takes this colour's own A, so only red, green and blue change.
    /// </summary>
    public Color Darker(float amount) => Lerp(this, Black with { A = A }, amount);

    public Color Lighter(float amount) => Lerp(this, White with { A = A }, amount);

    public SKColor ToSkia(float opacity = 1) => new(R, G, B, Mix(0, A, opacity));

    /// <summary>"#RRGGBB", as rich text and SVG write it.</summary>
    public override string ToString() => $"#{R:X2}{G:X2}{B:X2}";

    private static Color From(SKColor color) => new(color.Red, color.Green, color.Blue, color.Alpha);

    /// <summary>
    /// Clamping comes before the cast, which could otherwise wrap. From 0 to 255 at 0.5 gives
    /// 127.5, which rounds to 128.
    /// </summary>
    private static byte Mix(byte from, byte to, float t) => (byte)Math.Clamp(MathF.Round(from + ((to - from) * t)), 0, 255);
}
