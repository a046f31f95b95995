namespace Wordwren.Server.Wire;

/// <summary>Why a call is refused. Each API has its own code for each reason.</summary>
internal enum Refusal
{
    Malformed,
    BadSignature,
    UnknownAccount,
    /// <summary>A wrong password or code, or a code asked for too soon.</summary>
    Denied,
    /// <summary>The change needs a checked code or a sign-in that is not there.</summary>
    NotProven,
    PhoneTaken,
    SignedInElsewhere,
    /// <summary>Too many wrong passwords in a row: the address must wait before it tries that account again.</summary>
    TooManyTries,
    Conflict,
    ServerFault,
}

/// <summary>Ends a call, undoing what it has changed. The game shows some of the messages to the pupil.</summary>
internal sealed class RefusedException(Refusal reason, string message) : Exception(message)
{
    public Refusal Reason { get; } = reason;

    public static RefusedException Malformed(string field) => new(Refusal.Malformed, $"参数格式错误：{field}");
}
