/*
 * AddTo registers each phoneme's media as built-in assets, with the phoneme's code in every path.
 * AddClips puts only the sounds into a bundle that the caller chooses, and does not depend on
 * AddTo.
 */
using Wordwren.CourseBuilder.Drawing;
using Wordwren.CourseBuilder.Films;
using Wordwren.CourseBuilder.Output;
using Wordwren.CourseBuilder.Source;

namespace Wordwren.CourseBuilder.Packing;

/// <summary>Each phoneme's sound, icon, mouth charts and videos, wherever the chart and the review chat look.</summary>
internal static class PhonemeMedia
{
    public static void AddTo(Plan plan, Course course)
    {
        foreach (var phoneme in course.Phonemes)
        {
            var code = phoneme.Code;
            // Drawn once and registered under two paths, as is the sound below.
            var icon = Glyphs.Phoneme(phoneme);
            plan.BuiltIn($"IPA/IPA-{code}", icon);
            plan.BuiltIn($"Graphics/IPA/Icons/{code}", icon);
            plan.BuiltIn($"IPA/Audio/{code}", phoneme.Sound);
            plan.BuiltIn($"Audio/IPA/{code}", phoneme.Sound);
            // The two charts show the first and the last shape, so a phoneme needs at least one;
            // with a single shape both charts show that one.
            plan.BuiltIn($"Graphics/IPA/MouthCharts/MouthChart_{code}1", PhonemeFilms.Chart(phoneme, phoneme.Shapes[0], 0));
            plan.BuiltIn($"Graphics/IPA/MouthCharts/MouthChart_{code}2", PhonemeFilms.Chart(phoneme, phoneme.Shapes[^1], 1));
            plan.BuiltIn($"Videos/LiveIPA/{code}", PhonemeFilms.Mouth(phoneme));
            plan.BuiltIn($"Videos/LiveIPAEG/{code}", PhonemeFilms.Examples(phoneme, course.Voice));
        }
    }

    public static void AddClips(Bundle bundle, Course course)
    {
        foreach (var phoneme in course.Phonemes)
        {
            bundle.Add(phoneme.Code, phoneme.Sound);
        }
    }
}
