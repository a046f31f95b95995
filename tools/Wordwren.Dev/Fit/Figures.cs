/*
 * Prints how well the fitted graders do on speakers they were not fitted on, as a Markdown table
 * followed by shares of stars. Print deals the speakers into five folds and fits one grader for
 * each fold on the trials of the other four. Grade then picks the grader by the trial's speaker,
 * so all figures rest on the same five fits. Row works out a figure for all trials of a cut, for
 * the children and for the older speakers, and Bootstrap supplies the interval of the sentence
 * correlation.
 */
using Wordwren.Scoring.Alignment;
using Wordwren.Scoring.Grading;

namespace Wordwren.Dev.Fit;

/// <summary>Measures the method by cross-validation: every trial is graded by a fit that never heard its speaker.</summary>
internal static class Figures
{
    private const int Folds = 5;
    private const int Resamples = 1000;
    private static readonly int[] StarGrades = [20, 40, 60, 80, 90];

    public static void Print(Trial[] trials)
    {
        // Sorted by age and dealt out in turn, so each fold gets speakers of all ages: positions
        // 0, 5 and 10 go to fold 0. A speaker's trials all share a fold.
        string[] speakers = [.. trials.OrderBy(trial => trial.Clip.Age).Select(trial => trial.Clip.Speaker).Distinct()];
        int Fold(Trial trial) => Array.IndexOf(speakers, trial.Clip.Speaker) % Folds;
        // AsOrdered matters, since Grade finds a fold's grader by its position.
        Grader[] graders = [.. Enumerable.Range(0, Folds).AsParallel().AsOrdered().WithDegreeOfParallelism(Trials.Threads)
            .Select(fold => Fitter.Fit(trials.Where(trial => Fold(trial) != fold)))];
        int Grade(Trial trial, Reading reading) => graders[Fold(trial)].GradeSentence(reading).Overall;
        (float, float) Marks(Trial trial) => (Grade(trial, trial.Right), trial.Mark);

        // Each group needs at least one trial, because the figures that take an average fail on an
        // empty one.
        void Row(string name, Cut cut, string format, Func<IEnumerable<Trial>, double> figure)
        {
            var all = trials.Where(trial => trial.Cut == cut);
            IEnumerable<Trial>[] groups = [all, all.Where(trial => trial.Clip.IsChild), all.Where(trial => !trial.Clip.IsChild)];
            Console.WriteLine($"| {name} | {string.Join(" | ", groups.Select(group => figure(group).ToString(format)))} |");
        }

        Console.WriteLine($"| on speakers not fitted on ({speakers.Length}, in {Folds} folds) | all | aged 12 or less | older |");
        Console.WriteLine("|---|---|---|---|");
        Row("sentence grade against the experts, r", Cut.Whole, "0.00#", group =>
            Regression.Correlation(group.Select(Marks)));
        foreach (var (share, name) in new[] { (0.025, "from"), (0.975, "to") })
        {
            // Of 1,000 sorted correlations, those at index 25 and 975 bound the middle 95%.
            Row($"its 95% interval, {name}", Cut.Whole, "0.00", group =>
                Bootstrap([.. group.GroupBy(trial => trial.Clip.Speaker, Marks)])[(int)(share * Resamples)]);
        }

        // MarkedWords yields nothing for a trial whose words and marks differ in number, so such
        // trials drop out of this row.
        Row("word score in a sentence against the experts, r", Cut.Whole, "0.00", group =>
            Regression.Correlation(group.SelectMany(trial => Fitter.MarkedWords(trial)
                .Select((word, i) => ((float)graders[Fold(trial)].GradeWordOf(trial.Right, i), word.Mark)))));
        foreach (var (cut, name) in new[] { (Cut.Whole, "sentences"), (Cut.Phrase, "phrases"), (Cut.Word, "single words") })
        {
            Row($"{name}: right text graded 20 or more", cut, "0.0%", group =>
                group.Average(trial => Grade(trial, trial.Right) >= Grader.Pass ? 1 : 0));
            // Each wrong text counts once, so a trial with more of them weighs more.
            Row($"{name}: wrong text graded under 20", cut, "0.0%", group =>
                group.SelectMany(trial => trial.Wrong.Select(wrong => Grade(trial, wrong) < Grader.Pass ? 1 : 0)).Average());
        }

        foreach (var cut in new[] { Cut.Whole, Cut.Word })
        {
            // A grade earns a star for each threshold it reaches: 19 gets none, 65 reaches 20, 40
            // and 60 and gets three, and 90 gets all five.
            int[] stars = [.. trials.Where(trial => trial.Cut == cut).Select(trial => Grade(trial, trial.Right))
                .Select(grade => StarGrades.Count(least => grade >= least))];
            var shares = Enumerable.Range(0, StarGrades.Length + 1)
                .Select(count => $"{stars.Average(each => each == count ? 1 : 0):0%}");
            Console.WriteLine($"\n{(cut == Cut.Word ? "Words" : "Sentences")} with 0 to 5 stars: {string.Join(", ", shares)}");
        }
    }

    /// <summary>Sorted correlations of resampled speakers. One speaker's clips are too alike to be drawn one by one.</summary>
    private static double[] Bootstrap(IEnumerable<(float, float)>[] speakers)
    {
        // The fixed seed gives the same interval for the same trials.
        Random random = new(1);
        // Each resample draws as many speakers as there are, with replacement, so one may come
        // twice and another not at all. Random is shared by the draws, so they must not run in
        // parallel.
        return [.. Enumerable.Range(0, Resamples)
            .Select(_ => Regression.Correlation(random.GetItems(speakers, speakers.Length).SelectMany(marks => marks))).Order()];
    }
}
