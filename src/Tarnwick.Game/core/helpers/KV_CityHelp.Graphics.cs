/*
 * Derives culling planes from a camera's matrix and tangents from a mesh's texture layout. Both
 * write their result into what they are given: the caller's array, which needs room for six
 * planes, or the mesh itself.
 */
namespace Tarnwick.Game;

public static partial class KV_CityHelp
{
    /// <summary>
    /// Fills in the camera's left, right, bottom, top, near and far planes, with their normals pointing inwards.
    /// </summary>
    public static void FrustumPlanes(this Camera cam, Plane[] planes)
    {
        // Transposing brings the factors of clip x, y, z and w into rows 0 to 3.
        var rows = Matrix4x4.Transpose(cam.WorldToClip);
        // Each pair of planes shares an axis: i = 2 gives w + y >= 0 for the bottom, i = 3 gives w
        // - y >= 0 for the top.
        for (int i = 0; i < 6; i++)
            planes[i] = Plane.Normalize(new Plane(i % 2 == 0 ? rows[3] + rows[i / 2] : rows[3] - rows[i / 2]));
    }

    /// <summary>Per-vertex tangents from the texture coordinates; the fourth component is the handedness.</summary>
    public static void CalculateTangents(this Mesh mesh)
    {
        var alongS = new Vector3[mesh.VertexCount];
        var alongT = new Vector3[mesh.VertexCount];
        foreach (int[] corners in mesh.Triangles.Chunk(3))
        {
            Vector3 e1 = mesh.Positions[corners[1]] - mesh.Positions[corners[0]];
            Vector3 e2 = mesh.Positions[corners[2]] - mesh.Positions[corners[0]];
            Vector2 t1 = mesh.Uvs[corners[1]] - mesh.Uvs[corners[0]], t2 = mesh.Uvs[corners[2]] - mesh.Uvs[corners[0]];
            // A triangle with almost no texture area is not divided by its determinant, which
            // would give huge or infinite sums.
            float determinant = Cross(t1, t2), scale = MathF.Abs(determinant) <= 1e-4f ? 1 : 1 / determinant;
            // Triangles that share a vertex add up there, which blends their directions.
            foreach (int vertex in corners)
            {
                alongS[vertex] += (e1 * t2.Y - e2 * t1.Y) * scale;
                alongT[vertex] += (e2 * t1.X - e1 * t2.X) * scale;
            }
        }
        mesh.Tangents = [.. mesh.Normals.Select((normal, i) =>
        {
            var tangent = alongS[i].ProjectedOnPlane(normal).Normalized();
            // The sign is -1 where the texture is mirrored, so that a bitangent rebuilt from
            // normal and tangent points along T.
            return new Vector4(tangent, Vector3.Dot(Vector3.Cross(normal, tangent), alongT[i]) < 0 ? -1 : 1);
        })];
    }
}
