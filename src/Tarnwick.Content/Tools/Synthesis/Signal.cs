namespace Tarnwick.Content;

/// <summary>A stretch of mono sound being worked on. Its operations change it in place and return it for chaining.</summary>
public sealed partial class Signal(float seconds)
{
    public const int Rate = SoundClip.SampleRate;
    const float SampleSeconds = 1f / Rate;

    public float[] Samples { get; } = new float[SoundClip.FramesIn(seconds)];

    /// <summary>The end joins the beginning: filters and mixing wrap round, so that the seam cannot be heard.</summary>
    public bool IsLoop { get; private set; }

    public float Seconds => Samples.Length * SampleSeconds;

    public static Signal Noise(float seconds, int seed)
    {
        var random = new Random(seed);
        var signal = new Signal(seconds);
        foreach (ref var sample in signal.Samples.AsSpan())
            sample = random.NextSingle() * 2 - 1;

        return signal;
    }

    public static Signal Tone(float seconds, float hertz, Wave wave = Wave.Sine) => Tone(seconds, _ => hertz, wave);

    /// <summary>An oscillator whose frequency is a function of the time in seconds.</summary>
    public static Signal Tone(float seconds, Func<float, float> hertz, Wave wave = Wave.Sine)
    {
        var signal = new Signal(seconds);
        double phase = 0;
        for (int i = 0; i < signal.Samples.Length; i++)
        {
            var step = hertz(i * SampleSeconds) / (double)Rate;
            signal.Samples[i] = Oscillate(wave, (float)phase, (float)step);
            phase = (phase + step) % 1;
        }

        return signal;
    }

    /// <summary>A struck object: sine partials that ring out, the higher ones sooner and softer.</summary>
    public static Signal Ring(float decaySeconds, params ReadOnlySpan<float> partials)
    {
        var signal = new Signal(decaySeconds * 6);
        for (int i = 0; i < partials.Length; i++)
        {
            var share = 1 / (1 + i * 0.45f);
            signal.Mix(Tone(signal.Seconds, partials[i]).Decay(decaySeconds * share), share);
        }

        return signal.Normalize().Fade(0.0005f, decaySeconds);
    }

    public Signal AsLoop()
    {
        IsLoop = true;
        return this;
    }

    /// <summary>Adds another signal from the given second on; what does not fit is dropped, or wraps round in a loop.</summary>
    public Signal Mix(Signal other, float gain = 1, float at = 0)
    {
        var position = SoundClip.FramesIn(at);
        var rest = other.Samples.AsSpan();
        while (rest.Length > 0 && (IsLoop || position < Samples.Length))
        {
            var target = Samples.AsSpan(position % Samples.Length);
            var count = Math.Min(rest.Length, target.Length);
            for (int i = 0; i < count; i++)
                target[i] += rest[i] * gain;

            rest = rest[count..];
            position += count;
        }

        return this;
    }

    /// <summary>Sprinkles small sounds over a span of time, dense and loud at first and thinning out: rubble, shards.</summary>
    public Signal Scatter(int count, float from, float to, float gain, int seed, Func<Random, Signal> grain)
    {
        var random = new Random(seed);
        for (int i = 0; i < count; i++)
        {
            var late = IsLoop ? random.NextSingle() : MathF.Pow(random.NextSingle(), 1.8f);
            var loudness = (0.35f + 0.65f * random.NextSingle()) * (IsLoop ? 1 : 1 - 0.85f * late);
            Mix(grain(random), gain * loudness, float.Lerp(from, to, late));
        }

        return this;
    }

    static float Oscillate(Wave wave, float phase, float step) => wave switch
    {
        Wave.Sine => MathF.Sin(phase * MathF.Tau),
        Wave.Triangle => 1 - 4 * MathF.Abs((phase + 0.25f) % 1 - 0.5f),
        Wave.Saw => 2 * phase - 1 - RoundedEdge(phase, step),
        _ => (phase < 0.5f ? 1 : -1) + RoundedEdge(phase, step) - RoundedEdge((phase + 0.5f) % 1, step),
    };

    // A jump between two samples aliases into a whine; this correction spreads it over both.
    static float RoundedEdge(float phase, float step)
    {
        if (phase < step)
        {
            var after = 1 - phase / step;
            return -after * after;
        }

        var before = MathF.Max(0, 1 - (1 - phase) / step);
        return before * before;
    }
}
