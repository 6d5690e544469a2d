namespace Tarnwick.Content;

public sealed partial class Signal
{
    public float Peak
    {
        get
        {
            var peak = 0f;
            foreach (var sample in Samples)
                peak = MathF.Max(peak, MathF.Abs(sample));

            return peak;
        }
    }

    /// <summary>Multiplies by a function of the time in seconds.</summary>
    public Signal Shape(Func<float, float> envelope)
    {
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] *= envelope(i * SampleSeconds);

        return this;
    }

    /// <summary>Dies away, to about a third in the given time.</summary>
    public Signal Decay(float seconds)
    {
        const float Inaudible = 1e-9f;
        var factor = MathF.Exp(-SampleSeconds / seconds);
        var level = 1f;
        foreach (ref var sample in Samples.AsSpan())
        {
            sample *= level;
            level = level > Inaudible ? level * factor : 0;
        }

        return this;
    }

    /// <summary>Rises from silence at the beginning and sinks into it at the end.</summary>
    public Signal Fade(float inSeconds, float outSeconds)
    {
        var rise = Math.Min(Samples.Length, SoundClip.FramesIn(inSeconds));
        var fall = Math.Min(Samples.Length, SoundClip.FramesIn(outSeconds));
        for (int i = 0; i < rise; i++)
            Samples[i] *= (float)i / rise;

        for (int i = 0; i < fall; i++)
            Samples[^(i + 1)] *= (float)i / fall;

        return this;
    }

    public Signal Gain(float gain)
    {
        foreach (ref var sample in Samples.AsSpan())
            sample *= gain;

        return this;
    }

    public Signal Normalize(float peak = 1) => Gain(peak / MathF.Max(Peak, 1e-9f));

    /// <summary>Soft saturation to a peak of 1: squeezes the peaks and adds overtones, so the sound seems louder.</summary>
    public Signal Drive(float amount)
    {
        Normalize(amount);
        var scale = 1 / MathF.Tanh(amount);
        foreach (ref var sample in Samples.AsSpan())
            sample = MathF.Tanh(sample) * scale;

        return this;
    }
}
