namespace Tarnwick.Engine;

/// <summary>Methods waiting to be called after a stretch of game time.</summary>
static class DelayedCalls
{
    // A call that ran or was cancelled keeps its place, without a method, until the walk over the list has ended.
    static readonly List<(Component Owner, float Due, Action? Method)> calls = [];

    public static void Add(Component owner, float seconds, Action method) => calls.Add((owner, Time.Now + seconds, method));

    public static void Cancel(Component owner, Action? method)
    {
        for (int i = 0; i < calls.Count; i++)
        {
            if (ReferenceEquals(calls[i].Owner, owner) && (method is null || method == calls[i].Method))
                calls[i] = calls[i] with { Method = null };
        }
    }

    public static void RunDue()
    {
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var (owner, due, method) = calls[i];
            if (method is null || owner.IsRemoved || Time.Now < due)
                continue;
            calls[i] = (owner, due, null);
            owner.Guarded(static (_, call) => call(), method);
        }
        calls.RemoveAll(static call => call.Method is null || call.Owner.IsRemoved);
    }
}
