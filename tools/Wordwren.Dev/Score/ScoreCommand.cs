/*
 * Sends each line of a list through one shared Evaluator and prints the replies in the order of
 * the list. A malformed line is reported and makes the exit status 1, but the rest are still
 * graded; an unavailable evaluator ends the run.
 */
using System.CommandLine;
using System.Text.Json;
using Wordwren.Scoring;

namespace Wordwren.Dev.Score;

/// <summary><c>./dev score</c>: grades recordings with the evaluator that the game uses.</summary>
internal static class ScoreCommand
{
    public static Command Create()
    {
        var list = new Argument<FileInfo>("LIST.tsv") { Description = "Lines of id, sound file and text, parted by tabs." };
        Command command = new("score", "Grades recordings, and prints each one's id and reply.") { list.AcceptExistingOnly() };
        command.SetAction(parsed =>
        {
            try
            {
                return Run(parsed.GetRequiredValue(list));
            }
            catch (EvaluatorUnavailableException error)
            {
                Console.Error.WriteLine(error.Message);
                return 1;
            }
        });
        return command;
    }

    private static int Run(FileInfo list)
    {
        using Evaluator evaluator = new();
        var status = 0;
        foreach (var line in File.ReadLines(list.FullName).Where(line => line.Length > 0))
        {
            // The limit of 3 leaves any further tabs in the text.
            if (line.Split('\t', 3) is not [var id, var path, var refText])
            {
                Console.Error.WriteLine($"Not id, sound file and text: {line}");
                status = 1;
                continue;
            }

            // Trimmed first, so " cat " counts as a word, while "good morning" is a sentence.
            var coreType = refText.Trim().Any(char.IsWhiteSpace) ? "en.sent.score" : "en.word.score";
            var request = JsonSerializer.Serialize(new { request = new { coreType, refText } });
            // A path is tried from the current directory first, then from the folder of the list,
            // so a list can travel with its sounds.
            var sound = SoundFile.Read(File.Exists(path) ? path : Path.Combine(list.DirectoryName!, path));
            Console.WriteLine($"{id}\t{evaluator.Evaluate(request, sound)}");
        }

        return status;
    }
}
