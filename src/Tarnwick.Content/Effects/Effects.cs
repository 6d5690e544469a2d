using static Tarnwick.Content.ParticleSheet;

namespace Tarnwick.Content;

/// <summary>
/// Templates of all particle effects, each with its sound and flash of light. The first emitter is on the root object.
/// Two threads that ask at once may each build a template, which does no harm.
/// Clouds are few and large rather than many, since every layer of them is paid for in pixels.
/// </summary>
public static partial class Effects
{
    static readonly Color FireLight = Color.Hex(0xFFA64D);
    static readonly Color Dust = Color.Hex(0xB9B0A2);

    static readonly ParticleStyle Sparking = Spark with
    {
        Life = (0.25f, 0.6f),
        Speed = (3, 9),
        Size = (0.03f, 0.06f),
        Growth = 0.6f,
        Streak = 0.045f,
        Weight = 1,
        Drag = 1.5f,
        Upright = true,
        Spread = 100,
        Colors = [new(1.6f, 1.5f, 1), new(1.5f, 1.05f, 0.35f), new(1.3f, 0.6f, 0.1f), new(0.9f, 0.25f, 0.05f, 0)],
    };

    /// <summary>Adds a light that the distance switch fades out beyond about the given metres.</summary>
    public static Light AddLight(LevelObject target, Color color, float range, float intensity, float seenFromMetres)
    {
        var light = target.Add(new Light { Color = color, Range = range, Intensity = intensity });
        target.Add(new KV_DistanceViewLight { dist = 2 * seenFromMetres });
        return light;
    }

    static LevelObject Effect(string name, Sound? sound, params ParticleStyle[] styles)
    {
        var effect = new LevelObject(name);
        foreach (var style in styles)
            effect.Add(new ParticleEmitter { Style = Sized(style) });
        if (sound != null)
            Sounds.Attach(effect, sound);
        return effect;
    }

    /// <summary>An effect that runs for as long as its object is active.</summary>
    static LevelObject Running(string name, Sound? sound, ParticleStyle style)
    {
        var effect = new LevelObject(name);
        effect.Add(new ParticleEmitter { Style = style, Loop = true, PlayOnEnable = true });
        if (sound != null)
            Sounds.Attach(effect, sound, playOnEnable: true);
        return effect;
    }

    // Pooled copies are many, so each keeps room for exactly what it emits.
    static ParticleStyle Sized(ParticleStyle style) =>
        style.Burst == 0 ? style : style with { MaxParticles = style.Burst + (int)(style.PerSecond * style.Duration) + 1 };

    static LevelObject WithFlash(this LevelObject effect, Color color, float range, float seconds, float height = 0)
    {
        var light = AddLight(effect.AddChild("Flash", Vector3.Up * height), color, range, 4, seenFromMetres: 8 * range);
        effect.Add(new KV_LightCurve { useLight = light, Range = Curve.Linear((0, 0.8f), (seconds * 0.15f, 1), (seconds, 0)) });
        return effect;
    }

    static Color[] Fading(Color color, float opacity) =>
        [color.WithAlpha(opacity), color.WithAlpha(opacity * 0.4f), color.WithAlpha(0)];

    /// <summary>Solid for most of a particle's life.</summary>
    static Color[] Lasting(Color color) => [color, color, color, color, color.WithAlpha(0)];

    static ParticleStyle Puff(Color color, int count, float size, float opacity = 0.6f) => Haze with
    {
        Burst = count,
        Life = (0.5f, 1),
        Radius = size * 0.3f,
        Speed = (size, 2.5f * size),
        Drag = 3.5f,
        Weight = -0.08f,
        Size = (size * 0.6f, size),
        Growth = 2.2f,
        Colors = Fading(color, opacity),
    };

    static ParticleStyle Debris(ParticleStyle shape, Color color, int count, float size, float speed, float floor) => shape with
    {
        Burst = count,
        Life = (0.9f, 1.7f),
        Radius = size * 3,
        Speed = (speed * 0.3f, speed),
        Upright = true,
        Spread = 80,
        Drag = 0.4f,
        Floor = floor,
        Size = (size * 0.5f, size),
        Colors = Lasting(color),
    };
}
