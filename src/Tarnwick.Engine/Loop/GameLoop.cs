namespace Tarnwick.Engine;

/// <summary>One frame of the game, stage by stage. A host calls it 60 times a second, however often it draws.</summary>
public static class GameLoop
{
    static readonly Queue<Component> awaitingStart = [];

    /// <param name="draw">The host's drawing, or null for a frame that is not shown.</param>
    public static void RunFrame(Action? draw = null)
    {
        Input.BeginFrame();
        Workers.DeliverResults();
        SubScenes.Advance();
        RunStarts();

        Time.BeginFrame();
        while (Time.TryBeginStep())
            RunStep();
        Time.EndSteps();

        RunStarts();
        HookTable.Frame.Run(static component => component.OnFrame());
        Routines.Resume(WaitStage.Frame);
        DelayedCalls.RunDue();
        RunStarts();
        AnimationSystem.Update();
        HookTable.AfterFrame.Run(static component => component.OnAfterFrame());
        SettleLatecomers();
        ParticleEmitter.UpdateAll(Time.Delta);
        Audio.Update(Time.UnscaledDelta);

        draw?.Invoke();
        Routines.Resume(WaitStage.EndOfFrame);
        Removal.CarryOutRequested();
        StoredSettings.Commit();
    }

    /// <summary>Empties the scene and starts time afresh on the given clock.</summary>
    public static void Reset(IClock clock)
    {
        Removal.CarryOutRequested();
        while (Scene.Roots.Count > 0)
            Scene.Roots[^1].RemoveNow();
        awaitingStart.Clear();
        Workers.Reset();
        SubScenes.Reset();
        Physics.Reset();
        Input.Reset();
        Audio.Paused = false;
        Time.Reset(clock);
    }

    internal static void QueueStart(Component component) => awaitingStart.Enqueue(component);

    static void RunStep()
    {
        HookTable.Step.Run(static component => component.OnStep());
        Physics.Step();
    }

    // What an after-frame hook switched on, such as a menu page, would otherwise be drawn once before it has set itself up.
    static void SettleLatecomers()
    {
        if (awaitingStart.Count == 0)
            return;
        var latecomers = awaitingStart.Distinct().ToArray();
        RunStarts();
        foreach (var component in latecomers.Where(component => component.IsRunning))
            component.Guarded(static component => component.OnAfterFrame());
    }

    static void RunStarts()
    {
        while (awaitingStart.TryDequeue(out var component))
            component.EnsureStarted();
    }
}
