namespace Wordwren.App.Hosting;

/// <summary>Secrets. A class rather than a record, so that printing the settings never prints them.</summary>
public sealed class KeySettings
{
    /// <summary>Signs the requests of the account API.</summary>
    public string Signing { get; init; } = "";

    /// <summary>Signs the classroom sign-in calls of the learning API.</summary>
    public string SignIn { get; init; } = "";

    /// <summary>Signs the requests of the partner-school API.</summary>
    public string Partner { get; init; } = "";

    /// <summary>The application id that the translation service has issued.</summary>
    public string TranslationApp { get; init; } = "";

    /// <summary>Signs the requests of the translation service.</summary>
    public string Translation { get; init; } = "";

    /// <summary>The application key of the speech engine: 16 digits.</summary>
    public string EvalApp { get; init; } = "";

    /// <summary>The secret key of the speech engine: 32 hexadecimal digits.</summary>
    public string EvalSecret { get; init; } = "";

    /// <summary>The application key of the second speech service.</summary>
    public string AltEvalApp { get; init; } = "";

    /// <summary>Signs the requests of the second speech service.</summary>
    public string AltEvalSecret { get; init; } = "";
}
