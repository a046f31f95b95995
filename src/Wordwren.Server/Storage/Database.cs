using System.Collections.Concurrent;

namespace Wordwren.Server.Storage;

/// <summary>
/// Runs jobs against the SQLite file, one at a time on a thread of its own. A job is atomic, and its task
/// completes only once its changes are on disk. Jobs that wait together share one commit, so a whole class
/// uploading at once pays for one disk flush and not for sixty.
/// </summary>
internal sealed class Database : IDisposable
{
    private const int MaxBatch = 256;

    private readonly BlockingCollection<Job> queue = [];
    private readonly Sql sql;
    private readonly Thread worker;

    public Database(string path)
    {
        OwnerOnlyFile.Ensure(path);
        sql = new Sql(path);
        Schema.Apply(sql);
        worker = new Thread(Work) { Name = "Wordwren database", IsBackground = true };
        worker.Start();
    }

    public async Task<T> Run<T>(Func<Sql, T> work)
    {
        T result = default!;
        await Run(sql => { result = work(sql); }).ConfigureAwait(false);
        return result;
    }

    public Task Run(Action<Sql> work)
    {
        var job = new Job(work, new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously));
        queue.Add(job);
        return job.Done.Task;
    }

    public void Dispose()
    {
        queue.CompleteAdding();
        worker.Join();
        sql.Dispose();
    }

    private void Work()
    {
        foreach (var first in queue.GetConsumingEnumerable())
        {
            List<Job> batch = [first];
            while (batch.Count < MaxBatch && queue.TryTake(out var next))
            {
                batch.Add(next);
            }

            try
            {
                sql.InTransaction(() => batch.ForEach(Attempt));
                batch.ForEach(job => job.Done.TrySetResult());
            }
            catch (Exception fault)
            {
                batch.ForEach(job => job.Done.TrySetException(fault));
            }
        }
    }

    private void Attempt(Job job)
    {
        sql.Execute("SAVEPOINT job");
        try
        {
            job.Work(sql);
        }
        catch (Exception fault)
        {
            job.Done.SetException(fault);
            sql.Execute("ROLLBACK TO job");
        }

        sql.Execute("RELEASE job");
    }

    private sealed record Job(Action<Sql> Work, TaskCompletionSource Done);
}
