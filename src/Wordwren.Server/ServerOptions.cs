using System.Security.Cryptography;

namespace Wordwren.Server;

/// <summary>Everything that can be set about a server.</summary>
public sealed record ServerOptions
{
    /// <summary>Where to listen; several addresses are separated by ";". Port 0 takes any free port.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    /// <summary>
    /// A PEM file with the certificate and its private key, for the "https" addresses among <see cref="Urls"/>.
    /// </summary>
    public string? CertificateFile { get; init; }

    /// <summary>Holds the database and the text-message outbox; made when missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Bundles and version lists, laid out like their URL paths.</summary>
    public string? StorageFolder { get; init; }

    /// <summary>The account API's signing secret. A key that is not set is one that no client knows.</summary>
    public string SigningKey { get; init; } = UnknownKey();

    /// <summary>Signs the classroom sign-in calls of the learning API.</summary>
    public string SignInKey { get; init; } = UnknownKey();

    /// <summary>The partner-school API's signing secret.</summary>
    public string PartnerKey { get; init; } = UnknownKey();

    /// <summary>The one application id that the translation endpoint serves.</summary>
    public string TranslationApp { get; init; } = UnknownKey();

    /// <summary>Signs the requests of the translation endpoint.</summary>
    public string TranslationKey { get; init; } = UnknownKey();

    /// <summary>Whoever shows it may open class rooms and set their properties.</summary>
    public string TeacherKey { get; init; } = UnknownKey();

    /// <summary>The latest version of the game; any other is offered an update.</summary>
    public string AppVersion { get; init; } = "1.0.0";

    /// <summary>The oldest version of the game that may decline that update.</summary>
    public string OldestAppVersion { get; init; } = "1.0.0";

    /// <summary>Whether to create <see cref="Pupil.Demo"/> when that account does not exist.</summary>
    public bool SeedDemo { get; init; }

    public string DemoPassword { get; init; } = "demo1234";

    /// <summary>Time stamps are checked against it, and its time zone says when a day ends.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Shows a line to whoever runs the server: text-message codes and faults. Called on any thread.</summary>
    public Action<string> Announce { get; init; } = Console.WriteLine;

    /// <summary>PBKDF2 rounds for each stored password. Only tests should lower it.</summary>
    public int PasswordHashCost { get; init; } = 210_000;

    private static string UnknownKey() => RandomNumberGenerator.GetHexString(32, lowercase: true);
}
