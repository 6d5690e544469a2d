/*
 * Paints the registered decals in three passes, albedo, normals, then both together, setting the
 * target once for each. The base class calls DrawAll between copying the normals and releasing the
 * copy.
 */
namespace Tarnwick.Game;

/// <summary>Has every deferred camera paint all <see cref="KV_GRenderer"/> decals before it lights the scene.</summary>
public sealed class KV_GRendererSystem : DecalSystem
{
    public static KV_GRendererSystem cur;

    public readonly GeometryBuffers mrt = GeometryBuffers.Albedo | GeometryBuffers.Normals;

    public KV_GRendererSystem() => cur = this;

    protected override string ListName => "My! DeferredRenderer";

    /// <summary>
    /// The caller sets the target first; Draw skips a decal whose mesh is still null.
    /// </summary>
    public static void DrawArr(CommandList list, HashSet<KV_GRenderer> decals)
    {
        foreach (var decal in decals)
            Draw(list, decal.mesh, decal.m_Material);
    }

    protected override void OnEnable() => cur = this;

    /// <summary>
    /// When this is false, Refill returns before it creates or clears a list.
    /// </summary>
    protected override bool Serves(Camera camera) => camera.ActualPath == RenderPath.Deferred;

    protected override void DrawAll(CommandList list)
    {
        var decals = KV_GRenderer.Arr.instance;
        list.SetTarget(GeometryBuffers.Albedo);
        DrawArr(list, decals.m_sDiffuse);
        list.SetTarget(GeometryBuffers.Normals);
        DrawArr(list, decals.m_sNormals);
        list.SetTarget(mrt);
        DrawArr(list, decals.m_sBoth);
    }
}
