using System.Security.Cryptography;
using Wordwren.Engine.Assets;

namespace Wordwren.Desktop;

/// <summary>
/// A desktop as the game's host system. An update package is a zip file of "id", "payload" and "signature": ECDSA with
/// SHA-256 (DER) over the id, a line feed and the payload. A package is checked and shown, but never run.
/// </summary>
/// <param name="publicKey">The publisher's key, in PEM. Without one no package is trusted.</param>
/// <param name="open">Shows an address in the system's own viewer.</param>
internal sealed class DesktopPhoneHost(string? publicKey, Action<Uri> open) : IPhoneHost
{
    public IReadOnlyCollection<string> InstalledPackages => [];

    public bool HasPermission(string name) => true;

    public void RequestPermission(string name)
    {
        // A desktop program has them all from the start.
    }

    public PackageIdentity? ReadPackage(string path)
    {
        using var package = Bundle.Open(path);
        if (package?.ReadFile("id") is not { } id || package.ReadFile("payload") is not { } payload)
        {
            return null;
        }

        var isSigned = IsSigned([.. id, (byte)'\n', .. payload], package.ReadFile("signature") ?? []);
        return new PackageIdentity(System.Text.Encoding.UTF8.GetString(id), isSigned);
    }

    public string Install(string path)
    {
        ShowFolder(Path.GetDirectoryName(path)!);
        return $"更新包 {Path.GetFileName(path)} 已通过验证，请家长或老师在打开的文件夹中安装。";
    }

    public void OpenStorePage(Uri page, string store) => open(page);

    /// <summary>A desktop has no such page; the game's settings are files in its data folder.</summary>
    public void OpenAppSettings() => ShowFolder(Runtime.DataFolder);

    private void ShowFolder(string folder) => open(new Uri(Path.GetFullPath(folder)));

    private bool IsSigned(byte[] content, byte[] signature)
    {
        try
        {
            using var key = ECDsa.Create();
            key.ImportFromPem(publicKey);
            return key.VerifyData(content, signature, HashAlgorithmName.SHA256, DSASignatureFormat.Rfc3279DerSequence);
        }
        catch (Exception failure) when (failure is CryptographicException or ArgumentException)
        {
            Log.Error("The setting Updates:PublicKey holds no usable key.");
            return false;
        }
    }
}
