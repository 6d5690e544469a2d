/*
 * Checks that MeshBuilder makes closed solids with outward faces and normals, and that appending
 * one mesh to another keeps its parts. Each entry in Solids pairs a drawing action with the volume
 * known from geometry, and the theory compares the built mesh with it.
 */
namespace Tarnwick.Tests;

public class MeshBuilderTests
{
    /// <summary>
    /// An L of area 3, so a depth of 2 gives the volume 6; a notch filled in by mistake would give
    /// 8.
    /// </summary>
    static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// The cylinder is 2 long and the cone 3 high, both of radius 1. With 64 sides a round solid
    /// loses about 0.16 percent of its volume, which fits the one percent allowed.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(Vector3.One, new Vector3(1, 2, 3)), 6),
        ["bevelled box"] = (mesh => mesh.Box(Vector3.One, new Vector3(2), bevel: 0.2f), 7.56f),
        ["cylinder"] = (mesh => mesh.Cylinder(Vector3.One, new Vector3(3, 1, 1), 1, sides: 64), 2 * MathF.PI),
        ["cone"] = (mesh => mesh.Cylinder(Vector3.One, new Vector3(1, -2, 1), 1, sides: 64, endRadius: 0), MathF.PI),
        ["ellipsoid"] = (mesh => mesh.Sphere(Vector3.One, new Vector3(1, 2, 0.5f), sides: 64), MathF.PI * 4 / 3),
        ["concave extrusion"] = (mesh => mesh.Extrude(Ell, depth: 2), 6),
        ["loft forwards"] = (mesh => mesh.Loft([Square(1), Square(3)]), 2),
        ["loft backwards"] = (mesh => mesh.Loft([Square(3), Square(1)]), 2),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // A hole or a face that is wound the wrong way changes the signed volume.
    [Theory]
    [MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutwardAlsoWhenMirrored(string name)
    {
        var builder = new MeshBuilder();
        // Away from the origin and turned, a missing face cannot easily hide by contributing
        // nothing to the sum.
        using (builder.At(new Vector3(5, 1, 0), yaw: 30))
        {
            builder.BothSides(() => Solids[name].Draw(builder));
        }
        var mesh = builder.ToMesh();

        float volume = 0;
        foreach (int[] corners in mesh.Triangles.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            // The signed volume of the tetrahedron between the origin and the face. Over a closed
            // mesh the parts outside the solid cancel, wherever it stands.
            volume += Vector3.Dot(a, Vector3.Cross(b, c)) / 6;
            Assert.All(corners, corner => Assert.True(Vector3.Dot(mesh.Normals[corner], Vector3.Cross(b - a, c - a)) > 0));
        }
        // The total is halved because BothSides leaves the solid and its mirror image in the mesh.
        Assert.InRange(volume / 2 / Solids[name].Volume, 0.99f, 1.01f);
    }

    [Fact]
    public void AppendingKeepsSubMeshesAndTintsColours()
    {
        var piece = new MeshBuilder { SubMesh = 1, Color = Color.Grey(1) }.Triangle(default, Vector3.Up, Vector3.Right);

        var mesh = new MeshBuilder().Box(default, Vector3.One).Append(piece, Color.Red).ToMesh();

        // The box takes vertices 0 to 23, four for each of its six faces, so the appended
        // triangle's indices must be moved up by 24.
        Assert.Equal([24, 25, 26], mesh.SubMeshes[1]);
        Assert.Equal<Color32>(Color.Red, mesh.Colors[24]);
    }

    static Vector3[] Square(float z) => [new(1, 1, z), new(2, 1, z), new(2, 2, z), new(1, 2, z)];
}
