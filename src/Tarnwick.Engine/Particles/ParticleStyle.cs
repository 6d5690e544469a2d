namespace Tarnwick.Engine;

/// <summary>How an emitter's particles are born, move and look. Shared by all copies of the emitter.</summary>
/// <param name="Texture">A square sheet of <paramref name="SheetSize"/> pictures a side.</param>
public sealed record ParticleStyle(Texture? Texture, int SheetSize = 1)
{
    static readonly List<Texture> sheets = [];

    /// <summary>
    /// Every picture that a style was made with, so that a renderer can be ready for each before particles first show
    /// it.
    /// </summary>
    public static IReadOnlyList<Texture> Sheets
    {
        get
        {
            lock (sheets)
                return [.. sheets];
        }
    }

    public Texture? Texture { get; init => field = Known(value); } = Known(Texture);

    /// <summary>Each particle shows one of the <see cref="Cells"/> pictures from this one on.</summary>
    public int Cell { get; init; }

    public int Cells { get; init; } = 1;

    /// <summary>Adds light instead of covering what is behind.</summary>
    public bool Additive { get; init; }

    /// <summary>Takes the scene's light, and so is dark at night.</summary>
    public bool Lit { get; init; }

    public bool Flat { get; init; }

    /// <summary>Seconds from playing until the emission begins.</summary>
    public float Delay { get; init; }

    /// <summary>Seconds for which an emitter that does not loop goes on emitting.</summary>
    public float Duration { get; init; }

    /// <summary>Particles at the beginning of the emission.</summary>
    public int Burst { get; init; }

    public float PerSecond { get; init; }

    /// <summary>Particles for each metre that the emitter travels, laid evenly along its path.</summary>
    public float PerMetre { get; init; }

    public int MaxParticles { get; init; } = 64;

    /// <summary>Seconds.</summary>
    public Between Life { get; init; } = 1;

    /// <summary>Metres from the emitter within which particles appear.</summary>
    public float Radius { get; init; }

    /// <summary>Degrees by which particles may stray from the emitter's forward axis.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>Spreads about the world's up axis instead, however the emitter is turned.</summary>
    public bool Upright { get; init; }

    /// <summary>Metres a second.</summary>
    public Between Speed { get; init; }

    /// <summary>The share of the emitter's own velocity that a particle starts with.</summary>
    public float Inherit { get; init; }

    /// <summary>A factor on gravity; smoke has a negative one.</summary>
    public float Weight { get; init; }

    /// <summary>How fast the air slows a particle, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Metres below its birthplace at which a particle bounces: a stand-in for the ground that costs no rays.</summary>
    public float Floor { get; init; } = float.PositiveInfinity;

    /// <summary>Particles move and turn with the emitter after their birth.</summary>
    public bool Attached { get; init; }

    /// <summary>Width at birth in metres.</summary>
    public Between Size { get; init; } = 1;

    /// <summary>Width at the end as a multiple of that at birth; most of the change comes early.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The most radians a second that a particle turns, either way.</summary>
    public float Spin { get; init; }

    /// <summary>Seconds of its motion by which a particle is drawn out into a streak.</summary>
    public float Streak { get; init; }

    /// <summary>The colours that a particle goes through, evenly spaced over its life.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>The share of its life over which a particle fades in.</summary>
    public float FadeIn { get; init; }

    /// <summary>How much darker than <see cref="Colors"/> a particle may be, from 0 to 1.</summary>
    public float Mottle { get; init; }

    internal Color ColorAt(float shareOfLife)
    {
        var place = shareOfLife * (Colors.Length - 1);
        var index = (int)place;
        var color = Color.Lerp(Colors[index], Colors[Math.Min(index + 1, Colors.Length - 1)], place - index);
        return shareOfLife < FadeIn ? color with { A = color.A * shareOfLife / FadeIn } : color;
    }

    static Texture? Known(Texture? texture)
    {
        if (texture != null)
        {
            lock (sheets)
            {
                if (!sheets.Contains(texture))
                    sheets.Add(texture);
            }
        }

        return texture;
    }
}
