namespace Tarnwick.Engine;

/// <summary>The switches that trade looks for speed.</summary>
public static class Quality
{
    /// <summary>The bias at which distances given to renderers and detail groups hold as written.</summary>
    public const float NormalLodBias = 2;

    /// <summary>Cheapest first. The game's content supplies them.</summary>
    public static IReadOnlyList<QualityLevel> Levels { get; set; } = [new QualityLevel()];

    public static int Level { get; set; } = 1;

    public static QualityLevel Current => Levels[Math.Clamp(Level, 0, Levels.Count - 1)];

    public static float LodBias { get; set; } = NormalLodBias;
    public static Anisotropy Anisotropy { get; set; } = Anisotropy.ByTexture;

    /// <summary>How many of the largest mip levels go unused: 1 halves every mip-mapped texture.</summary>
    public static int TextureMipLimit { get; set; }

    public static SkinQuality Skinning { get; set; } = SkinQuality.TwoBones;

    /// <summary>The factor on all level-of-detail distances.</summary>
    public static float Detail => LodBias / NormalLodBias * Current.DetailDistance;
}
