/*
 * Paints a square picture in code and encodes it as a PNG. Draw walks the pixels row by row,
 * blends the ovals over the sky colour and hands the bytes to Png.Encode. Lazy runs it on the
 * first read of Picture, and later reads get the same array, so callers must not change it.
 */
using System.Numerics;

namespace Wordwren.Server.Accounts;

/// <summary>The portrait of a pupil who has not chosen one: a little wren, made of ovals.</summary>
internal static class DefaultAvatar
{
    private const int Side = 256;
    private const int Sky = 0xBFE8FF;
    private const int Brown = 0xC98546;
    private const int DarkBrown = 0xA5652F;
    private const int Cream = 0xFFF1D6;
    private const int Ink = 0x3B2A20;
    private const int White = 0xFFFFFF;
    private const int Blush = 0xF7A08B;
    private const int Beak = 0xFFB92E;

    /// <summary>From back to front. Each is drawn twice, mirrored about the middle, from which X counts.</summary>
    private static readonly Oval[] Ovals =
    [
        new(0, 48, 9, 22, DarkBrown),
        new(15, 56, 8, 16, DarkBrown),
        new(88, 184, 20, 42, DarkBrown),
        new(0, 164, 92, 104, Brown),
        new(0, 230, 62, 58, Cream),
        new(36, 128, 23, 24, Cream),
        new(34, 130, 13, 15, Ink),
        new(30, 124, 4.5f, 4.5f, White),
        new(62, 162, 14, 9, Blush),
        new(0, 154, 16, 12, Beak),
    ];

    private static readonly Lazy<byte[]> Encoded = new(Draw);

    public static byte[] Picture => Encoded.Value;

    private static byte[] Draw()
    {
        List<byte> rgb = new(Side * Side * 3);
        for (var pixel = 0; pixel < Side * Side; pixel++)
        {
            // Pixels 127 and 128 both give X = 0.5, which is what mirrors each oval.
            var point = new Vector2(Math.Abs(pixel % Side + 0.5f - Side / 2), pixel / Side + 0.5f);
            var colour = Channels(Sky);
            foreach (var oval in Ovals)
            {
                colour = Vector3.Lerp(colour, Channels(oval.Colour), oval.Coverage(point));
            }

            rgb.AddRange((byte)colour.X, (byte)colour.Y, (byte)colour.Z);
        }

        return Png.Encode(Side, [.. rgb]);
    }

    /// <summary>
    /// Splits 0xRRGGBB into red, green and blue: Brown, 0xC98546, becomes (201, 133, 70).
    /// </summary>
    private static Vector3 Channels(int colour) => new(colour >> 16, (colour >> 8) & 0xFF, colour & 0xFF);

    private readonly record struct Oval(float X, float Y, float RadiusX, float RadiusY, int Colour)
    {
        /// <summary>1 inside and 0 outside, fading over about a pixel.</summary>
        public float Coverage(Vector2 point)
        {
            // Distance from the centre measured in radii, so 1 is the edge.
            var reach = ((point - new Vector2(X, Y)) / new Vector2(RadiusX, RadiusY)).Length();
            // The smaller radius turns that into rough pixels. With RadiusX 9, the edge gives 0.5
            // and half a pixel further out gives 0.
            return Math.Clamp((1 - reach) * Math.Min(RadiusX, RadiusY) + 0.5f, 0, 1);
        }
    }
}
