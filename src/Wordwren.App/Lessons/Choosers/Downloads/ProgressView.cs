namespace Wordwren.App.Lessons;

/// <summary>A download's progress, and the button that is there once it has ended.</summary>
internal sealed record ProgressView(Node Root, Label Text, Box Fill, Label Note, Button Close)
{
    public void Begin(string note)
    {
        Show(0, 0);
        (Note.Text, Close.Shown) = (note, false);
        Root.Show();
    }

    public void Show(float fill, int percent) => (Fill.Fill, Text.Text) = (fill, $"{percent}%");

    public void End(bool succeeded) => (Note.Text, Close.Shown) = (succeeded ? "下载完成！" : "下载失败，请检查网络后再试", true);
}
