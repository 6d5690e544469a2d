/*
 * Defines the sounds of cars and garage doors as recipes that mix tones, noise and small impacts
 * into a signal. Shot makes sounds that play once and Loop those that repeat, each with its volume
 * and hearing distances. Engine, Crash and Shutter hold the recipes that several sounds share.
 * Order within a chain matters, because a closing LowPass, Drive or Reverb acts on everything
 * mixed before it.
 */
using static Tarnwick.Content.Foley;

namespace Tarnwick.Content;

public static partial class Sounds
{
    // Engines are recorded at middling revs: a pitch of about 0.5 is idling and 2.1 the red line.
    public static readonly Sound EngineSmall = Engine("Small engine", new(4, 26, 0.25f, 240, 0.3f));
    /// <summary>
    /// Cylinders times cycles gives the firing rate: 6 x 19 is 114 pulses a second here, against
    /// 104 for the small engine.
    /// </summary>
    public static readonly Sound EngineSaloon = Engine("Saloon engine", new(6, 19, 0.2f, 190, 0.16f));
    /// <summary>
    /// With an unevenness of 0.95 the weakest cylinder can drop to about a third of full strength
    /// and fire more than a quarter of an interval late, hence the burble.
    /// </summary>
    public static readonly Sound EngineMuscle = Engine("Muscle engine", new(8, 14, 0.95f, 135, 0.32f));
    public static readonly Sound EngineSports = Engine("Sports engine", new(6, 27, 0.4f, 310, 0.42f));
    public static readonly Sound EngineOffRoader = Engine("Off-roader engine", new(5, 17, 0.65f, 160, 0.34f));
    /// <summary>
    /// The slowest firing rate, 72 pulses a second, and the highest rasp of the engines.
    /// </summary>
    public static readonly Sound EngineVan = Engine("Van engine", new(4, 18, 0.35f, 150, 0.55f));

    /// <summary>
    /// The 2 passed to Tone repeats the loop's length, so both must change together. The noise
    /// bands at 860 and 1290 Hz lie a fifth apart.
    /// </summary>
    public static readonly Sound TyreSqueal = Loop("Tyre squeal", 2, s => s
        .Mix(Signal.Tone(2, t => 820 + 26 * Wobble(t, 7) + 18 * Wobble(t, 23) + 22 * Wobble(t, 2), Wave.Triangle), 0.3f)
        .Mix(NoiseFor(s, 1).BandPass(860, 14).Normalize(), 0.9f)
        .Mix(NoiseFor(s, 2).BandPass(1290, 16).Normalize(), 0.5f)
        .Mix(NoiseFor(s, 3).BandPass(420, 0.8f).Normalize(), 0.4f)
        .LowPass(3200), volume: 0.2f, near: 6, far: 55);

    public static readonly Sound TyreGravel = Loop("Tyres on gravel", 2, s => s
        .Scatter(700, 0, 2, 0.5f, 4, Grit)
        .Mix(NoiseFor(s, 5).LowPass(240).Normalize(), 0.9f)
        .LowPass(3600), volume: 0.24f, near: 6, far: 45);

    public static readonly Sound TyreGrass = Loop("Tyres on grass", 2, s => s
        .Mix(NoiseFor(s, 6).BandPass(1500, 0.6f).Normalize().Shape(t => 0.8f + 0.2f * Wobble(t, 9) * Wobble(t, 2)), 0.3f)
        .Mix(NoiseFor(s, 7).LowPass(170).Normalize())
        .LowPass(3000), volume: 0.24f, near: 6, far: 40);

    public static readonly Sound TyreSand = Loop("Tyres on sand", 2, s => s
        .Mix(NoiseFor(s, 8).BandPass(900, 0.5f).Normalize(), 0.7f)
        .Mix(NoiseFor(s, 9).LowPass(140).Normalize(), 0.7f)
        .Scatter(200, 0, 2, 0.12f, 10, Grit)
        .LowPass(3200), volume: 0.22f, near: 6, far: 40);

    /// <summary>
    /// The three crashes share one recipe and differ in weight. Their seeds are ten apart because
    /// Crash also uses the next two numbers.
    /// </summary>
    public static readonly Sound CrashLight = Shot("Light crash", 0.7f, s => Crash(s, 0.5f, 11), 0.9f, 12, 90, 0.12f);
    public static readonly Sound CrashMedium = Shot("Medium crash", 1.1f, s => Crash(s, 1, 21), 1, 12, 90, 0.12f);
    public static readonly Sound CrashHeavy = Shot("Heavy crash", 1.5f, s => Crash(s, 1.5f, 31), 1, 12, 90, 0.12f);

