namespace Tarnwick.Engine;

/// <summary>A clip as one controller plays it: its targets are resolved to that controller's slots.</summary>
sealed class Motion(AnimationController controller, AnimationClip clip, float threshold)
{
    readonly int[] trackSlots = [.. clip.Tracks.Select(track => controller.DeclareTarget(track.Target, track.Channel))];
    readonly int[] driverSlots = [.. clip.Drivers.Select(driver => controller.DeclareTarget(driver.Target, PoseChannels.None))];

    public AnimationClip Clip => clip;

    /// <summary>The value of the state's blend parameter at which this motion plays alone.</summary>
    public float Threshold => threshold;

    public void BlendInto(LocalPose[] pose, float progress, float weight)
    {
        float phase = PhaseAt(progress);
        for (int i = 0; i < trackSlots.Length; i++)
            clip.Tracks[i].BlendInto(ref pose[trackSlots[i]], phase, weight);
    }

    public void Drive(Transform[] targets, float progress)
    {
        for (int i = 0; i < driverSlots.Length; i++)
            clip.Drivers[i].Apply(targets[driverSlots[i]].Owner, PhaseAt(progress) * clip.Length);
    }

    /// <summary>Raises the moments that lie after <paramref name="from"/>, up to and including <paramref name="to"/>.</summary>
    public void RaiseEvents(LevelObject owner, float from, float to)
    {
        foreach (var (phase, raise) in clip.Events)
        {
            if (phase <= to && (clip.Loop ? MathF.Floor(to - phase) > MathF.Floor(from - phase) : from < phase))
                raise(owner);
        }
    }

    float PhaseAt(float progress) => clip.Loop ? progress - MathF.Floor(progress) : Math.Clamp(progress, 0, 1);
}
