/*
 * Sorts decals into three sets by the buffers they write, so that a drawing pass can set its
 * target once for a whole set. The instance is made on first use.
 */
namespace Tarnwick.Game;

/// <summary>The enabled decals of the older kind, by the buffers they write.</summary>
public sealed class KV_DecalDefferedRendererSystemArr
{
    public static KV_DecalDefferedRendererSystemArr m_Instance;

    public readonly HashSet<KV_DecalDefferedRenderer> m_DecalsDiffuse = [], m_DecalsNormals = [], m_DecalsBoth = [];

    public static KV_DecalDefferedRendererSystemArr instance => m_Instance ??= new KV_DecalDefferedRendererSystemArr();

    public void AddDecal(KV_DecalDefferedRenderer decal)
    {
        // Clears all three sets because m_Kind may have changed since the last add: a decal going
        // from NormalsOnly to Both would otherwise be drawn twice.
        RemoveDecal(decal);
        var decals = decal.m_Kind switch
        {
            KV_DecalDefferedRenderer.Kind.DiffuseOnly => m_DecalsDiffuse,
            KV_DecalDefferedRenderer.Kind.NormalsOnly => m_DecalsNormals,
            _ => m_DecalsBoth,
        };
        decals.Add(decal);
    }

    public void RemoveDecal(KV_DecalDefferedRenderer decal)
    {
        m_DecalsDiffuse.Remove(decal);
        m_DecalsNormals.Remove(decal);
        m_DecalsBoth.Remove(decal);
    }
}
