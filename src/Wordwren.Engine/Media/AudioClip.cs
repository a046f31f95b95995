namespace Wordwren.Engine.Media;

/// <summary>A sound: one channel of 16-bit samples. A compressed clip is decoded when it is first heard.</summary>
public sealed class AudioClip
{
    private readonly Lazy<short[]> samples;

    public AudioClip(string name, short[] samples, int sampleRate)
        : this(name, sampleRate, (float)samples.Length / sampleRate, new Lazy<short[]>(samples))
    {
    }

    internal AudioClip(string name, int sampleRate, float length, Lazy<short[]> samples)
    {
        Name = name;
        SampleRate = sampleRate;
        Length = length;
        this.samples = samples;
    }

    public string Name { get; }

    public int SampleRate { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    public short[] Samples => samples.Value;

    internal bool IsDecoded => samples.IsValueCreated;

    /// <summary>Reads an Ogg Vorbis, MP3 or WAV file; null when the bytes are none of these.</summary>
    public static AudioClip? Decode(string name, byte[] bytes) => AudioFiles.Open(name, bytes);

    /// <summary>The clip as a 16-bit WAV file.</summary>
    public byte[] ToWav() => Wav.Write(Samples, SampleRate);

    /// <summary>The samples at another rate.</summary>
    public short[] Resampled(int rate)
    {
        var source = Samples;
        var result = new short[(long)source.Length * rate / SampleRate];
        for (var i = 0; i < result.Length; i++)
        {
            result[i] = (short)SampleAt(source, (double)i * SampleRate / rate);
        }

        return result;
    }

    public override string ToString() => Name;

    internal static float SampleAt(short[] source, double position)
    {
        var index = (int)position;
        return float.Lerp(source[index], source[Math.Min(index + 1, source.Length - 1)], (float)(position - index));
    }
}
