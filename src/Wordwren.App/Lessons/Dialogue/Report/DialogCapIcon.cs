namespace Wordwren.App.Lessons;

/// <summary>Keeps pictures of the report's two halves in the data folder.</summary>
internal sealed class DialogCapIcon(Node score, Node detail) : Component
{
    public void CapUI(Action then)
    {
        // A second tap before the first has been served must not print twice.
        StopRoutines();
        Run(GetCap(then));
    }

    private static void CreatPNG(Node area, string name) =>
        SafeFile.TryWrite(Path.Join(Runtime.DataFolder, "PDF", name), Renderer.Capture(area.StageBox).EncodePng());

    private IEnumerable<Wait> GetCap(Action then)
    {
        yield return Wait.Frame;
        CreatPNG(score, "Score.png");
        CreatPNG(detail, "Detail.png");
        then();
    }
}
