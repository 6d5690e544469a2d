/*
 * Turns the ground's triangles into square patches, each with a near mesh that has kerbs and a far
 * one without. Build first gathers normals and kerb feet over the whole ground, then Patch welds
 * the corners of one patch and Vertex picks tile and colour. Show bakes the lamps' glow into the
 * vertices, so the StreetLight passed in must already hold its bulbs.
 */
namespace Tarnwick.Content;

/// <summary>The ground as it is drawn, in square patches.</summary>
internal static class GroundMeshes
{
    const float PatchSize = 128;
    const float KerbDistance = 190;
    const float HiddenDepth = -0.3f;

    static readonly Color Asphalt = Color.Hex(0x696B70), Cobbles = Color.Hex(0x9A938C), Dirt = Color.Hex(0xAD8C68);
    static readonly Color Pavement = Color.Hex(0xBDB5A8), Paving = Color.Hex(0xC4AE92), Concrete = Color.Hex(0xA3A19C);
    static readonly Color LushGrass = Color.Hex(0x5E9444), DryGrass = Color.Hex(0x97AE56), Rock = Color.Hex(0x9E9886);
    static readonly Color DrySand = Color.Hex(0xE8D3A0), WetSand = Color.Hex(0xCDB888);

    public static LevelObject Build(StreetLight light)
    {
        var triangles = TownPlan.Ground.Triangles;
        // Summed across patch borders, so that neighbouring patches shade alike at the seam. Each
        // triangle counts the same whatever its size, and kerbs are left out because their steep
        // faces would tilt the road and pavement beside them.
        Dictionary<Vector3, Vector3> normals = [];
        foreach (var triangle in triangles.Where(triangle => triangle.Cover != GroundCover.Kerb))
        {
            foreach (var corner in (ReadOnlySpan<Vector3>)[triangle.A.Position, triangle.B.Position, triangle.C.Position])
            {
                normals[corner] = normals.GetValueOrDefault(corner) + Vector3.Normalize(triangle.Normal);
            }
        }

        var root = new LevelObject("Ground") { Layer = Layers.Named("Static") };
        var kerbFeet = KerbFeet(triangles);
        // A triangle goes only if all its corners are at or below -0.3 m. The centre decides the
        // patch, so none is drawn in two; Floor puts x = -10 in patch -1 rather than with x = 10
        // in patch 0.
        var patches = triangles
            .Where(triangle =>
                MathF.Max(triangle.A.Position.Y, MathF.Max(triangle.B.Position.Y, triangle.C.Position.Y)) > HiddenDepth)
            .GroupBy(triangle => (MathF.Floor(triangle.Centre.X / PatchSize), MathF.Floor(triangle.Centre.Z / PatchSize)));
        foreach (var patch in patches)
        {
            var holder = root.AddChild($"Patch {patch.Key}");
            var near = Show(holder.AddChild("Near"), Patch(patch, normals), light);
            // The feet come from the whole ground, since a corner may belong to a kerb that fell
            // into the next patch.
            var far = Show(holder.AddChild("Far"), Patch(WithoutKerbs(patch, kerbFeet), normals), light);
            holder.Add(new LodGroup
            {
                Center = near.DrawnMesh!.Bounds.Center,
                Levels = [new(KerbDistance, near), new(float.PositiveInfinity, far)],
            });
        }

        return root;
    }

    static Renderer Show(LevelObject holder, MeshBuilder mesh, StreetLight light)
    {
        // The glow is written to the builder's vertices, so it has to come before ToMesh.
        light.ShineOn(mesh);
        var renderer = holder.AddMesh(mesh.ToMesh("Ground").Pack(), TownMaterials.Ground);
        (renderer.IsStatic, renderer.Shadows) = (true, ShadowCasting.Off);
        return renderer;
    }

    /// <summary>For each corner on top of a kerb, the corner at its foot.</summary>
    static Dictionary<Vector3, Vector3> KerbFeet(IEnumerable<GroundTriangle> triangles)
    {
        Dictionary<Vector3, Vector3> feet = [];
        foreach (var kerb in triangles.Where(triangle => triangle.Cover == GroundCover.Kerb))
        {
            foreach (var (a, b) in (ReadOnlySpan<(GroundPoint, GroundPoint)>)[(kerb.A, kerb.B), (kerb.B, kerb.C),
                (kerb.C, kerb.A)])
            {
                // An edge with equal pattern Y at both ends runs straight up the kerb, and the end
                // with the larger pattern X is its top. Edges along the kerb and diagonals differ
                // in Y. The test is exact, so both ends must carry the very same number.
                if (a.Pattern.Y == b.Pattern.Y)
                {
                    var (top, foot) = a.Pattern.X > b.Pattern.X ? (a, b) : (b, a);
                    feet[top.Position] = foot.Position;
                }
            }
        }

        return feet;
    }

