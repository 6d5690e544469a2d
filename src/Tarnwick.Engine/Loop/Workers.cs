namespace Tarnwick.Engine;

/// <summary>Work done off the main thread whose result is handed back at the start of a frame.</summary>
public static class Workers
{
    static readonly List<(Task Task, Action Deliver)> jobs = [];

    /// <summary>Calls back with a task once it has ended, in whatever way.</summary>
    public static void Await<T>(T task, Action<T> onEnded) where T : Task => jobs.Add((task, () => onEnded(task)));

    /// <summary>Calls back at the start of the next frame.</summary>
    public static void Post(Action callback) => jobs.Add((Task.CompletedTask, callback));

    /// <summary>
    /// Blocks until all work has ended. A host with a virtual clock calls it between frames, so that results arrive in
    /// the same frame on every run.
    /// </summary>
    public static void WaitUntilIdle()
    {
        foreach (var job in jobs)
            job.Task.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
    }

    internal static void Reset() => jobs.Clear();

    internal static void DeliverResults()
    {
        for (int i = 0, count = jobs.Count; i < count; i++)
        {
            var (task, deliver) = jobs[i];
            if (!task.IsCompleted)
                continue;
            jobs.RemoveAt(i--);
            count--;
            try
            {
                deliver();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
