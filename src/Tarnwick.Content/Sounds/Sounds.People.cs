/*
 * Defines the sounds of bodies: footsteps by ground, falls and a punch. Step and Fall hold what
 * their variants share, and everything ends in Shot, which normalises the finished clip. Gains
 * inside a recipe therefore set only the balance between layers, while the volume argument sets
 * loudness.
 */
using static Tarnwick.Content.Foley;

namespace Tarnwick.Content;

public static partial class Sounds
{
    public static readonly Sound StepStone = Step("Step on stone", s => s
        .Mix(Thump(190, 95, 0.014f), 0.8f)
        .Mix(Puff(1300, 0.008f, 50, 1.4f), 0.7f)
        .Mix(Puff(2100, 0.014f, 51), 0.25f, at: 0.045f));

    public static readonly Sound StepGrass = Step("Step on grass", s => s
        .Mix(Thump(120, 70, 0.02f), 0.7f)
        .Mix(Whoosh(0.2f, 1500, 3200, 52), 0.4f));

    public static readonly Sound StepGravel = Step("Step on gravel", s => s
        .Mix(Thump(140, 80, 0.018f), 0.7f)
        .Scatter(34, 0, 0.16f, 0.45f, 53, Grit));

    public static readonly Sound StepSand = Step("Step on sand", s => s
        .Mix(Thump(100, 60, 0.022f), 0.5f)
        .Mix(Whoosh(0.22f, 1100, 600, 54), 0.5f)
        .Scatter(16, 0, 0.15f, 0.1f, 55, Grit));

    public static readonly Sound FallLight = Shot("Light fall", 0.4f, s => Fall(s, 0.6f, 60), 0.7f, 5, 50, 0.12f);
    public static readonly Sound FallHeavy = Shot("Heavy fall", 0.6f, s => Fall(s, 1.3f, 64), 0.9f, 6, 50, 0.12f);

    public static readonly Sound Punch = Shot("Punch", 0.35f, s => s
        .Mix(Thump(210, 70, 0.04f))
        .Mix(Puff(1100, 0.018f, 68, 0.7f), 0.9f)
        .Drive(2.4f).LowPass(5000), volume: 0.7f, near: 5, far: 40, pitchSpread: 0.1f);

    /// <summary>
    /// Filters after the recipe, so all layers of a step lose their treble together, and gives each
    /// ground the same length, volume and range.
    /// </summary>
    static Sound Step(string name, Func<Signal, Signal> recipe) =>
        Shot(name, 0.28f, s => recipe(s).LowPass(6000), volume: 0.5f, near: 2.5f, far: 22, pitchSpread: 0.12f);

    /// <summary>
    /// Weight stretches the first thump and the puff, to 0.065 s and 0.039 s at 1.3, but leaves the
    /// later layers alone. It uses seed and seed + 1, so callers keep their seeds at least two
    /// apart.
    /// </summary>
    static Signal Fall(Signal s, float weight, int seed) => s
        .Mix(Thump(130, 52, 0.05f * weight))
        .Mix(Puff(420, 0.03f * weight, seed), 0.7f)
        .Mix(Thump(150, 70, 0.025f), 0.45f, at: 0.09f)
        .Mix(Whoosh(0.22f, 1900, 900, seed + 1), 0.14f)
        .Drive(1.6f);
}
