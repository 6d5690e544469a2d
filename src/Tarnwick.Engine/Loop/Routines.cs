/*
 * Keeps started routines until they are done. Start runs one to its first wait, and GameLoop then
 * calls Resume at each stage, which also drops the finished ones.
 */
namespace Tarnwick.Engine;

/// <summary>All waiting routines, resumed in the order in which they were started.</summary>
static class Routines
{
    static readonly List<Routine> waiting = [];

    public static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Owner.ActiveInScene)
        {
            routine.Stop();
            return routine;
        }
        waiting.Add(routine);
        routine.Begin();
        return routine;
    }

    public static void StopAll(Component owner)
    {
        foreach (var routine in waiting)
        {
            if (ReferenceEquals(routine.Owner, owner))
                routine.Stop();
        }
    }

    public static void Resume(WaitStage stage)
    {
        // With the count taken beforehand, routines started during this walk are left for a later
        // Resume.
        for (int i = 0, count = waiting.Count; i < count; i++)
            waiting[i].Resume(stage);
        waiting.RemoveAll(static routine => routine.IsDone);
    }
}
