namespace Tarnwick.Desktop;

/// <summary>The stretches of a drawn frame that <see cref="PassTimes"/> tells apart, in the order they come.</summary>
public enum RenderPhase
{
    /// <summary>Choosing what each view sees, and the reflection probes that are due.</summary>
    Gather,
    Shadows,
    Geometry,
    Decals,
    Occlusion,
    SmallLights,
    Lighting,

    /// <summary>Unlit and blended meshes, the sky, particles and halos.</summary>
    Transparent,
    Bloom,
    Focus,

    /// <summary>Edge smoothing and vignette, and the effects' merging into the picture.</summary>
    Post,
    Interface,
    Present,
}
