/*
 * Builds the templates of explosions from one recipe, scaled by the radius of the fireball.
 * Explosion gathers the layers of smoke, ground ring, fire, wreckage, sparks and glow and hands
 * them to Effect, which makes an emitter of each and attaches the sound; WithFlash then adds a
 * short light. Each property builds its template when first read and returns that same object from
 * then on, so a change made to it reaches every later reader.
 */
using static Tarnwick.Content.ParticleSheet;

namespace Tarnwick.Content;

public static partial class Effects
{
    static readonly Color Soot = Color.Hex(0x38342F);

    /// <summary>
    /// Values above 1 are brighter than white, and the last entry is fully clear so that nothing
    /// vanishes abruptly. Flames takes the same list without its first, hottest entry.
    /// </summary>
    static readonly Color[] Burning =
    [
        new(1.7f, 1.55f, 0.9f), new(1.6f, 1.1f, 0.3f), new(1.4f, 0.62f, 0.1f), new(0.85f, 0.27f, 0.06f, 0.95f),
        new(0.28f, 0.15f, 0.1f, 0.7f), new(0.16f, 0.14f, 0.13f, 0),
    ];

    public static LevelObject CarExplosionLow => field ??= Explosion("Small car explosion", Sounds.ExplosionSmall, 2.3f, true);

    public static LevelObject CarExplosionHi => field ??= Explosion("Big car explosion", Sounds.ExplosionBig, 3.6f, true);

    public static LevelObject RocketExplosion => field ??= Explosion("Rocket explosion", Sounds.ExplosionSmall, 2, false);

    public static LevelObject MineExplosion => field ??= Explosion("Mine explosion", Sounds.ExplosionBig, 2.6f, false);

    /// <summary>
    /// Shares the radius, sound and lingering fire of the big car explosion; only the name differs.
    /// </summary>
    public static LevelObject BombExplosion => field ??= Explosion("Bomb explosion", Sounds.ExplosionBig, 3.6f, true);

    /// <param name="radius">Of the fireball, in metres.</param>
    static LevelObject Explosion(string name, Sound sound, float radius, bool leavesFire)
    {
        // Counts are cut to whole numbers: a radius of 2.3 gives 13 shards and 34 sparks. The life
        // set on the shards replaces the shorter one that Debris gives them.
        ParticleStyle[] styles =
        [
            SmokeColumn(radius),
            GroundWave(radius),
            Fireball(radius),
            Debris(Shard, Wreckage, (int)(6 * radius), 0.12f * radius, 4.5f * radius, floor: 0.4f) with { Life = (1.4f, 2.4f) },
            Sparking with
            {
                Burst = (int)(15 * radius),
                Speed = (3 * radius, 8 * radius),
                Size = (0.07f, 0.14f),
                Life = (0.5f, 1.3f),
                Floor = 0.4f,
            },
            Glow with { Burst = 1, Life = 0.16f, Size = 3.2f * radius, Growth = 1.5f, Colors = Fading(new(1.5f, 1.2f, 0.7f), 1) },
        ];
        // The light's range follows the radius, 21.6 m for a radius of 3.6, and peaks after 15% of
        // the 0.7 seconds.
        return Effect(name, sound, leavesFire ? [.. styles, Flames(radius)] : styles)
            .WithFlash(FireLight, range: 6 * radius, seconds: 0.7f, height: 1.5f);
    }

    /// <summary>
    /// Cloud is lit by default; that is turned off here because the colours supply the brightness.
    /// Speeds and sizes scale with the radius but life and drag do not, so a larger blast spreads
    /// further in the same time.
    /// </summary>
    static ParticleStyle Fireball(float radius) => Cloud with
    {
        Lit = false,
        Burst = 14,
        Life = (0.55f, 1.15f),
        Radius = radius * 0.2f,
        Upright = true,
        Spread = 92,
        Speed = (1.2f * radius, 4.6f * radius),
        Drag = 5,
        Weight = -0.3f * radius,
        Size = (0.45f * radius, 0.7f * radius),
        Growth = 2.1f,
        Spin = 1.2f,
        Mottle = 0.12f,
        Colors = Burning,
    };

    /// <summary>
    /// The delay lets the fireball show first. Sized reserves 4 + 5 + 1 = 10 particles, from the
    /// burst, 6 a second over 0.9 seconds, and one spare.
    /// </summary>
    static ParticleStyle SmokeColumn(float radius) => Cloud with
    {
        Delay = 0.18f,
        Burst = 4,
        PerSecond = 6,
        Duration = 0.9f,
        Life = (1.8f, 2.8f),
        Radius = radius * 0.4f,
        Upright = true,
        Spread = 32,
        Speed = (1.2f * radius, 2.4f * radius),
        Drag = 1.6f,
        Weight = -0.25f,
        Size = (0.55f * radius, 0.8f * radius),
        Growth = 2.1f,
        FadeIn = 0.12f,
        Colors = [Soot, Soot.Shaded(1.3f).WithAlpha(0.75f), Soot.Shaded(1.9f).WithAlpha(0)],
    };

    static ParticleStyle GroundWave(float radius) => Ring with
    {
        Flat = true,
        Lit = true,
        Burst = 1,
        Life = 0.5f,
        Size = radius,
        Growth = 6,
        Colors = Fading(Color.Hex(0xF0E2CA), 0.7f),
    };

    /// <summary>
    /// Starts once the fireball is well under way. Only the area it covers depends on the radius;
    /// the size and speed of the flames are fixed.
    /// </summary>
    static ParticleStyle Flames(float radius) => Haze with
    {
        Lit = false,
        Delay = 0.4f,
        Burst = 4,
        PerSecond = 30,
        Duration = 1.7f,
        Life = (0.4f, 0.7f),
        Radius = radius * 0.25f,
        Upright = true,
        Spread = 10,
        Speed = (0.6f, 1.8f),
        Weight = -0.5f,
        Size = (1.5f, 2.1f),
        Growth = 0.45f,
        Streak = 0.25f,
        FadeIn = 0.15f,
        Colors = Burning[1..],
    };
}
