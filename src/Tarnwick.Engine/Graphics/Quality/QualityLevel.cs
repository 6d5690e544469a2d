namespace Tarnwick.Engine;

/// <summary>What the renderer spends at one quality level.</summary>
public sealed record QualityLevel
{
    /// <summary>Pixels along the side of a shadow map.</summary>
    public int ShadowMapSize { get; init; } = 2048;

    /// <summary>Radius in metres of the zone ahead of the camera with sharp shadows. Beyond it only buildings have any.</summary>
    public float ShadowRange { get; init; } = 45;

    /// <summary>1, 2 or 4 filtered reads for each pixel.</summary>
    public int ShadowSamples { get; init; } = 2;

    public bool SmoothEdges { get; init; } = true;

    /// <summary>Blends between mip levels instead of taking the nearer.</summary>
    public bool BlendMips { get; init; }

    /// <summary>Works out small lights and ambient occlusion for every pixel instead of one in four.</summary>
    public bool FullSizeLights { get; init; }

    public int MaxLights { get; init; } = 32;

    /// <summary>A factor on all level-of-detail distances.</summary>
    public float DetailDistance { get; init; } = 1;
}
