namespace Wordwren.Testing;

/// <summary>Cameras that show one still picture. There are none until a test names some.</summary>
public sealed class TestCamera : ICamera
{
    public IReadOnlyList<string> Names { get; set; } = [];

    public Picture? View { get; set; }

    /// <summary>The name of the open camera.</summary>
    public string? Running { get; private set; }

    public bool Start(string name, int width, int height, int framesPerSecond)
    {
        Running = Names.FirstOrDefault(known => known == name);
        return Running is not null;
    }

    public Picture? ReadFrame() => Running is null ? null : View;

    public void Stop() => Running = null;
}
