namespace Wordwren.Desktop;

/// <summary>Why the program cannot start, in one line for the person who started it.</summary>
internal sealed class StartupException(string reason) : Exception(reason);
