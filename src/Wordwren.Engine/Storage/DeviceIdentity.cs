using System.Security.Cryptography;

namespace Wordwren.Engine.Storage;

/// <summary>
/// The random id that names this installation. It is stored twice, because under a new id the server would take the pupil
/// for somebody on another device and turn them away.
/// </summary>
internal static class DeviceIdentity
{
    private const string Key = "Engine.DeviceId";
    private const int Digits = 32;

    private static string CopyPath => Path.Join(Runtime.DataFolder, "device-id");

    /// <summary>Mends either copy from the other; the first start makes both.</summary>
    public static string LoadOrMake()
    {
        var (stored, copy) = (Prefs.Get(Key), SafeFile.ReadText(CopyPath));
        var id = IsId(stored) ? stored : IsId(copy) ? copy! : RandomNumberGenerator.GetHexString(Digits, lowercase: true);
        if (id != stored)
        {
            Prefs.Set(Key, id);
        }

        if (id != copy)
        {
            SafeFile.TryWrite(CopyPath, id);
        }

        return id;
    }

    private static bool IsId(string? text) => text?.Length == Digits && text.All(char.IsAsciiHexDigitLower);
}
