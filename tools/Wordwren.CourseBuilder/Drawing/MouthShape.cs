/*
 * Describes a mouth pose as nine numbers and blends one pose into another, field by field. A share
 * of 0 gives this pose and 1 the other.
 */
namespace Wordwren.CourseBuilder.Drawing;

/// <summary>Where jaw, lips and tongue are; course/phonemes.yaml explains each value.</summary>
public readonly record struct MouthShape(
    double Jaw,
    double Lips,
    double Spread,
    double Bite,
    double High,
    double Back,
    double Tip,
    double Reach,
    double Nose)
{
    /// <summary>
    /// Fields not named here are 0, as new() on this struct skips the primary constructor.
    /// </summary>
    public static readonly MouthShape Rest = new() { Jaw = 0.1, Lips = 0.1, Spread = 0.2, High = 0.3, Back = 0.5 };

    public MouthShape Towards(MouthShape other, double share)
    {
        return new MouthShape(
            Mix(Jaw, other.Jaw), Mix(Lips, other.Lips), Mix(Spread, other.Spread), Mix(Bite, other.Bite),
            Mix(High, other.High), Mix(Back, other.Back), Mix(Tip, other.Tip), Mix(Reach, other.Reach),
            Mix(Nose, other.Nose));

        // Moving from 0.1 to 0.5 with a share of 0.25 gives 0.2; a share outside 0 to 1 is not
        // clamped.
        double Mix(double from, double to) => double.Lerp(from, to, share);
    }
}