    public static readonly Sound GlassBreak = Shot("Breaking glass", 1.2f, s => s
        .Mix(Puff(3800, 0.05f, 40, 0.7f))
        .Mix(Thump(320, 160, 0.02f), 0.5f)
        .Scatter(70, 0.005f, 0.85f, 0.35f, 41, Shard)
        .LowPass(9000), volume: 0.5f, near: 7, far: 60, pitchSpread: 0.1f);

    /// <summary>
    /// The parts follow one another: a click at once, metal and a thud at about 0.06 seconds, then
    /// a whoosh that ends at 0.38, within the clip's 0.45.
    /// </summary>
    public static readonly Sound DoorOpen = Shot("Door opening", 0.45f, s => s
        .Mix(Puff(2100, 0.006f, 42, 3), 0.6f)
        .Mix(Clang(540, 0.018f), 0.7f, at: 0.055f)
        .Mix(Thump(170, 100, 0.03f), 0.7f, at: 0.06f)
        .Mix(Whoosh(0.3f, 350, 700, 43), 0.14f, at: 0.08f), volume: 0.45f, near: 4, far: 30);

    public static readonly Sound DoorClose = Shot("Door closing", 0.5f, s => s
        .Mix(Thump(135, 58, 0.055f))
        .Mix(Puff(330, 0.035f, 44), 0.8f)
        .Mix(Clang(690, 0.012f), 0.35f, at: 0.022f)
        .Mix(Puff(2400, 0.006f, 45, 2), 0.3f, at: 0.03f)
        .Drive(1.5f), volume: 0.6f, near: 4, far: 35);

    /// <summary>
    /// The motor's pitch rises while opening and falls while closing. A spread of 0 keeps the pitch
    /// the same at each playing.
    /// </summary>
    public static readonly Sound GarageDoorOpen = Shot("Garage door opening", 2, s => Shutter(s, 84, 104), 0.45f, 6, 45, 0);
    public static readonly Sound GarageDoorClose = Shot("Garage door closing", 2, s => Shutter(s, 100, 80), 0.45f, 6, 45, 0);

    /// <summary>
    /// Two seconds hold a whole number of engine cycles, as CyclesPerSecond is whole, so the loop
    /// joins up.
    /// </summary>
    static Sound Engine(string name, EngineVoice voice) => Loop(name, 2, voice.Render, volume: 0.4f, near: 6, far: 60);

    /// <summary>
    /// Weight lengthens the impact, lowers the metal's pitch and adds debris: weights 0.5, 1 and
    /// 1.5 give 11, 22 and 33 scraps, and 2, 9 and 20 shards, whose number grows with the square.
    /// </summary>
    static Signal Crash(Signal s, float weight, int seed) => s
        .Mix(Thump(150, 46, 0.05f + 0.05f * weight))
        .Mix(Blast(5200, 420, 0.05f + 0.06f * weight, seed), 0.9f)
        .Mix(Clang(215 - 45 * weight, 0.07f * weight), 0.4f)
        .Scatter((int)(22 * weight), 0.01f, 0.22f * weight, 0.5f, seed + 1, Scrap)
        .Scatter((int)(9 * weight * weight), 0.12f, 0.75f * weight, 0.09f, seed + 2, Shard)
        .Drive(2.2f).Reverb(0.6f, 0.3f).LowPass(7000);

    static Signal Shutter(Signal s, float fromHertz, float toHertz)
    {
        const float RunSeconds = 1.6f;
        const float SlatSeconds = 0.085f;
        var motor = Signal.Tone(RunSeconds, t => float.Lerp(fromHertz, toHertz, t / RunSeconds), Wave.Saw);
        s.Mix(motor.LowPass(520, 1.5f).Fade(0.12f, 0.15f), 0.35f);
        // Slats start every 0.085 seconds until 1.5, which makes 18. The remainder varies their
        // pitch without chance: 310, 347, 384, then 331 Hz.
        for (int slat = 0; slat * SlatSeconds < RunSeconds - 0.1f; slat++)
            s.Mix(Clang(310 + slat * 37 % 90, 0.02f), 0.22f, at: slat * SlatSeconds);

        // The final thump lands at 1.55 seconds, which leaves the rest of the two-second clip for
        // the reverb.
        return s.Mix(Thump(130, 60, 0.05f), 0.8f, at: RunSeconds - 0.05f).Reverb(0.5f, 0.3f);
    }
}
