/*
 * Builds the effects of collisions, breaking things, punches and bullets, mostly by mixing
 * Sparking, Puff and Debris in different amounts. The helpers take a strength or a size and work
 * out counts, speeds and widths from it. Templates are made on first reading and then shared,
 * arrays included, so callers must not alter them.
 */
using static Tarnwick.Content.ParticleSheet;

namespace Tarnwick.Content;

public static partial class Effects
{
    static readonly Color Wreckage = Color.Hex(0x3A3B40);

    /// <summary>Light, medium and heavy. Silent, because collisions have a pool of sounds of their own.</summary>
    public static LevelObject[] CarImpacts => field ??= [CarImpact(1), CarImpact(2), CarImpact(3)];

    /// <inheritdoc cref="CarImpacts"/>
    public static LevelObject[] BodyImpacts => field ??= [BodyImpact(1), BodyImpact(2), BodyImpact(3)];

    public static LevelObject GlassMedium => field ??= Glass("Medium glass", 26, 0.3f);

    public static LevelObject GlassBig => field ??= Glass("Big glass", 50, 0.6f);

    public static LevelObject Sparks => field ??= Effect("Sparks", Sounds.MetalHit,
        Sparking with { Burst = 22 },
        Puff(Dust, 2, 0.6f));

    public static LevelObject Splinters => field ??= Effect("Splinters", Sounds.WoodBreak,
        Debris(Sliver, Color.Hex(0xC9A06A), 20, 0.6f, 6.5f, floor: 0.4f),
        Puff(Color.Hex(0xC4B08E), 3, 0.8f));

    public static LevelObject Punch => field ??= Effect("Punch", Sounds.Punch,
        Flash with { Burst = 1, Life = 0.12f, Size = 0.3f, Growth = 1.8f, Colors = Fading(Color.White, 0.9f) },
        Puff(Color.White, 3, 0.25f));

    public static LevelObject BulletHit => field ??= Ricochet("Bullet hit", 1);

    public static LevelObject HeavyBulletHit => field ??= Ricochet("Heavy bullet hit", 2.2f);

    /// <summary>
    /// Size widens the dust, the sparks and the star, but the number of sparks stays at 7. The star
    /// comes from the muzzle flashes and lasts just as briefly.
    /// </summary>
    static LevelObject Ricochet(string name, float size) => Effect(name, Sounds.BulletHit,
        Puff(Dust, 2, 0.3f * size, 0.7f),
        Sparking with { Burst = 7, Life = (0.15f, 0.35f), Spread = 140, Size = (0.03f * size, 0.05f * size) },
        MuzzleStar(0.45f * size));

    /// <summary>
    /// Strengths 1, 2 and 3 give 12, 24 and 36 sparks, and 1, 8 and 15 chunks, so a light knock
    /// sheds a single piece.
    /// </summary>
    static LevelObject CarImpact(int strength) => Effect($"Car impact {strength}", null,
        Sparking with { Burst = 12 * strength, Radius = 0.15f * strength, Speed = (3, 5 + 2.5f * strength), Floor = 0.45f },
        Puff(Dust, strength, 0.5f + 0.25f * strength, 0.5f),
        Debris(Chunk, Wreckage, 1 + 7 * (strength - 1), 0.13f, 3 + strength, floor: 0.45f));

    static LevelObject BodyImpact(int strength) =>
        Effect($"Body impact {strength}", null, Puff(Dust, 1 + strength, 0.25f + 0.12f * strength));

    /// <summary>
    /// The division drops the remainder: 26 shards come with 6 glints and 50 with 12. Twinkle has
    /// no weight of its own in its starting style, unlike Shard, so it is set here.
    /// </summary>
    static LevelObject Glass(string name, int shards, float radius) => Effect(name, Sounds.GlassBreak,
        Debris(Shard, Color.Hex(0xCDEFF5, 0.85f), shards, 0.16f, 4, floor: 1.05f) with { Radius = radius, Mottle = 0.25f },
        Debris(Twinkle, Color.Grey(1.4f), shards / 4, 0.16f, 3.5f, floor: 1.05f) with { Weight = 1, Life = (0.3f, 0.8f) });
}
