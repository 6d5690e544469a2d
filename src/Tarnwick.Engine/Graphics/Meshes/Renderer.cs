using System.Runtime.InteropServices;

namespace Tarnwick.Engine;

/// <summary>Something in the scene that cameras draw, with one material per sub-mesh.</summary>
public abstract class Renderer : Component
{
    static readonly List<Renderer> active = [];

    /// <summary>What the first test reads, beside <see cref="active"/>, so that a view passes over thousands of
    /// renderers without visiting each of them.</summary>
    static Resting[] resting = new Resting[256];

    int slot = -1;

    [Copied]
    float maxDistance = float.PositiveInfinity;

    [Copied]
    bool isStatic;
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
    public bool IsStatic
    {
        get => isStatic;
        set
        {
            isStatic = value;
            if (slot >= 0)
                resting[slot].IsStatic = value;
        }
    }

    /// <summary>Metres from the camera to the bounds beyond which it is not drawn, at the normal level of detail.</summary>
    public float MaxDistance
    {
        get => maxDistance;
        set
        {
            maxDistance = value;
            if (slot >= 0)
                resting[slot].MaxDistance = value;
        }
    }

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
    public bool IsSurelyUnseen(int layerMask, Vector3 eye, float detail) =>
        slot >= 0 ? IsSurelyUnseen(slot, layerMask, eye, detail, null) : (layerMask >> Owner.Layer & 1) == 0;

    /// <summary>
    /// The same test for the renderer at that index of <see cref="Active"/>, and, given a view's frustum, whether it is
    /// a static mesh out of sight, which a view can pass over because such a mesh throws its shadow by other means.
    /// </summary>
    public static bool IsSurelyUnseen(int index, int layerMask, Vector3 eye, float detail, in Frustum? frustum)
    {
        if (index >= active.Count)
            return true;
        ref var entry = ref resting[index];
        if ((layerMask >> entry.Layer & 1) == 0)
            return true;
        float reach = entry.MaxDistance * detail;
        bool isFar = float.IsFinite(reach);
        bool isHidden = frustum.HasValue && entry.IsStatic;
        if (!entry.IsMesh || !(isFar || isHidden))
            return false;
        if (!entry.IsKnown)
            (entry.Bounds, entry.IsKnown) = (active[index].Bounds, true);
        return (isFar && entry.Bounds.DistanceSquared(eye) > reach * reach)
            || (isHidden && !frustum!.Value.Touches(entry.Bounds));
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

    internal override void OnLayerChanged()
    {
        if (slot >= 0)
            resting[slot].Layer = Owner.Layer;
    }

    protected internal override void OnCreate() => Transform.Moved += () =>
    {
        if (slot >= 0)
            resting[slot].IsKnown = false;
    };

    protected internal override void OnEnable()
    {
        slot = active.Count;
        active.Add(this);
        if (slot == resting.Length)
            Array.Resize(ref resting, slot * 2);
        resting[slot] = new Resting
        {
            MaxDistance = maxDistance,
            Layer = Owner.Layer,
            IsMesh = this is MeshRenderer,
            IsStatic = isStatic,
        };
        StaticVersion += IsStatic ? 1 : 0;
    }

    protected internal override void OnDisable()
    {
        int last = active.Count - 1;
        (active[slot], resting[slot]) = (active[last], resting[last]);
        active[slot].slot = slot;
        active.RemoveAt(last);
        slot = -1;
        StaticVersion += IsStatic ? 1 : 0;
    }

    /// <summary>Its bounds are kept until it moves.</summary>
    struct Resting
    {
        public Bounds Bounds;
        public float MaxDistance;
        public int Layer;
        public bool IsKnown;
        public bool IsMesh;
        public bool IsStatic;
    }
}
