/*
 * Fills a camera's command list from the registry's three sets, one pass for each combination of
 * buffers. The base class calls DrawAll while refilling, after copying the normals and before
 * releasing that copy.
 */
namespace Tarnwick.Game;

/// <summary>The older decal system, which gives a list to every camera, deferred or not. Nothing places it.</summary>
public sealed class KV_DecalDefferedRendererSystem : DecalSystem
{
    public static KV_DecalDefferedRendererSystem cur;
    public static int ggg;

    protected override string ListName => "Deferred decals";

    protected override void OnEnable() => cur = this;

    protected override bool Serves(Camera camera) => true;

    protected override void DrawAll(CommandList list)
    {
        var decals = KV_DecalDefferedRendererSystemArr.instance;
        DrawInto(list, GeometryBuffers.Albedo, decals.m_DecalsDiffuse);
        DrawInto(list, GeometryBuffers.Normals, decals.m_DecalsNormals);
        DrawInto(list, GeometryBuffers.Albedo | GeometryBuffers.Normals, decals.m_DecalsBoth);
    }

    static void DrawInto(CommandList list, GeometryBuffers buffers, HashSet<KV_DecalDefferedRenderer> decals)
    {
        // Must come before the loop, because the draws land in whichever target was set last.
        list.SetTarget(buffers);
        foreach (var decal in decals)
            Draw(list, decal.mesh, decal.m_Material);
    }
}
