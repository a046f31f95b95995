/*
 * Each phoneme gets a clip of its sentence and two small scripts, filed under its code; a script
 * sets its variables and then runs a shared one. The words of the pairs follow in a second pass,
 * because their clips are filed by word.
 */
using Wordwren.CourseBuilder.Output;
using Wordwren.CourseBuilder.Source;

namespace Wordwren.CourseBuilder.Packing;

/// <summary>Each phoneme's exercises in the review chat: clips, and scripts that hand its words to the shared ones.</summary>
internal static class PhonemeExercises
{
    private const string Folder = "Classes/IPA01";

    public static void AddTo(Plan plan, Course course)
    {
        foreach (var phoneme in course.Phonemes)
        {
            plan.BuiltIn($"{Folder}/Sentences/{phoneme.Code}", course.Voice.Sentence(phoneme.Sentence));
            plan.BuiltIn($"{Folder}/ActionLists/IPA/Sentences/sent_{phoneme.Code}", ReadyAsset.Text($"""
                set $sentence "{phoneme.Sentence}"
                run Help/Sentence
                """));
            plan.BuiltIn($"{Folder}/ActionLists/IPA/MinimalPairs/MP_{phoneme.Code}", ReadyAsset.Text($"""
                set $word {phoneme.Pair.With}
                set $otherWord {phoneme.Pair.Without}
                run Help/Pair
                """));
        }

        // Several pairs may share a word, and Distinct keeps its path from being registered twice.
        foreach (var word in course.Phonemes.SelectMany(phoneme => new[] { phoneme.Pair.With, phoneme.Pair.Without }).Distinct())
        {
            plan.BuiltIn($"{Folder}/Words/{word}", course.Voice.Word(word));
        }
    }
}
