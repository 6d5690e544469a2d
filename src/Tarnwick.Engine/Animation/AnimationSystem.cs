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
    static readonly List<(Frustum Frustum, Vector3 Eye, int LayerMask)> views = [];

    public static void Add(Animator animator) => running.Add(animator);

    public static void Remove(Animator animator) => running.Remove(animator);

    public static void Update()
    {
        CollectViews();

        // Hooks and events switch animators on and off.
        due.Clear();
        due.AddRange(running);
        for (int i = 0; i < due.Count; i++)
            due[i].Guarded(Animate, Time.FrameCount + i);
    }

    static void Animate(Component component, int turn)
    {
        var animator = (Animator)component;
        float distance = animator.Culling == AnimatorCulling.AlwaysAnimate ? 0 : DistanceSeenFrom(animator);
        if (float.IsPositiveInfinity(distance))
            return;
        animator.Advance(Time.Delta);
        int framesPerPose = Math.Min(1 + (int)(distance / MetresPerSkippedFrame), MostFramesPerPose);
        if (animator.IsRunning && turn % framesPerPose == 0)
            animator.ApplyPose();
    }

    static void CollectViews()
    {
        views.Clear();
        foreach (var camera in Camera.Active)
        {
            if (!camera.Orthographic)
                views.Add((new Frustum(camera.WorldToClip), camera.Transform.Position, camera.CullingMask));
        }
    }

    /// <summary>The distance to the nearest camera that sees the animator; infinite when none does.</summary>
    static float DistanceSeenFrom(Animator animator)
    {
        var box = new Bounds(animator.Transform.Position, new Vector3(SeenBoxSize));
        float nearest = float.PositiveInfinity;
        foreach (var (frustum, eye, layerMask) in views)
        {
            if ((layerMask & 1 << animator.Owner.Layer) != 0 && frustum.Touches(box))
                nearest = MathF.Min(nearest, Vector3.Distance(eye, box.Center));
        }
        return nearest;
    }
}
