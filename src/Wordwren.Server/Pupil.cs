namespace Wordwren.Server;

/// <summary>What it takes to open an account.</summary>
/// <param name="Account">Up to 32 letters, digits, "-" and "_".</param>
/// <param name="Password">As the pupil types it.</param>
public sealed record Pupil(string Account, string Password)
{
    public const string DemoAccount = "demo";
    public const string DefaultSchool = "Wordwren";

    public string Name { get; init; } = Account;

    /// <summary>The bound mobile number, if there is one.</summary>
    public string? Phone { get; init; }

    /// <summary>Pupils of one school meet in the same lobby.</summary>
    public string School { get; init; } = DefaultSchool;

    /// <summary>The chosen book and level joined by "_", such as "ZV English_A1", if there is one.</summary>
    public string? Level { get; init; }

    /// <summary>A pupil who can start playing at once.</summary>
    public static Pupil Demo(string password) =>
        new(DemoAccount, password) { Name = "小雀", Phone = "13800000000", Level = "ZV English_A1" };
}
