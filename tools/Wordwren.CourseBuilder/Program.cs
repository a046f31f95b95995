/*
 * Checks the arguments, runs the build and reports the outcome as an exit code: 0 when built, 1
 * for an expected failure, 2 for wrong usage.
 */
using Wordwren.CourseBuilder;
using Wordwren.CourseBuilder.Output;

if (args is not [var courseFolder, var outputFolder])
{
    Console.Error.WriteLine("usage: CourseBuilder <course folder> <output folder>");
    return 2;
}

try
{
    CourseBuild.Run(courseFolder, outputFolder, MediaCache.UserFolder, line => Console.WriteLine($"course: {line}"));
    return 0;
}
catch (Exception error) when (error is CourseException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine($"course: {error.Message}");
    return 1;
}
