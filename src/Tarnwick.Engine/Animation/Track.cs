namespace Tarnwick.Engine;

/// <summary>One channel of one named object, as samples spaced evenly from the start of a clip to its end.</summary>
sealed class Track(string target, PoseChannels channel, Vector4[] samples)
{
    public string Target => target;

    public PoseChannels Channel => channel;

    /// <summary>Moves <paramref name="pose"/> by <paramref name="weight"/> towards the sample at a phase of 0..1.</summary>
    public void BlendInto(ref LocalPose pose, float phase, float weight)
    {
        float place = phase * (samples.Length - 1);
        int before = Math.Min((int)place, samples.Length - 2);
        Vector4 from = samples[before], to = samples[before + 1];
        float between = place - before;
        switch (channel)
        {
            case PoseChannels.Rotation:
                var rotation = Quaternion.Lerp(from.AsQuaternion(), to.AsQuaternion(), between);
                pose.Rotation = weight >= 1 ? rotation : Quaternion.Lerp(pose.Rotation, rotation, weight);
                break;
            case PoseChannels.Position:
                pose.Position = Vector3.Lerp(pose.Position, Vector4.Lerp(from, to, between).AsVector3(), weight);
                break;
            default:
                pose.Scale = Vector3.Lerp(pose.Scale, Vector4.Lerp(from, to, between).AsVector3(), weight);
                break;
        }
    }
}
