namespace Tarnwick.Engine;

/// <summary>
/// A stretch of motion with marked moments. It is described by functions of the clip's time in seconds, and addresses the
/// objects under its animator by name; the empty name is the animator's own object.
/// </summary>
public sealed class AnimationClip : Asset
{
    const float SamplesPerSecond = 60;

    public AnimationClip(string name, float seconds, bool loop = false) => (Name, Length, Loop) = (name, seconds, loop);

    /// <summary>Length in seconds.</summary>
    public float Length { get; }

    /// <summary>A looping clip starts again at its end; any other holds its last pose.</summary>
    public bool Loop { get; }

    internal List<Track> Tracks { get; } = [];

    internal List<(string Target, Action<LevelObject, float> Apply)> Drivers { get; } = [];

    internal List<(float Phase, Action<LevelObject> Raise)> Events { get; } = [];

    /// <summary>The times, in seconds, at which the functions given to this clip are sampled.</summary>
    public IEnumerable<float> SampleTimes
    {
        get
        {
            int gaps = Math.Max(1, (int)MathF.Ceiling(Length * SamplesPerSecond));
            return Enumerable.Range(0, gaps + 1).Select(index => Length * index / gaps);
        }
    }

    /// <summary>Animates an object's local position.</summary>
    public AnimationClip Move(string target, Func<float, Vector3> position) =>
        AddTrack(target, PoseChannels.Position, time => position(time).AsVector4());

    /// <summary>Animates an object's local rotation.</summary>
    public AnimationClip Turn(string target, Func<float, Quaternion> rotation) =>
        AddTrack(target, PoseChannels.Rotation, time => rotation(time).AsVector4());

    /// <summary>Animates an object's local scale.</summary>
    public AnimationClip Scale(string target, Func<float, Vector3> scale) =>
        AddTrack(target, PoseChannels.Scale, time => scale(time).AsVector4());

    /// <summary>
    /// Animates anything else: <paramref name="apply"/> gets a component and the time in every frame, unblended.
    /// </summary>
    public AnimationClip Drive<T>(string target, Action<T, float> apply) where T : Component
    {
        Drivers.Add((target, (found, time) => apply(found.Get<T>()!, time)));
        return this;
    }

    /// <summary>
    /// Marks a moment, at which <paramref name="raise"/> gets the nearest such component at or above the animator.
    /// </summary>
    public AnimationClip At<T>(float time, Action<T> raise) where T : Component
    {
        Events.Add((Math.Clamp(time / Length, 0, 1), owner => raise(owner.GetInParents<T>()!)));
        return this;
    }

    AnimationClip AddTrack(string target, PoseChannels channel, Func<float, Vector4> sample)
    {
        Tracks.Add(new Track(target, channel, [.. SampleTimes.Select(sample)]));
        return this;
    }
}
