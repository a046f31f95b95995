/*
 * Builds sounds whose arguments for flite also serve as their recipe, so a changed stretch, pitch
 * or respelling changes the recipe. Nothing is spoken until Render runs. Words and sentences go
 * through Respell first, while phones are passed on as given.
 */
using System.Text.RegularExpressions;

namespace Wordwren.CourseBuilder.Audio;

/// <summary>The course's synthetic speaker, a little slower than natural so that beginners can follow.</summary>
public sealed partial class Voice(IEnumerable<(string Word, string Spelling)> respellings)
{
    private const double WordStretch = 1.2, SentenceStretch = 1.15;

    /// <summary>
    /// The first respelling of a word wins; without DistinctBy, a second one differing only in case
    /// would make ToDictionary throw.
    /// </summary>
    private readonly Dictionary<string, string> spellings =
        respellings.DistinctBy(pair => pair.Word.ToLower()).ToDictionary(StringComparer.OrdinalIgnoreCase);

    /// <summary>The words of a text, without punctuation.</summary>
    public static IEnumerable<string> WordsIn(string text) => WordPattern().Matches(text).Select(match => match.Value);

    public static Sound Phones(string phones, double stretch) => new Speech("-p", $"pau {phones} pau", stretch, 1);

    public Sound Word(string word) => new Speech("-t", Respell(word.ToLower()) + ".", WordStretch, 1);

    public Sound Sentence(string text, double pitch = 1) => new Speech("-t", Respell(text), SentenceStretch, pitch);

    /// <summary>
    /// An apostrophe or hyphen belongs to a word only between letters or digits, so "ice-cream" is
    /// one match.
    /// </summary>
    [GeneratedRegex("[A-Za-z0-9]+(['’-][A-Za-z0-9]+)*")]
    private static partial Regex WordPattern();

    /// <summary>
    /// Curly apostrophes become straight before the lookup, so a respelling must have its key
    /// written with a straight one to be found.
    /// </summary>
    private string Respell(string text) =>
        WordPattern().Replace(text.Replace('’', '\''), word => spellings.GetValueOrDefault(word.Value, word.Value));

    private sealed class Speech(string mode, string text, double stretch, double pitch) : Sound
    {
        protected override IEnumerable<string> Recipe => Arguments;

        private string[] Arguments =>
            ["-voice", "slt", "--setf", $"duration_stretch={stretch}", "--setf", $"f0_shift={pitch}", mode, text];

        public override Pcm Render(string scratch)
        {
            Tool.Run("flite", [.. Arguments, "-o", scratch]);
            return Pcm.FromWav(File.ReadAllBytes(scratch)).Trimmed().Levelled(SpeechLoudness);
        }
    }
}
