namespace Tarnwick.Engine;

/// <summary>The renderers shown up to a distance in metres, from where the level before ends.</summary>
public sealed class LodLevel(float maxDistance, params Renderer[] renderers)
{
    public LodLevel()
        : this(0)
    {
    }

    public float MaxDistance { get; set; } = maxDistance;
    public Renderer[] Renderers { get; set; } = renderers;
}
