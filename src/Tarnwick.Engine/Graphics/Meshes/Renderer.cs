using System.Runtime.InteropServices;

namespace Tarnwick.Engine;

/// <summary>Something in the scene that cameras draw, with one material per sub-mesh.</summary>
public abstract class Renderer : Component
{
    static readonly List<Renderer> active = [];

    int slot = -1;
    int layer;
    Bounds? restingBounds;
    Material? own;

    /// <summary>Raised for each camera that sees this renderer, before the camera draws anything.</summary>
    public event Action<Camera>? WillRender;

    /// <summary>The enabled renderers of the scene, in no particular order.</summary>
    public static ReadOnlySpan<Renderer> Active => CollectionsMarshal.AsSpan(active);

    /// <summary>Changes whenever a static renderer comes or goes.</summary>
    public static int StaticVersion { get; private set; }

    public Material?[] SharedMaterials { get; set; } = [];

    [NotCopied]
    public Material? SharedMaterial
    {
        get => SharedMaterials.Length > 0 ? SharedMaterials[0] : null;
        set => SharedMaterials = [value, .. SharedMaterials.Skip(1)];
    }

    /// <summary>A copy of the first material that belongs to this renderer alone, made on first use.</summary>
    public Material? OwnMaterial => SharedMaterial == own ? own : SharedMaterial = own = SharedMaterial?.Copy();

    public ShadowCasting Shadows { get; set; } = ShadowCasting.On;

    /// <summary>A promise that it never moves or changes, which lets its bounds and its shadow be kept between frames.</summary>
    public bool IsStatic { get; set; }

    /// <summary>Metres from the camera to the bounds beyond which it is not drawn, at the normal level of detail.</summary>
    public float MaxDistance { get; set; } = float.PositiveInfinity;

    public abstract Mesh? DrawnMesh { get; }

    /// <summary>The box around it in world space.</summary>
    public abstract Bounds Bounds { get; }

    internal LodGroup? Group { get; set; }

    /// <summary>Bit n is set when it belongs to level n of its group.</summary>
    internal int GroupLevels { get; set; }

    /// <summary>
    /// A first test, by layer and distance, that touches no other object. Thousands of props stand still out of range,
    /// and looking up where each of them is would take longer than drawing the rest.
    /// </summary>
    public bool IsSurelyUnseen(int layerMask, Vector3 eye, float detail)
    {
        float reach = MaxDistance * detail;
        return (layerMask >> layer & 1) == 0
            || (float.IsFinite(reach) && this is MeshRenderer && (restingBounds ??= Bounds).DistanceSquared(eye) > reach * reach);
    }

    /// <summary>Whether its level of detail is the one to show to an eye at that place.</summary>
    public bool IsInRange(Vector3 eye, in Bounds bounds, float detail)
    {
        float reach = MaxDistance * detail;
        return bounds.DistanceSquared(eye) <= reach * reach
            && (Group is null || (GroupLevels & Group.LevelBit(eye, detail)) != 0);
    }

    /// <summary>Whether it is the coarsest version of its thing, and still drawn from that many metres away.</summary>
    public bool IsSeenFromAfar(float distance) => MaxDistance >= distance
        && (Group is null || (GroupLevels >> (Group.Levels.Length - 1) != 0 && Group.Levels[^1].MaxDistance >= distance));

    public void NotifyWillRender(Camera camera) => WillRender?.Invoke(camera);

    internal override void OnLayerChanged() => layer = Owner.Layer;

    protected internal override void OnCreate() => Transform.Moved += () => restingBounds = null;

    protected internal override void OnEnable()
    {
        (layer, restingBounds) = (Owner.Layer, null);
        slot = active.Count;
        active.Add(this);
        StaticVersion += IsStatic ? 1 : 0;
    }

    protected internal override void OnDisable()
    {
        active[slot] = active[^1];
        active[slot].slot = slot;
        active.RemoveAt(active.Count - 1);
        StaticVersion += IsStatic ? 1 : 0;
    }
}
