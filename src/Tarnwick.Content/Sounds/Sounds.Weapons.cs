/*
 * Defines the sounds of guns, rockets, mines, explosions, nitro and the chainsaw. Gunshot and
 * Explosion are shared recipes that their variants tune by pitch, decay or size, and each takes a
 * run of consecutive noise seeds from the one it is given. Most sounds are one-shots made by Shot,
 * but the running chainsaw goes through Loop so that it can repeat.
 */
using static Tarnwick.Content.Foley;

namespace Tarnwick.Content;

public static partial class Sounds
{
    public static readonly Sound PistolShot = Shot("Pistol", 0.8f, s => Gunshot(s, 210, 0.04f, 70), 0.75f, 8, 160);
    public static readonly Sound SubmachineShot = Shot("Submachine gun", 0.5f, s => Gunshot(s, 270, 0.022f, 73), 0.55f, 8, 140);
    public static readonly Sound RifleShot = Shot("Rifle", 0.9f, s => Gunshot(s, 165, 0.05f, 76), 0.7f, 9, 200);
    public static readonly Sound CarGunShot = Shot("Car gun", 0.7f, s => Gunshot(s, 130, 0.042f, 79), 0.65f, 10, 160);

    /// <summary>
    /// The tone glides down from 3200 Hz towards 1500 Hz, reaching about 1546 Hz by 0.3 s.
    /// </summary>
    public static readonly Sound BulletHit = Shot("Bullet hit", 0.35f, s => s
        .Mix(Puff(1700, 0.012f, 82, 0.8f))
        .Mix(Thump(300, 140, 0.012f), 0.6f)
        .Mix(Signal.Tone(0.3f, t => 1500 + 1700 * MathF.Exp(-t * 12)).Decay(0.05f), 0.12f, at: 0.01f)
        .Scatter(8, 0.02f, 0.2f, 0.2f, 83, Grit), volume: 0.4f, near: 5, far: 60, pitchSpread: 0.2f);

    public static readonly Sound RocketLaunch = Shot("Rocket launch", 0.9f, s => s
        .Mix(Thump(160, 55, 0.06f))
        .Mix(Blast(6000, 700, 0.1f, 84), 0.8f)
        .Drive(2).Reverb(0.7f, 0.3f), volume: 0.6f, near: 10, far: 140);

    public static readonly Sound RocketFlight = Shot("Rocket flight", 1.5f, s => s
        .Mix(Blast(5000, 900, 0.06f, 87))
        .Mix(Whoosh(1.5f, 2600, 500, 85))
        .Mix(Whoosh(1.5f, 300, 120, 86), 0.7f), volume: 0.5f, near: 10, far: 120);

    /// <summary>
    /// The first beep ends at 0.26 s, before the second starts at 0.3 s, and no pitch spread keeps
    /// their notes exact.
    /// </summary>
    public static readonly Sound MineArm = Shot("Mine armed", 0.55f, s => s
        .Mix(Clang(190, 0.04f))
        .Mix(Thump(140, 70, 0.03f), 0.8f)
        .Mix(Beep(1175, 0.06f), 0.3f, at: 0.2f)
        .Mix(Beep(1568, 0.08f), 0.3f, at: 0.3f), volume: 0.6f, near: 8, far: 50, pitchSpread: 0);

    public static readonly Sound ExplosionSmall = Shot("Small explosion", 2, s => Explosion(s, 0.6f, 90), 0.9f, 18, 260, 0.1f);
    public static readonly Sound ExplosionBig = Shot("Big explosion", 3.4f, s => Explosion(s, 1.1f, 95), 1, 26, 400, 0.08f);

    /// <summary>
    /// The band climbs from 650 Hz to 1910 Hz over the 3 s. Each noise layer is normalised after
    /// filtering, so its mix gain holds however much the filters removed.
    /// </summary>
    public static readonly Sound NitroBoost = Shot("Nitro", 3, s => s
        .Mix(Thump(120, 50, 0.08f), 0.8f)
        .Mix(Puff(4200, 0.09f, 100), 0.4f)
        .Mix(Signal.Noise(3, 101).BandPass(t => 650 + 420 * t, 1.1f).LowPass(4500).Normalize().Fade(0.08f, 0.6f), 0.6f)
        .Mix(Signal.Noise(3, 102).LowPass(190).Normalize().Fade(0.05f, 0.6f), 0.9f), volume: 0.6f, near: 8, far: 80);

    /// <summary>
    /// Loop applies no closing fade, which would be heard as a dip at each repeat. The EngineVoice
    /// is created along with this field; only Render waits for synthesis.
    /// </summary>
    public static readonly Sound ChainsawRun = Loop("Chainsaw", 1, new EngineVoice(1, 52, 0, 430, 0.7f).Render, 0.3f, 4, 45);

    /// <summary>
    /// The saw's pitch rises from 45 Hz to 155 Hz halfway and falls back. Starting at 0.15 s, its
    /// 0.85 s end exactly with the clip.
    /// </summary>
    public static readonly Sound ChainsawStart = Shot("Chainsaw starting", 1, s => s
        .Mix(Whoosh(0.22f, 700, 2300, 103), 0.5f)
        .Mix(Signal.Tone(0.85f, t => 45 + 110 * MathF.Sin(MathF.PI * t / 0.85f), Wave.Saw)
            .BandPass(620, 1.2f).Drive(2.5f).Fade(0.04f, 0.3f), 0.8f, at: 0.15f)
        .LowPass(4200), volume: 0.4f, near: 4, far: 45);

    /// <summary>
    /// The last blast is mixed in after Drive, so the tail is not distorted with the crack and
    /// body. It lasts 3.2 times the decay, 0.128 s for the pistol. Seeds up to seed + 2 are used,
    /// hence callers three apart.
    /// </summary>
    static Signal Gunshot(Signal s, float bodyHertz, float decay, int seed) => s
        .Mix(Puff(2800, 0.006f, seed, 0.6f), 0.8f)
        .Mix(Blast(7500, 800, decay, seed + 1))
        .Mix(Thump(bodyHertz, bodyHertz / 3, decay), 0.9f)
        .Drive(2.8f)
        .Mix(Blast(1600, 380, decay * 3.2f, seed + 2), 0.16f, at: 0.03f)
        .Reverb(s.Seconds, 0.25f).LowPass(8500);

    /// <summary>
    /// Size lengthens the boom and adds debris without changing the thump's pitch. The casts drop
    /// fractions: at 1.1, 9.9 pieces of scrap become 9. Debris joins after Drive to stay
    /// undistorted, but before Echo and Reverb so that it shares their space.
    /// </summary>
    static Signal Explosion(Signal s, float size, int seed) => s
        .Mix(Blast(8000, 900, 0.05f, seed), 0.8f)
        .Mix(Thump(115, 34, 0.3f * size), 0.9f)
        .Mix(Blast(2600, 130, 0.55f * size, seed + 1), 1.1f)
        .Drive(2.6f)
        .Scatter((int)(70 * size), 0.15f, 1.9f * size, 0.1f, seed + 2, Grit)
        .Scatter((int)(9 * size), 0.5f, 1.9f * size, 0.07f, seed + 3, Scrap)
        .Echo(0.23f, 0.25f).Reverb(1.6f, 0.3f).LowPass(7500);
}
