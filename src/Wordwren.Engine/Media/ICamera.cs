namespace Wordwren.Engine.Media;

/// <summary>The cameras of the device; one at a time is open.</summary>
public interface ICamera
{
    IReadOnlyList<string> Names { get; }

    /// <summary>Opens a camera, asking for permission where the system wants that; false when it refuses.</summary>
    bool Start(string name, int width, int height, int framesPerSecond);

    /// <summary>The newest picture, or null when there is none since the last call.</summary>
    Picture? ReadFrame();

    void Stop();
}
