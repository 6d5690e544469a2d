/*
 * Asks the holder for its mesh each time, so a swapped mesh is picked up, but keeps a static
 * renderer's world box from first use until it is next enabled.
 */
namespace Tarnwick.Engine;

/// <summary>Draws the mesh of the <see cref="MeshHolder"/> on its object.</summary>
public sealed class MeshRenderer : Renderer
{
    MeshHolder? holder;
    Bounds? staticBounds;

    public override Mesh? DrawnMesh
    {
        get
        {
            if (holder == null)
                holder = Get<MeshHolder>();
            return holder == null ? null : holder.SharedMesh;
        }
    }

    public override Bounds Bounds => IsStatic ? staticBounds ??= PlacedBounds() : PlacedBounds();

    protected internal override void OnEnable()
    {
        // Drops the box, which may be out of date if the object moved while disabled.
        staticBounds = null;
        base.OnEnable();
    }

    Bounds PlacedBounds() => (DrawnMesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);
}
