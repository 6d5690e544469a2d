/*
 * Answers rays and sphere tests for one triangle straight from the mesh's vertices, which are
 * already in world space, so no body pose is applied.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tarnwick.Engine;

/// <summary>One triangle of a mesh collider, in world space.</summary>
sealed class MeshTriangle(Collider collider, TriangleMesh mesh, int index) : TriangleShape(mesh, index), IColliderPart
{
    // Without some slack a ray that runs exactly along a shared edge misses both triangles.
    const float EdgeSlack = 1e-4f;

    public Collider Collider => collider;

    public Vector3 Normal => Mesh.Indices[Index].Normal;

    public JTriangle Corners
    {
        get
        {
            ref readonly var triangle = ref Mesh.Indices[Index];
            var points = Mesh.Vertices;
            return new JTriangle(points[triangle.IndexA], points[triangle.IndexB], points[triangle.IndexC]);
        }
    }

    public bool Cast(Vector3 origin, Vector3 direction, float length, out float distance, out Vector3 normal)
    {
        var corners = Corners;
        Vector3 a = corners.V0, ab = (Vector3)corners.V1 - a, ac = (Vector3)corners.V2 - a;
        var across = Vector3.Cross(direction, ac);
        float facing = Vector3.Dot(ab, across);
        distance = 0;
        normal = Normal;
        // Facing is positive only when the ray meets the front; backs, edge-on rays and triangles
        // without area stop here, before the divisions.
        if (facing < 1e-12f)
            return false;

        var fromA = origin - a;
        var lift = Vector3.Cross(fromA, ab);
        // Shares of the way along ab and ac: 0.25 and 0.25 lie inside, while 0.7 and 0.5 add up to
        // 1.2, past the far edge.
        float u = Vector3.Dot(fromA, across) / facing, v = Vector3.Dot(direction, lift) / facing;
        distance = Vector3.Dot(ac, lift) / facing;
        return u >= -EdgeSlack && v >= -EdgeSlack && u + v <= 1 + EdgeSlack && distance >= 0 && distance <= length;
    }

    public bool Reaches(Vector3 center, float radius) =>
        Vector3.DistanceSquared(Corners.ClosestPoint(center), center) <= radius * radius;
}
