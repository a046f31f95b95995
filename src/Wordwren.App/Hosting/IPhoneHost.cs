namespace Wordwren.App.Hosting;

/// <summary>What an update package says about itself.</summary>
/// <param name="HasOwnSigner">It was signed by whoever signed the installed game.</param>
public sealed record PackageIdentity(string Id, bool HasOwnSigner);

/// <summary>The system that the game is installed on: its permissions, its packages and its settings page.</summary>
public interface IPhoneHost
{
    /// <summary>The game's own package id.</summary>
    const string AppId = "org.example.zv";

    IReadOnlyCollection<string> InstalledPackages { get; }

    bool HasPermission(string name);

    void RequestPermission(string name);

    /// <summary>Null when the file is not a package.</summary>
    PackageIdentity? ReadPackage(string path);

    /// <summary>Hands over a package that has been checked, and answers what to tell the user.</summary>
    /// <exception cref="IOException">The system would not take it.</exception>
    string Install(string path);

    void OpenStorePage(Uri page, string store);

    void OpenAppSettings();
}
