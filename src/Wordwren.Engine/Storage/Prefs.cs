/*
 * Keeps the settings as one dictionary in memory, loaded from prefs.json at first use, and
 * rewrites the whole file through SafeFile whenever an entry changes. Secrets share that
 * dictionary, but as ciphertext from a protector whose key ring lies in the keys folder beside the
 * file. The dictionary, protector and device id are made on demand, and Reset drops all three so
 * that the next access goes back to the disk.
 */
using System.Security.Cryptography;
using System.Xml;
using System.Xml.Linq;
using Microsoft.AspNetCore.DataProtection;

namespace Wordwren.Engine.Storage;

/// <summary>Stored settings: texts under case-sensitive keys, saved on every change.</summary>
public static class Prefs
{
    private static Dictionary<string, string>? values;
    private static IDataProtector? protector;
    private static string? deviceId;

    /// <summary>A random id that names this installation to the servers.</summary>
    public static string DeviceId => deviceId ??= DeviceIdentity.LoadOrMake();

    private static string FilePath => Path.Join(Runtime.DataFolder, "prefs.json");

    private static Dictionary<string, string> Values => values ??= Load();

    private static IDataProtector Protector => protector ??= CreateProtector();

    public static bool Has(string key) => Values.ContainsKey(key);

    /// <summary>
    /// A null value, which the file may hold, counts as missing here although Has answers true for
    /// it.
    /// </summary>
    public static string Get(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) => int.TryParse(Get(key), out var value) ? value : fallback;

    public static void Set(string key, int value) => Set(key, value.ToString());

    public static void Set(string key, string value)
    {
        // Saving waits for the disk.
        if (Values.GetValueOrDefault(key) != value)
        {
            Values[key] = value;
            Save();
        }
    }

    public static void Delete(string key)
    {
        if (Values.Remove(key))
        {
            Save();
        }
    }

    /// <summary>Stores a secret, encrypted under a key that only this user can read.</summary>
    public static void SetProtected(string key, string secret)
    {
        try
        {
            // Protect gives different ciphertext each time, so storing even an unchanged secret
            // writes the file again.
            Set(key, Protector.Protect(secret));
        }
        catch (Exception failure) when (failure is CryptographicException || SafeFile.IsFileError(failure))
        {
            Log.Error($"{key} could not be protected and is not kept.");
            // The older secret goes too, so that GetProtected does not answer with a value that
            // was meant to be replaced.
            Delete(key);
        }
    }

    /// <summary>The secret, or "" when there is none or it can no longer be decrypted.</summary>
    public static string GetProtected(string key)
    {
        try
        {
            // Checking Has first keeps a mere question from creating the key folder.
            return Has(key) ? Protector.Unprotect(Get(key)) : "";
        }
        catch (Exception failure) when (failure is CryptographicException || SafeFile.IsFileError(failure))
        {
            return "";
        }
    }

    internal static void Reset() => (values, protector, deviceId) = (null, null, null);

    /// <summary>
    /// A failed write is only logged: the new value stays in memory and reaches the disk with the
    /// next change that saves.
    /// </summary>
    private static void Save() => SafeFile.TryWrite(FilePath, RecordJson.Write(Values, indented: true));

    private static Dictionary<string, string> Load()
    {
        var stored = RecordJson.Read<Dictionary<string, string>>(SafeFile.ReadText(FilePath));
        // Null beside an existing file means unreadable content, which is moved away before the
        // next Save would overwrite it.
        if (stored is null && File.Exists(FilePath))
        {
            SafeFile.SetAside(FilePath);
        }

        return stored ?? [];
    }

    private static IDataProtector CreateProtector()
    {
        var path = Path.Join(Runtime.DataFolder, "keys");
        var folder = OperatingSystem.IsWindows()
            ? Directory.CreateDirectory(path)
            : Directory.CreateDirectory(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        // Both sweeps must precede Create; the names they give end in .bad-N and so no longer
        // match *.xml.
        Array.ForEach(folder.GetFiles("*.xml"), SetAsideIfUnreadable);
        Array.ForEach(folder.GetDirectories("*.xml"), key => SafeFile.SetAside(key.FullName));
        // The application name and "Prefs" both enter the key derivation, so changing either makes
        // stored secrets undecryptable.
        return DataProtectionProvider.Create(folder, keys => keys.SetApplicationName("Wordwren")).CreateProtector("Prefs");
    }

    /// <summary>One unreadable key would keep the whole ring from loading, and so from ever getting a new key.</summary>
    private static void SetAsideIfUnreadable(FileInfo key)
    {
        try
        {
            XElement.Load(key.FullName);
        }
        catch (XmlException)
        {
            SafeFile.SetAside(key.FullName);
        }
    }
}
