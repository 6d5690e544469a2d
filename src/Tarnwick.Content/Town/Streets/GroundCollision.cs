/*
 * Groups the ground's triangles by physics material and gives each group one welded mesh on a
 * child of its own.
 */
namespace Tarnwick.Content;

/// <summary>The ground as colliders, one for each surface that tyres and feet tell apart.</summary>
internal static class GroundCollision
{
    public static LevelObject Build()
    {
        var root = new LevelObject("Ground collision");
        foreach (var surface in TownPlan.Ground.Triangles.GroupBy(triangle => SurfaceOf(triangle.Cover)))
        {
            Dictionary<Vector3, int> corners = [];
            // Count is read before the insertion, so the first corner gets 0, and a position seen
            // before returns its old index. Two triangles with a common edge thus need 4
            // positions, not 6.
            int IndexOf(GroundPoint point) =>
                corners.TryAdd(point.Position, corners.Count) ? corners.Count - 1 : corners[point.Position];
            // Filling this array is what fills corners, so it must come before Positions is read.
            // Nothing is removed from corners, which keeps its keys in the order of their indices.
            int[] indices =
                [.. surface.SelectMany(triangle => (int[])[IndexOf(triangle.A), IndexOf(triangle.B), IndexOf(triangle.C)])];
            var mesh = new Mesh(surface.Key.Name) { Positions = [.. corners.Keys], Triangles = indices };
            root.AddChild(surface.Key.Name).Add(new MeshCollider { Mesh = mesh, Material = surface.Key });
        }

        return root;
    }

    static PhysicsMaterial SurfaceOf(GroundCover cover) => cover switch
    {
        GroundCover.Asphalt or GroundCover.Cobbles or GroundCover.Concrete => Surfaces.Asphalt,
        GroundCover.Grass or GroundCover.Verge => Surfaces.Grass,
        GroundCover.Dirt => Surfaces.Dirt,
        GroundCover.Sand => Surfaces.Sand,
        _ => Surfaces.Pavement,
    };
}
