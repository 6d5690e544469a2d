namespace Tarnwick.Content;

/// <summary>Makes animation clips of poses.</summary>
public static class PoseClips
{
    public static AnimationClip WholeBody(string name, PoseTimeline timeline) => WholeBody(name, timeline.Length, timeline.At);

    public static AnimationClip WholeBody(string name, float seconds, Func<float, BodyPose> pose, bool loop = false) =>
        Turning(new AnimationClip(name, seconds, loop), Skeleton.Bones, time => PoseSolver.Solve(pose(time)))
            .Move(nameof(HumanBone.Hips), time => pose(time).Hips);

    /// <summary>A clip for everything above the hips, which leaves the legs to whatever plays below it.</summary>
    public static AnimationClip UpperBody(string name, PoseTimeline timeline, bool aims = false) => Turning(
        new AnimationClip(name, timeline.Length),
        Skeleton.Bones.Where(bone => bone is > HumanBone.Hips and < HumanBone.LeftUpperLeg),
        time => PoseSolver.Solve(timeline.At(time), levelShoulders: aims));

    /// <summary>A clip for the arms alone, which leaves the rest of the body to whatever plays below it.</summary>
    public static AnimationClip Arms(string name, float seconds, BodyPose pose)
    {
        var solved = PoseSolver.Solve(pose);
        var clip = new AnimationClip(name, seconds);
        foreach (var bone in Skeleton.Bones.Where(bone => bone is > HumanBone.Head and < HumanBone.LeftUpperLeg))
            clip.Turn(bone.ToString(), _ => solved[(int)bone]);
        return clip;
    }

    static AnimationClip Turning(AnimationClip clip, IEnumerable<HumanBone> bones, Func<float, Quaternion[]> solve)
    {
        var frames = clip.SampleTimes.ToDictionary(time => time, solve);
        foreach (var bone in bones)
            clip.Turn(bone.ToString(), time => frames[time][(int)bone]);
        return clip;
    }
}
