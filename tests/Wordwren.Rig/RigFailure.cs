namespace Wordwren.Testing;

/// <summary>Something that a child at the screen would have run into.</summary>
public sealed class RigFailure(string message) : Exception(message);
