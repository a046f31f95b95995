namespace Wordwren.Engine.Media;

/// <summary>A recording device that delivers one channel of 16-bit samples.</summary>
public interface IMicrophone
{
    bool IsAvailable { get; }

    /// <summary>What the system calls the first device; empty when there is none.</summary>
    string Name { get; }

    /// <summary>Starts capturing; false when the device refuses.</summary>
    bool Start(int sampleRate);

    /// <summary>Takes samples captured since the last call, and answers how many.</summary>
    int Read(Span<short> buffer);

    void Stop();
}
