namespace Tarnwick.Game;

/// <summary>A designer's marker for a simple shadow mesh. It does nothing.</summary>
public sealed class KV_ShadowsLod : Component
{
    public MeshRenderer lod;
}