    // Kerbs are a quarter of all the ground's triangles; from afar the pavements slope down to the road instead.
    static IEnumerable<GroundTriangle> WithoutKerbs(IEnumerable<GroundTriangle> triangles, Dictionary<Vector3, Vector3> kerbFeet)
    {
        // A corner that is no kerb top keeps its position. A lowered one takes its foot's, and
        // Patch then looks up the normal there, so each foot must also be a corner of some
        // triangle that is not a kerb.
        GroundPoint Lowered(GroundPoint point) =>
            point with { Position = kerbFeet.GetValueOrDefault(point.Position, point.Position) };
        return triangles.Where(triangle => triangle.Cover != GroundCover.Kerb)
            .Select(triangle =>
                new GroundTriangle(Lowered(triangle.A), Lowered(triangle.B), Lowered(triangle.C), triangle.Cover));
    }

    /// <summary>
    /// Corners are shared only if position, pattern and cover all agree, because tile and colour
    /// change with the cover. The normal stays smooth across such a border, as it is looked up by
    /// position alone.
    /// </summary>
    static MeshBuilder Patch(IEnumerable<GroundTriangle> triangles, Dictionary<Vector3, Vector3> normals)
    {
        var mesh = new MeshBuilder();
        Dictionary<(GroundPoint, GroundCover), int> shared = [];
        foreach (var triangle in triangles)
        {
            int Corner(GroundPoint point)
            {
                if (!shared.TryGetValue((point, triangle.Cover), out int index))
                {
                    // Kerbs have no entry in normals and use the face's own; a shared kerb corner
                    // keeps that of the triangle that came first.
                    var normal =
                        Vector3.Normalize(triangle.Cover == GroundCover.Kerb ? triangle.Normal : normals[point.Position]);
                    shared[(point, triangle.Cover)] = index = Vertex(mesh, point, normal, triangle.Cover);
                }

                return index;
            }

            mesh.Face(Corner(triangle.A), Corner(triangle.B), Corner(triangle.C));
        }

        return mesh;
    }

    /// <summary>
    /// Pattern is in metres, so asphalt repeats every 7 m: a pattern of 14 becomes 2. A verge
    /// corner at pattern X 0 is dirt, and the blend across the triangle fades it into meadow.
    /// </summary>
    static int Vertex(MeshBuilder mesh, GroundPoint point, Vector3 normal, GroundCover cover)
    {
        var (tile, color, metresPerTile) = cover switch
        {
            GroundCover.Asphalt => (Tile.Asphalt, Asphalt, 7),
            GroundCover.Cobbles => (Tile.Cobbles, Cobbles, 3.4f),
            GroundCover.Dirt => (Tile.Ruts, Dirt, 11),
            GroundCover.Kerb => (Tile.Plain, Pavement.Shaded(0.86f), 4),
            GroundCover.Pavement => (Tile.Slabs, Pavement, 5.6f),
            GroundCover.Paving => (Tile.Paving, Paving, 5),
            GroundCover.Concrete => (Tile.Concrete, Concrete, 8),
            GroundCover.Verge => (Tile.Turf, point.Pattern.X == 0 ? Dirt : Meadow(point.Position, normal), 7),
            GroundCover.Sand => (Tile.Sand, Shore(point.Position, normal), 7),
            _ => (Tile.Turf, Meadow(point.Position, normal), 7f),
        };
        return mesh.Wear(tile, color).Vertex(point.Position, normal, point.Pattern / metresPerTile);
    }

    static Color Meadow(Vector3 position, Vector3 normal)
    {
        var grass = Color.Lerp(LushGrass, DryGrass, Maths.SmoothStep(0.25f, 0.8f, Noise.Fractal(position.OnPlan() / 60, 3)));
        // The limits run downwards: grass at a normal Y of 0.9 and above, about 26 degrees of
        // slope, and bare rock from 0.78, about 39 degrees.
        var slope = Color.Lerp(grass, Rock, Maths.SmoothStep(0.9f, 0.78f, normal.Y));
        // Sand comes last and so covers rock too. It starts below 2.2 m, is half mixed at 1.7 m
        // and complete at 1.2 m, and goes from wet at height 0 to dry at 0.5 m.
        return Color.Lerp(slope, Color.Lerp(WetSand, DrySand, position.Y * 2), Maths.SmoothStep(2.2f, 1.2f, position.Y));
    }

    // Towards its northern ends the beach gives way to grass.
    static Color Shore(Vector3 position, Vector3 normal) =>
        Color.Lerp(
            Meadow(position, normal), Color.Lerp(WetSand, DrySand, position.Y * 2), Maths.SmoothStep(-345, -385, position.Z));
}
