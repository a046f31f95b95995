namespace Wordwren.Desktop.Rooms;

/// <summary>A scripted teacher and classmates, each on a connection of their own.</summary>
internal static class ScriptedClass
{
    private static readonly string[] Names = ["小明", "朵朵", "乐乐", "安安", "果果", "天天"];

    /// <summary>Holds one class after another until it is stopped.</summary>
    /// <exception cref="IOException">The server is gone, or refuses the teacher.</exception>
    public static async Task RunAsync(SchoolOffice office, ClassPlan plan, CancellationToken stop)
    {
        using var end = CancellationTokenSource.CreateLinkedTokenSource(stop);
        try
        {
            using var teacher = await office.ConnectAsync(ClassPlan.TeacherAccount, ClassPlan.TeacherName, asTeacher: true);
            for (var seat = 0; seat < plan.Classmates; seat++)
            {
                var account = $"script-pupil{seat + 1}";
                var line = await office.ConnectAsync(account, Names[seat % Names.Length]);
                _ = new ScriptedClassmate(line, account, seat, plan.Lobby).AttendAsync(end.Token);
            }

            await new ScriptedTeacher(teacher, plan, stop).TeachAsync();
        }
        catch (OperationCanceledException) when (stop.IsCancellationRequested)
        {
            // Being stopped is how a class is meant to end.
        }
        finally
        {
            await end.CancelAsync();
        }
    }
}
