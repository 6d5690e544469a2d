/*
 * Runs nested sequences of waits as a stack of enumerators, the innermost on top. Begin goes on to
 * the first wait that holds, and Resume continues from there once the stage matches and the wait
 * is over. An exception in either ends the routine and is logged with its owner.
 */
namespace Tarnwick.Engine;

/// <summary>A routine that has been started on a component.</summary>
public sealed class Routine
{
    readonly Stack<IEnumerator<Wait>> calls = [];
    Wait wait;
    int waitingSinceFrame;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        calls.Push(steps.GetEnumerator());
    }

    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    public void Stop() => IsDone = true;

    internal void Begin() => Guarded(static routine => routine.RunToNextWait());

    internal void Resume(WaitStage stage)
    {
        IsDone |= Owner.IsRemoved;
        // A Frame wait begun in frame 5 is passed over for the rest of frame 5 and first tested in
        // frame 6.
        if (IsDone || wait.Stage != stage || stage == WaitStage.Frame && waitingSinceFrame == Time.FrameCount)
            return;
        Guarded(static routine =>
        {
            if (routine.wait.IsOver)
                routine.RunToNextWait();
        });
    }

    void RunToNextWait()
    {
        while (!IsDone)
        {
            var current = calls.Peek();
            if (!current.MoveNext())
            {
                calls.Pop().Dispose();
                IsDone |= calls.Count == 0;
                continue;
            }
            (wait, waitingSinceFrame) = (current.Current, Time.FrameCount);
            // An inner routine starts at once, and a condition that already holds costs no frame:
            // both go round the loop again.
            if (wait.Inner is { } inner)
                calls.Push(inner.GetEnumerator());
            else if (wait.Condition is null || !wait.IsOver)
                return;
        }
    }

    void Guarded(Action<Routine> work)
    {
        try
        {
            work(this);
        }
        catch (Exception exception)
        {
            IsDone = true;
            Log.Exception(exception, Owner);
        }
    }
}
