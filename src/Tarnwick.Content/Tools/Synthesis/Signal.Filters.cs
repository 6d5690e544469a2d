namespace Tarnwick.Content;

public sealed partial class Signal
{
    const float FlatResonance = 0.707f;
    const int SamplesPerRetune = 16;

    // Lengths without common factors, so that the reflections do not pile up into a pitch.
    static readonly float[] ReflectionSeconds = [0.0297f, 0.0371f, 0.0411f, 0.0437f, 0.0533f, 0.0619f];

    enum Pass
    {
        Low,
        Middle,
        High,
    }

    public Signal LowPass(float hertz, float resonance = FlatResonance) => Filter(Pass.Low, _ => hertz, resonance);

    public Signal LowPass(Func<float, float> hertz, float resonance = FlatResonance) => Filter(Pass.Low, hertz, resonance);

    public Signal HighPass(float hertz) => Filter(Pass.High, _ => hertz, FlatResonance);

    public Signal BandPass(float hertz, float resonance = 1) => Filter(Pass.Middle, _ => hertz, resonance);

    public Signal BandPass(Func<float, float> hertz, float resonance = 1) => Filter(Pass.Middle, hertz, resonance);

    public Signal Copy() => new Signal(Seconds) { IsLoop = IsLoop }.Mix(this);

    /// <summary>Repeats itself after a delay, each time softer and duller.</summary>
    public Signal Echo(float delaySeconds, float feedback)
    {
        var delay = SoundClip.FramesIn(delaySeconds);
        var dulled = 0f;
        for (var i = delay; i < Samples.Length; i++)
        {
            dulled += (Samples[i - delay] - dulled) * 0.3f;
            dulled = MathF.Abs(dulled) < 1e-9f ? 0 : dulled;
            Samples[i] += dulled * feedback;
        }

        return this;
    }

    /// <summary>Adds the wash of a street or hall that falls silent in about the given time.</summary>
    public Signal Reverb(float seconds, float amount)
    {
        var dry = Copy();
        foreach (var delay in ReflectionSeconds)
            Mix(dry.Copy().Echo(delay, MathF.Pow(0.001f, delay / seconds)), amount / ReflectionSeconds.Length, delay / 2);

        return this;
    }

    // A state-variable filter, which stays stable while its frequency sweeps.
    Signal Filter(Pass band, Func<float, float> hertz, float resonance)
    {
        var damping = 1 / resonance;
        float first = 0, second = 0, tuning = 0, scale = 0;

        // A loop is run through once unheard, so that the filter enters the beginning in the state of the end.
        for (var run = IsLoop ? 0 : 1; run < 2; run++)
        {
            for (int i = 0; i < Samples.Length; i++)
            {
                if (i % SamplesPerRetune == 0)
                {
                    tuning = MathF.Tan(MathF.PI * Math.Clamp(hertz(i * SampleSeconds), 10, Rate * 0.45f) / Rate);
                    scale = 1 / (1 + tuning * (tuning + damping));
                }

                // The tiny offset keeps a silent tail out of denormal numbers, which are very slow.
                var high = (Samples[i] + 1e-15f - (damping + tuning) * first - second) * scale;
                var middle = tuning * high + first;
                var low = tuning * middle + second;
                first = tuning * high + middle;
                second = tuning * middle + low;
                if (run == 1)
                    Samples[i] = band switch { Pass.Low => low, Pass.High => high, _ => middle * damping };
            }
        }

        return this;
    }
}
