/*
 * Starts the program as an HTTPS server with a certificate made for the test, then starts a second
 * process as a game that connects to it. The server's settings folder links the two: once the
 * server has announced itself, the test reads its address and keys there and hands them to the
 * game. Reaching the requested scene is the proof.
 */
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Wordwren.Desktop.Tests;

public sealed class ClassroomServerTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("wordwren-classroom-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public async Task AGameSignsInToAServerOfItsOwnOverHttps()
    {
        var (certificate, secret) = MakeCertificate();
        // Port 0 lets the system choose a free port, so the real address is known only once the
        // server runs.
        using var server = RealWindow.StartGame(
            ["serve", "--urls", "https://127.0.0.1:0", "--demo", "--data", folder.FullName],
            new() { ["WORDWREN_Paths__Certificate"] = secret });
        try
        {
            // This wait has to come before the settings are loaded, because the address read from
            // them depends on the port just chosen.
            Assert.StartsWith("Serving at https://", await server.StandardOutput.ReadLineAsync());
            var school = Settings.Load(folder.FullName);
            using var window = new RealWindow(["--server", school.LastServerUrl!, "--scene", "WhackAMole"], new()
            {
                ["SSL_CERT_FILE"] = certificate,
                ["WORDWREN_Keys__Signing"] = school.App.Keys.Signing,
                ["WORDWREN_Keys__SignIn"] = school.App.Keys.SignIn,
            });

            window.WaitForLog("[scene]-->WhackAMole");
        }
        finally
        {
            // Dispose deletes the data folder afterwards, so the server must have ended by then
            // and not merely been told to.
            server.Kill();
            await server.WaitForExitAsync();
        }
    }

    /// <summary>Answers the file for those who trust the server, and the one with its key.</summary>
    private (string Certificate, string Secret) MakeCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=classroom", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        // The game connects to an IP address, and a certificate is matched to one through an
        // address entry among its alternative names, not through "CN=classroom".
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using var certificate = request.CreateSelfSigned(DateTimeOffset.Now.AddDays(-1), DateTimeOffset.Now.AddDays(1));

        var files = (Path.Join(folder.FullName, "trusted.pem"), Path.Join(folder.FullName, "server.pem"));
        File.WriteAllText(files.Item1, certificate.ExportCertificatePem());
        // The server's file holds certificate and private key together; the trusted one holds the
        // certificate alone.
        File.WriteAllText(files.Item2, $"{certificate.ExportCertificatePem()}\n{key.ExportPkcs8PrivateKeyPem()}");
        return files;
    }
}
