using System.Runtime.InteropServices;

namespace Tarnwick.Content;

/// <summary>
/// Key poses joined by smooth curves that never overshoot, so that a foot keyed twice in one place stays there.
/// </summary>
public sealed class PoseTimeline
{
    readonly Curve[] channels;

    public PoseTimeline(params (float Time, BodyPose Pose)[] keys)
    {
        Length = keys[^1].Time;
        var values = Array.ConvertAll(keys, key => MemoryMarshal.Cast<BodyPose, float>([key.Pose]).ToArray());
        channels = new Curve[values[0].Length];
        for (int channel = 0; channel < channels.Length; channel++)
            channels[channel] = Curve.Smooth([.. keys.Select((key, index) => (key.Time, values[index][channel]))]);
    }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    public BodyPose At(float time) =>
        MemoryMarshal.Cast<float, BodyPose>(Array.ConvertAll(channels, curve => curve.Evaluate(time)))[0];
}
