/*
 * Enters its decal in the shared registry while enabled and takes it out when disabled; the
 * drawing system reads mesh and material from here.
 */
namespace Tarnwick.Game;

/// <summary>The older kind of decal, whose buffers the designer chooses. Nothing places it.</summary>
public sealed class KV_DecalDefferedRenderer : Component
{
    public enum Kind
    {
        DiffuseOnly,
        NormalsOnly,
        Both,
    }

    public Kind m_Kind;
    public Kind m_OldKind;
    public Material m_Material;
    public MeshHolder mesh;

    protected override void OnEnable()
    {
        Log.Info("Enable", this);
        KV_DecalDefferedRendererSystemArr.instance.AddDecal(this);
    }

    protected override void OnStart()
    {
        mesh = Get<MeshHolder>();
        // Repeating the add leaves one entry, because AddDecal removes first.
        KV_DecalDefferedRendererSystemArr.instance.AddDecal(this);
    }

    protected override void OnDisable() => KV_DecalDefferedRendererSystemArr.instance.RemoveDecal(this);
}
