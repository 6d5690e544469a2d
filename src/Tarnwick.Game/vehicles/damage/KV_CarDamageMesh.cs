/*
 * Runs once when the component is created: it looks up the KV_CarDamage above it and gives that
 * hub the mesh's own copy, its shared design and its renderer, so that later hits bend the copy
 * and a repair can return to the design.
 */
namespace Tarnwick.Game;

/// <summary>Marks a mesh of a car as one that dents.</summary>
public sealed class KV_CarDamageMesh : Component
{
    protected override void OnCreate()
    {
        // With low memory nothing is registered here, so hits leave this mesh in its designed
        // shape.
        if (KV_Settings.isLowMemory())
        {
            return;
        }
        var hub = GetInParents<KV_CarDamage>();
        if (hub == null)
        {
            Log.Info("Car error[] CarDamageMesh awake fail!", this);
            return;
        }
        var holder = Get<MeshHolder>();
        if (holder == null || holder.SharedMesh == null)
        {
            Log.Info($"Fail CarDamageMesh Add Mesh, meshFilter is null, name {Name} carName {hub.Name}", this);
            return;
        }
        var designed = holder.SharedMesh;
        hub.damage_meshs.Add(holder.OwnMesh, designed, Transform, hub.Transform);
        if (Get<Renderer>() is { } renderer)
            hub.AddDented(renderer);
    }
}
