namespace Wordwren.Server;

/// <summary>A unit of a course book, by the names that the catalogue gives it.</summary>
public sealed record CourseUnit(string Book, string Level, string Unit);
