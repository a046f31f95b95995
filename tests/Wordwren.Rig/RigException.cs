namespace Wordwren.Testing;

/// <summary>Something that a child at the screen would have run into.</summary>
public sealed class RigException(string message) : Exception(message);
