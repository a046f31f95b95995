/*
 * Gathers problems while the rig plays and turns them into a single failure. Log entries come in
 * through Remember, and stage faults through InspectStage and CheckDrawnSize; each goes to Report,
 * which only stores it. Nothing is thrown until FailOnProblems runs, so a check must be followed
 * by that call to have an effect, as Shot does after InspectStage.
 */
using Wordwren.App.Look;

namespace Wordwren.Testing;

/// <summary>What the rig watches for while it plays.</summary>
public sealed partial class Rig
{
    private const float LeastControl = 64;

    private readonly List<string> problems = [];
    private readonly List<string> tolerated = [];

    /// <summary>Lets problems that contain this text pass, in a test that takes content away on purpose.</summary>
    public void Tolerate(string problem) => tolerated.Add(problem);

    public bool HasLogged(string text)
    {
        lock (Logged)
        {
            return Logged.Any(entry => entry.Message.Contains(text));
        }
    }

    private void Remember(LogEntry entry)
    {
        lock (Logged)
        {
            Logged.Add(entry);
        }

        // Runs after the lock on Logged is released. FailOnProblems holds problems while Failure
        // takes Logged, so calling Report inside the lock above would take the two in opposite
        // order and could deadlock.
        if (entry.Kind is LogKind.Exception or LogKind.Missing)
        {
            // For an exception the stack trace is stored, so a text given to Tolerate has to occur
            // in that, not in the message.
            Report(entry.Kind == LogKind.Exception ? entry.StackTrace : entry.Message);
        }
    }

    private void InspectStage()
    {
        foreach (var component in All<Component>())
        {
            switch (component)
            {
                case Image { Picture: null }:
                    Report($"missing picture in {component.Node}");
                    break;
                case Label label:
                    Inspect(label);
                    break;
                case Control:
                    CheckSize(component.Node, LeastControl);
                    break;
            }
        }
    }

    private void Inspect(Label label)
    {
        if (label.Overflows)
        {
            Report($"\"{label.PlainText}\" needs {label.TextSize} and leaves {label.Node}, which is {label.Node.Size}");
        }

        if (MathF.Min(label.FontSize, label.MinFontSize) < TextSize.Least)
        {
            Report($"the text of {label.Node} can be smaller than {TextSize.Least}");
        }

        if (label.MissingGlyphs.Any())
        {
            Report($"missing glyph {label.MissingGlyphs.First()} in {label.Node}");
        }
    }

    /// <summary>
    /// Measures the node's own size, before its parents scale it; CheckDrawnSize judges the size
    /// after scaling.
    /// </summary>
    private void CheckSize(Node control, float least)
    {
        if (MathF.Min(control.Size.X, control.Size.Y) < least)
        {
            Report($"the control {control} is {control.Size}, smaller than {least}");
        }
    }

    /// <summary>
    /// As large as the child sees it: shrunk with its parents, and measured along its own sides when tilted, which costs
    /// a rounding error.
    /// </summary>
    private static Point DrawnSize(Node control)
    {
        // Each matrix row is where a unit step along one side lands, so its length is the scale
        // whatever the tilt. A side of 100 at half scale, turned a quarter, has the row (0, 0.5)
        // and gives 50.
        var matrix = control.StageMatrix;
        return (control.Size.X * new Point(matrix.M11, matrix.M12).Length,
            control.Size.Y * new Point(matrix.M21, matrix.M22).Length);
    }

    private static bool IsDrawnSmaller(Node control, float least)
    {
        const float rounding = 0.01f;
        var drawn = DrawnSize(control);
        // With a least of 96, a side drawn at 95.995 passes and one at 95.98 does not.
        return MathF.Min(drawn.X, drawn.Y) < least - rounding;
    }

    private void CheckDrawnSize(Node control, float least)
    {
        if (IsDrawnSmaller(control, least))
        {
            Report($"the control {control} is drawn at {DrawnSize(control)}, smaller than {least}");
        }
    }

    private void Report(string problem)
    {
        lock (problems)
        {
            problems.Add(problem);
        }
    }

    private void FailOnProblems()
    {
        lock (problems)
        {
            var found = problems.Distinct().Where(problem => !tolerated.Any(problem.Contains)).ToList();
            // Cleared before throwing, tolerated ones included, so a caught failure is not raised
            // again by the next check.
            problems.Clear();
            if (found.Count > 0)
            {
                throw Failure(string.Join("\n", found));
            }
        }
    }

    internal RigException Failure(string message)
    {
        lock (Logged)
        {
            // The query is lazy and is read by string.Concat below, which must therefore stay
            // inside the lock.
            var log = Logged.TakeLast(5).Select(entry => "\n  " + entry.Message[..Math.Min(160, entry.Message.Length)]);
            var showing = string.Join(" | ", Texts.Take(40));
            return new($"{message}\nIn {SceneName}, showing: {showing}\nLast log lines:{string.Concat(log)}");
        }
    }
}
