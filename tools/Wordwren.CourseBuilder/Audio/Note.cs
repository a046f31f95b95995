namespace Wordwren.CourseBuilder.Audio;

/// <summary>A pitch and the second at which it starts.</summary>
public readonly record struct Note(double At, double Hertz)
{
    /// <summary>Each letter stands at its distance in semitones from C.</summary>
    private const string Scale = "C D EF G A B";

    /// <summary>The frequency of a name such as C5, F#4 or Bb3; null for anything else.</summary>
    public static double? HertzOf(string name)
    {
        if (name is not [>= 'A' and <= 'G' and var letter, .. var accidental, >= '1' and <= '8' and var octave]
            || accidental is not ("" or "#" or "b"))
        {
            return null;
        }

        var semitone = Scale.IndexOf(letter) + accidental switch { "#" => 1, "b" => -1, _ => 0 };
        var fromA4 = (octave - '4') * 12 + semitone - Scale.IndexOf('A');
        return 440 * Math.Pow(2, fromA4 / 12.0);
    }
}
