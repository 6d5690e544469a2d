namespace Tarnwick.Engine;

public abstract partial class Component
{
    /// <summary>
    /// Runs a routine up to its first wait and resumes it when that is over. It ends when its object is deactivated or the
    /// component removed, but not when the component is merely disabled.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routines.Start(this, steps);

    public void StopRoutines() => Routines.StopAll(this);

    /// <summary>
    /// Calls a method after some seconds of game time, even on an inactive object, unless the component is removed.
    /// </summary>
    public void CallAfter(float seconds, Action method) => DelayedCalls.Add(this, seconds, method);

    /// <summary>Cancels this component's delayed calls of one method, or all of them.</summary>
    public void CancelCalls(Action? method = null) => DelayedCalls.Cancel(this, method);
}
