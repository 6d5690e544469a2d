namespace Tarnwick.Content;

/// <summary>The few ingredients that most noises are made of. Each has a peak of 1 and ends in silence.</summary>
public static class Foley
{
    const float TailInDecays = 6;

    /// <summary>A falling low tone: the weight of a blow.</summary>
    public static Signal Thump(float fromHertz, float toHertz, float decay) =>
        Signal.Tone(decay * TailInDecays, t => toHertz + (fromHertz - toHertz) * MathF.Exp(-t * 3 / decay))
            .Decay(decay).Fade(0.001f, decay).Normalize();

    /// <summary>A puff of noise around one frequency: a click, a scuff or a hiss, by its length.</summary>
    public static Signal Puff(float hertz, float decay, int seed, float resonance = 1) =>
        Signal.Noise(decay * TailInDecays, seed).BandPass(hertz, resonance).Decay(decay).Fade(0.0005f, decay).Normalize();

    /// <summary>Noise that starts bright and closes to a rumble.</summary>
    public static Signal Blast(float fromHertz, float toHertz, float decay, int seed) =>
        Signal.Noise(decay * TailInDecays, seed).LowPass(t => toHertz + (fromHertz - toHertz) * MathF.Exp(-t * 4 / decay))
            .Shape(t => 1 + 2 * MathF.Min(1, t / decay)).Decay(decay).Fade(0.0005f, decay).Normalize();

    /// <summary>Air rushing past, swelling and sinking while it sweeps between two frequencies.</summary>
    public static Signal Whoosh(float seconds, float fromHertz, float toHertz, int seed) =>
        Signal.Noise(seconds, seed).BandPass(t => fromHertz * MathF.Pow(toHertz / fromHertz, t / seconds), 1.4f).LowPass(6000)
            .Shape(t => MathF.Pow(MathF.Sin(MathF.PI * MathF.Sqrt(t / seconds)), 2)).Normalize();

    /// <summary>Struck sheet metal, whose partials are out of tune with each other.</summary>
    public static Signal Clang(float hertz, float decay) =>
        Signal.Ring(decay, hertz, hertz * 1.59f, hertz * 2.14f, hertz * 2.92f, hertz * 4.06f);

    /// <summary>A clear, friendly bell.</summary>
    public static Signal Chime(float hertz, float decay) => Signal.Ring(decay, hertz, hertz * 2, hertz * 3).Fade(0.003f, 0);

    public static Signal Grit(Random random) => Puff(900 + random.NextSingle() * 2600, 0.005f, random.Next(), 2);

    public static Signal Shard(Random random)
    {
        var hertz = 2200 + random.NextSingle() * 3300;
        return Signal.Ring(0.015f + random.NextSingle() * 0.04f, hertz, hertz * 1.47f);
    }

    public static Signal Scrap(Random random) =>
        Clang(260 + random.NextSingle() * 900, 0.012f + random.NextSingle() * 0.03f)
            .Mix(Puff(1800, 0.008f, random.Next()), 0.8f);
}
