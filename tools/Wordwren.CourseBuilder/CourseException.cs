namespace Wordwren.CourseBuilder;

/// <summary>A failure that the course's author can mend; the message says where and what.</summary>
public sealed class CourseException(string message) : Exception(message);
