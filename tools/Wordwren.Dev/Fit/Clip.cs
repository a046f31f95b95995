namespace Wordwren.Dev.Fit;

/// <summary>A recording of the corpus, with the experts' marks out of 100.</summary>
internal sealed record Clip(string SoundPath, string Speaker, int Age, string Text,
    float Total, float Accuracy, float Fluency, float Completeness, float[] WordMarks)
{
    public bool IsChild => Age <= 12;

    /// <summary>Reads labels.tsv, whose first column names a sound file in clips/.</summary>
    public static Clip[] ReadAll(string folder)
    {
        var paths = Directory.GetFiles(Path.Combine(folder, "clips"))
            .ToDictionary(path => Path.GetFileNameWithoutExtension(path));
        static float Mark(string outOfTen) => 10 * float.Parse(outOfTen);
        return [.. File.ReadLines(Path.Combine(folder, "labels.tsv")).Skip(1)
            .Select(line => line.Split('\t'))
            .Select(row => new Clip(paths[row[0]], row[1], int.Parse(row[2]), row[3],
                Mark(row[4]), Mark(row[5]), Mark(row[6]), 100 * float.Parse(row[7]), [.. row[8].Split(' ').Select(Mark)]))];
    }
}
