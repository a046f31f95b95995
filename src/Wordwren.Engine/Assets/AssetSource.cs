using System.Text;

namespace Wordwren.Engine.Assets;

/// <summary>Named texts, pictures, sounds and videos. A name needs no extension; what is absent loads as null.</summary>
public abstract class AssetSource
{
    private static readonly string[] TextTypes = [".json", ".txt"];
    private static readonly string[] PictureTypes = [".svg", ".png", ".jpg", ".jpeg"];
    private static readonly string[] AudioTypes = [".ogg", ".mp3", ".wav"];
    private static readonly string[] VideoTypes = [".mp4"];

    // Weak, so that an asset is shared while something shows it and costs nothing afterwards.
    private readonly Dictionary<(string Name, Type Type), WeakReference> loaded = [];

    public string? LoadText(string name) =>
        Read(name, TextTypes, static (_, _, bytes) => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'));

    public Picture? LoadPicture(string name) => Shared(name, PictureTypes, Picture.FromFile);

    public AudioClip? LoadAudio(string name) =>
        Shared(name, AudioTypes, static (name, _, bytes) => AudioClip.Decode(name, bytes));

    public VideoClip? LoadVideo(string name) => Shared(name, VideoTypes, static (name, _, bytes) => VideoClip.Open(name, bytes));

    /// <summary>The bytes of the file with this name, extension included.</summary>
    public abstract byte[]? ReadFile(string fileName);

    private protected void Forget() => loaded.Clear();

    private T? Shared<T>(string name, string[] types, Func<string, string, byte[], T?> decode)
        where T : class
    {
        if (loaded.GetValueOrDefault((name, typeof(T)))?.Target is T known)
        {
            return known;
        }

        var asset = Read(name, types, decode);
        if (asset is not null)
        {
            loaded[(name, typeof(T))] = new(asset);
        }

        return asset;
    }

    private T? Read<T>(string name, string[] types, Func<string, string, byte[], T?> decode)
        where T : class
    {
        // Content may say "car.png" for a picture that is kept as "car.svg".
        var stem = types.FirstOrDefault(type => name.EndsWith(type, StringComparison.OrdinalIgnoreCase)) is { } given
            ? name[..^given.Length]
            : name;
        foreach (var type in types)
        {
            if (ReadFile(stem + type) is { } bytes)
            {
                return decode(stem, type, bytes);
            }
        }

        return null;
    }
}
