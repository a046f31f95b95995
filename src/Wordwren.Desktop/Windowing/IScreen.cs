namespace Wordwren.Desktop.Windowing;

/// <summary>One way of getting the stage into the window.</summary>
internal interface IScreen : IDisposable
{
    void Draw();
}
