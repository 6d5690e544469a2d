/*
 * Builds the trails, sparks and flashes of weapons and nitro. The properties keep one template
 * each, while MuzzleFlash builds a new one at every call, so its callers should hold on to the
 * result. MuzzleStar is the flame shared by the car gun, the muzzle flashes and the bullet hits.
 */
using static Tarnwick.Content.ParticleSheet;

namespace Tarnwick.Content;

public static partial class Effects
{
    // Long enough to be seen at 20 drawn frames a second.
    const float FlashSeconds = 0.055f;

    /// <summary>
    /// The cap must be set by hand, since Running does not work it out. With both rates added and
    /// the longest life, 80 puffs suffice up to about 45 m/s: (1.6 * 45 + 12) * 0.95 is just under
    /// 80. A lower cap would thin the trail of a fast rocket.
    /// </summary>
    public static LevelObject RocketTrail => field ??= Running("Rocket trail", null, Haze with
    {
        PerMetre = 1.6f,
        PerSecond = 12,
        MaxParticles = 80,
        Life = (0.6f, 0.95f),
        Speed = (0.1f, 0.5f),
        Weight = -0.06f,
        Size = (0.3f, 0.4f),
        Growth = 3,
        FadeIn = 0.04f,
        Colors = Fading(Color.Hex(0xF2F0EC), 0.75f),
    });

    /// <summary>Streams along its object's forward axis.</summary>
    public static LevelObject NitroSparks => field ??= Running("Nitro sparks", null, Spark with
    {
        Attached = true,
        PerSecond = 45,
        MaxParticles = 16,
        Life = (0.12f, 0.25f),
        Spread = 9,
        Speed = (5, 9),
        Size = (0.025f, 0.05f),
        Streak = 0.025f,
        Colors = [new(0.7f, 1.1f, 1.6f), new(1.4f, 1, 0.5f), new(1.3f, 0.5f, 0.1f, 0)],
    });

    /// <summary>Stays on its muzzle, however fast the car goes.</summary>
    public static LevelObject CarGunFlash => field ??= Effect("Car gun flash", null,
        MuzzleStar(1) with { Attached = true, Burst = 3, Spread = 6, Speed = (4, 22), Size = (0.6f, 1.1f) });

    public static LevelObject ChainsawChips => field ??= Effect("Chainsaw chips", null,
        Sparking with { Burst = 3, Life = (0.1f, 0.25f), Speed = (2, 4), Size = (0.012f, 0.022f), Radius = 0.08f },
        Puff(Color.Hex(0xAEB6C2), 1, 0.16f, 0.3f));

    /// <param name="size">The flame's width in metres.</param>
    public static LevelObject MuzzleFlash(string name, Sound sound, float size) => Effect(name, sound,
        Sparking with
        {
            Burst = 4,
            Life = FlashSeconds,
            Upright = false,
            Spread = 9,
            Speed = (10 * size, 20 * size),
            Size = size * 0.25f,
        },
        MuzzleStar(size),
        Puff(Color.Grey(0.85f), 1, size * 0.6f, 0.25f) with { Spread = 15, Speed = (1, 2), Life = 0.4f })
        .WithFlash(FireLight, range: 3.5f, FlashSeconds);

    /// <summary>
    /// Lives exactly as long as the light in MuzzleFlash, so that flame and light go out together.
    /// CarGunFlash replaces the count and size but keeps this life and these colours.
    /// </summary>
    static ParticleStyle MuzzleStar(float size) => Flash with
    {
        Burst = 1,
        Life = FlashSeconds,
        Size = (size * 0.8f, size),
        Colors = [new(1.7f, 1.4f, 0.8f), new(1.5f, 0.75f, 0.2f)],
    };
}
