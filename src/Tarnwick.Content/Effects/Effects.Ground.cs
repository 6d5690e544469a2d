/*
 * Makes the running effects that Surfaces gives to the wheels, and the dust of footsteps. Tyre
 * sets one shared style, so that the surfaces differ only in name, sound, colour and opacity.
 */
using static Tarnwick.Content.ParticleSheet;

namespace Tarnwick.Content;

public static partial class Effects
{
    public static LevelObject TyreSmoke => field ??= Tyre("Tyre smoke", Sounds.TyreSqueal, Color.Hex(0xECECEE), 0.42f);

    public static LevelObject TyreDust => field ??= Tyre("Tyre dust", Sounds.TyreGravel, Color.Hex(0xD2B78E), 0.3f);

    public static LevelObject TyreGrass => field ??= Tyre("Torn grass", Sounds.TyreGrass, Color.Hex(0x8E9560), 0.13f);

    public static LevelObject TyreSand => field ??= Tyre("Flying sand", Sounds.TyreSand, Color.Hex(0xE8D5A6), 0.26f);

    /// <summary>An emitter that is asked for one particle at each step.</summary>
    public static LevelObject FootDust => field ??= Effect("Foot dust", null, Puff(Color.Hex(0xD2BF98), 0, 0.25f, 0.4f));

    /// <summary>
    /// Running does not pass its style through Sized, so the cap on particles has to be set here.
    /// At 7 a second and at most 1.1 seconds of life, time alone keeps about 8 alive; the rest is
    /// room for those emitted by distance.
    /// </summary>
    static LevelObject Tyre(string name, Sound sound, Color color, float opacity) => Running(name, sound, Haze with
    {
        PerSecond = 7,
        PerMetre = 0.45f,
        MaxParticles = 22,
        Life = (0.6f, 1.1f),
        Radius = 0.12f,
        Upright = true,
        Spread = 65,
        Speed = (0.5f, 1.3f),
        Inherit = 0.7f,
        Drag = 2,
        Size = (0.6f, 0.85f),
        Growth = 2.6f,
        FadeIn = 0.05f,
        Colors = Fading(color, opacity),
    });
}
