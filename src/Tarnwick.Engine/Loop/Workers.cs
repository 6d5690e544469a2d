namespace Tarnwick.Engine;

/// <summary>Work done off the main thread whose result is handed back at the start of a frame.</summary>
public static class Workers
{
    static readonly List<(Task Task, Action Deliver)> jobs = [];

    public static void Run<T>(Func<T> work, Action<T> onResult, Action<Exception> onFailure) =>
        Await(Task.Run(work), onResult, onFailure);

    public static void Await<T>(Task<T> task, Action<T> onResult, Action<Exception> onFailure) => jobs.Add((task, () =>
    {
        if (task.IsCompletedSuccessfully)
            onResult(task.Result);
        else
            onFailure(task.Exception?.InnerException ?? new OperationCanceledException());
    }));

    /// <summary>
    /// Blocks until all work has ended. A host with a virtual clock calls it between frames, so that results arrive in
    /// the same frame on every run.
    /// </summary>
    public static void WaitUntilIdle()
    {
        foreach (var job in jobs)
            job.Task.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
    }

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
