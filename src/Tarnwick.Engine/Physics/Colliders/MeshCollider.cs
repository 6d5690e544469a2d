/*
 * Gives a mesh to the physics world in one of two forms. For a solid collider without a body,
 * Enter first calls TryAddPieces, which puts the triangles into the ground and leaves no Volume.
 * If that declines, or is not asked, Measure supplies a convex hull instead.
 */
using System.Runtime.CompilerServices;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tarnwick.Engine;

/// <summary>
/// The triangles of a mesh, solid from the front, for ground that stands still; or the mesh's convex hull, which is also
/// what it is as a trigger or on a body.
/// </summary>
public sealed class MeshCollider : Collider
{
    /// <summary>
    /// Hulls at unit scale, shared by the colliders of a mesh; the table does not keep the mesh
    /// alive. Other scales build a new hull at each Measure.
    /// </summary>
    static readonly ConditionalWeakTable<Mesh, Hull> Hulls = [];

    MeshTriangle[] triangles = [];

    public Mesh? Mesh { get; set => Change(ref field, value); }

    public bool Convex { get; set => Change(ref field, value); }

    internal override ConvexGeometry Measure(Vector3 scale)
    {
        if (Mesh is not { Positions.Length: > 0 })
            return default;

        bool isUnscaled = Vector3.DistanceSquared(scale, Vector3.One) < 1e-6f;
        var hull = isUnscaled
            ? Hulls.GetValue(Mesh, static mesh => new Hull(mesh.Positions, Vector3.One))
            : new Hull(Mesh.Positions, scale);
        return new(hull.Center, hull.HalfSize, Radius: 0, hull);
    }

    internal override bool TryAddPieces(PhysicsWorld world)
    {
        if (Convex || Mesh is null)
            return false;

        var pose = Pose.Of(Transform);
        var scale = Transform.WorldScale;
        // The pose and scale are baked into the corners, so a move needs a full rebuild, which
        // FollowTransform requests when Volume is null.
        var corners = Array.ConvertAll(Mesh.Positions, corner => (JVector)pose.Apply(corner * scale));
        var surface = new TriangleMesh(corners, Mesh.Triangles, ignoreDegenerated: true);

        triangles = new MeshTriangle[surface.Indices.Length];
        for (int i = 0; i < triangles.Length; i++)
        {
            triangles[i] = new MeshTriangle(this, surface, i);
            world.Owners[triangles[i].ShapeId] = this;
            world.AddToGround(triangles[i]);
        }

        return true;
    }

    internal override void RemovePieces(PhysicsWorld world)
    {
        // Leave also calls this for a collider that entered as a hull; the array is then empty.
        world.RemoveFromGround(triangles);
        triangles = [];
    }
}
