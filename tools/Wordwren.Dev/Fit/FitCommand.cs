/*
 * Builds the fit command, which turns a folder of marked recordings into the numbers that the
 * evaluator grades with. Run checks the folder, reads the clips, has Trials listen to them, prints
 * the cross-validated figures, and writes a grader into the source tree. Progress goes to the
 * error stream, so that standard output holds only the figures.
 */
using System.CommandLine;
using System.Text.Json;
using System.Text.RegularExpressions;
using Wordwren.Scoring;
using Wordwren.Scoring.Alignment;
using Wordwren.Scoring.Grading;

namespace Wordwren.Dev.Fit;

/// <summary><c>./dev fit</c>: fits the evaluator's numbers to recordings that experts have marked.</summary>
internal static partial class FitCommand
{
    // This program runs from artifacts/bin/Wordwren.Dev/out.
    private static readonly string Output =
        Path.GetFullPath("../../../../src/Wordwren.Scoring/Grading/fitted.json", AppContext.BaseDirectory);

    public static Command Create()
    {
        var corpus = new Argument<DirectoryInfo>("CORPUS_DIR") { Description = "Holds labels.tsv and clips/." };
        Command command = new("fit", "Fits the evaluator and prints its held-out figures.") { corpus.AcceptExistingOnly() };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(corpus).FullName));
        return command;
    }

    private static int Run(string corpus)
    {
        if (!File.Exists(Path.Combine(corpus, "labels.tsv")) || !Directory.Exists(Path.Combine(corpus, "clips")))
        {
            Console.Error.WriteLine($"{corpus} must hold labels.tsv and clips/.");
            return 1;
        }

        var clips = Clip.ReadAll(corpus);
        Console.Error.WriteLine($"Listening to {clips.Length} clips");
        var trials = new Trials(new Listener(Evaluator.DefaultModelFolder), clips).Run();
        Figures.Print(trials);

        // Four decimals, and a line for each row of numbers, keep the file small and its changes readable.
        var json = JsonSerializer.Serialize(Fitter.Fit(trials), GraderJson.Default.Grader);
        // For example, -0.123456 becomes -0.1235, and 1E-05 becomes 0.
        json = Number().Replace(json, number => double.Parse(number.Value).ToString("0.####"));
        // Relies on the JSON being written without indentation, where only "}," separates the
        // rows.
        File.WriteAllText(Output, json.Replace("},", "},\n") + "\n");
        Console.Error.WriteLine($"Wrote {Output}");
        return 0;
    }

    /// <summary>
    /// A digit with an optional minus before it, then any digits, points, exponents and signs, so
    /// that 1.5E-05 is taken as one number.
    /// </summary>
    [GeneratedRegex("-?[0-9][0-9.E+-]*")]
    private static partial Regex Number();
}
