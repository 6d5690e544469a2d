namespace Tarnwick.Content;

/// <summary>The sound of a piston engine at steady revs: a train of exhaust pulses ringing in a pipe.</summary>
/// <param name="CyclesPerSecond">In each cycle every cylinder fires once. A whole number, so that it loops.</param>
/// <param name="Unevenness">How much the cylinders differ: 0 hums, 1 burbles.</param>
/// <param name="PipeHertz">The exhaust's main resonance.</param>
/// <param name="Rasp">The share of hiss and clatter.</param>
sealed record EngineVoice(int Cylinders, int CyclesPerSecond, float Unevenness, float PipeHertz, float Rasp)
{
    const float PulseSeconds = 0.02f;

    public Signal Render(Signal loop)
    {
        var pulses = FirePulses(loop.Copy());
        var hiss = Signal.Noise(loop.Seconds, Cylinders).AsLoop().BandPass(PipeHertz * 5, 0.8f).Normalize();
        for (int i = 0; i < hiss.Samples.Length; i++)
            hiss.Samples[i] *= pulses.Samples[i];

        return loop
            .Mix(pulses.Copy().HighPass(35).LowPass(PipeHertz * 0.8f).Normalize(), 0.5f)
            .Mix(pulses.Copy().BandPass(PipeHertz, 2.5f).Normalize(), 0.7f)
            .Mix(pulses.Copy().BandPass(PipeHertz * 2.7f, 3).Normalize(), 0.45f + Rasp * 0.6f)
            .Mix(pulses.Copy().BandPass(PipeHertz * 5.3f, 3).Normalize(), 0.15f + Rasp * 0.4f)
            .Mix(hiss, Rasp)
            .Drive(1.4f + Rasp)
            .LowPass(PipeHertz * 11);
    }

    Signal FirePulses(Signal loop)
    {
        var random = new Random(Cylinders * CyclesPerSecond);
        var quirks = Enumerable.Range(0, Cylinders).Select(_ => random.NextSingle() * Unevenness).ToArray();
        var interval = 1f / (Cylinders * CyclesPerSecond);
        var pulse = new Signal(PulseSeconds);
        for (int i = 0; i < pulse.Samples.Length; i++)
        {
            var age = (float)i / Signal.Rate / (interval * 0.06f);
            pulse.Samples[i] = age * MathF.Exp(-age);
        }

        for (int i = 0; i < (int)MathF.Round(loop.Seconds / interval); i++)
        {
            var quirk = quirks[i % Cylinders];
            var strength = (1 - 0.7f * quirk) * (0.88f + 0.24f * random.NextSingle());
            loop.Mix(pulse, strength, (i + 0.3f * quirk + 0.03f * random.NextSingle()) * interval);
        }

        return loop.Normalize();
    }
}
