namespace Wordwren.Scoring;

/// <summary>The speech model is missing or damaged. The message says so in plain words.</summary>
public sealed class EvaluatorUnavailableException(string message, Exception cause) : Exception(message, cause);
