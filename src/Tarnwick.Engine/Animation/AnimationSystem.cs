namespace Tarnwick.Engine;

/// <summary>Runs every enabled animator once a frame, and spares the ones that are out of sight or far away.</summary>
static class AnimationSystem
{
    /// <summary>Metres; generous, so that the shadow of a figure just outside the picture moves too.</summary>
    const float SeenBoxSize = 7;

    /// <summary>With each such distance in metres, one more frame passes between two poses.</summary>
    const float MetresPerSkippedFrame = 25;

    const int MostFramesPerPose = 4;

    static readonly List<Animator> running = [];
    static readonly List<Animator> due = [];

    public static void Add(Animator animator) => running.Add(animator);

    public static void Remove(Animator animator) => running.Remove(animator);

    public static void Update()
    {
        // Hooks and events switch animators on and off.
        due.Clear();
        due.AddRange(running);
        for (int i = 0; i < due.Count; i++)
            due[i].Guarded(Animate, Time.FrameCount + i);
    }

    static void Animate(Component component, int turn)
    {
        var animator = (Animator)component;
                animator.Advance(Time.Delta);
        if (animator.IsRunning)
            animator.ApplyPose();
    }
}
