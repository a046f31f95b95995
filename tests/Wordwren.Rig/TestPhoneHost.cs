using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Wordwren.App.Hosting;
using Wordwren.Desktop;

namespace Wordwren.Testing;

/// <summary>
/// A host system that remembers what it is asked. It checks packages as the desktop does, with a key of its own.
/// </summary>
public sealed class TestPhoneHost : IPhoneHost
{
    private static readonly Lazy<ECDsa> Publisher = new(NewKey);

    public List<string> Stores { get; } = [];

    public HashSet<string> Granted { get; } = [];

    /// <summary>The packages handed over, the store pages opened and "settings", in order.</summary>
    public List<string> Opened { get; } = [];

    public IReadOnlyCollection<string> InstalledPackages => Stores;

    /// <summary>An update package, signed by the publisher or by a stranger.</summary>
    public static byte[] Package(string id = IPhoneHost.AppId, bool byPublisher = true)
    {
        const string payload = "a newer game";
        var signature = (byPublisher ? Publisher.Value : NewKey()).SignData(
            Encoding.UTF8.GetBytes($"{id}\n{payload}"), HashAlgorithmName.SHA256, DSASignatureFormat.Rfc3279DerSequence);
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            Add(zip, "id", Encoding.UTF8.GetBytes(id));
            Add(zip, "payload", Encoding.UTF8.GetBytes(payload));
            Add(zip, "signature", signature);
        }

        return bytes.ToArray();
    }

    public bool HasPermission(string name) => Granted.Contains(name);

    public void RequestPermission(string name) => Granted.Add(name);

    public PackageIdentity? ReadPackage(string path) =>
        new DesktopPhoneHost(Publisher.Value.ExportSubjectPublicKeyInfoPem(), _ => { }).ReadPackage(path);

    public string Install(string path)
    {
        Opened.Add(path);
        return "正在安装";
    }

    public void OpenStorePage(Uri page, string store) => Opened.Add($"{store} {page.OriginalString}");

    public void OpenAppSettings() => Opened.Add("settings");

    private static ECDsa NewKey() => ECDsa.Create(ECCurve.NamedCurves.nistP256);

    private static void Add(ZipArchive zip, string name, byte[] content)
    {
        using var entry = zip.CreateEntry(name).Open();
        entry.Write(content);
    }
}
