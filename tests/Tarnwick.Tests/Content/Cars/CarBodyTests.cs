/*
 * Checks the geometry of each car in CarModels.All, one theory run per name. The tests read the
 * finished templates and compare them with the model's measures, the paint layout and the volume
 * that keeps cameras out. The last test shoots random rays at the closed meshes and relies on
 * FirstHit to tell which side of a face is met first.
 */
namespace Tarnwick.Tests;

public class CarBodyTests
{
    public static TheoryData<string> Names => [.. CarModels.All.Select(model => model.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void ACarKeepsToItsMeasuresAndItsTriangleBudget(string name)
    {
        var model = CarModels.All.Single(each => each.Name == name);
        var levels = CarTemplates.Of(name).Get<LodGroup>()!.Levels;

        // Three indices make a triangle, so this gives one total per level of detail, summed over
        // its renderers.
        int[] triangles = [.. levels.Select(level => level.Renderers.Sum(part => part.DrawnMesh!.Triangles.Length / 3))];
        // The list pattern also demands exactly three levels, each within its own limit.
        Assert.True(triangles is [< 7000, < 1100, < 300], string.Join(", ", triangles));
        Assert.All(levels.SelectMany(level => level.Renderers), part => Assert.All(part.DrawnMesh!.Positions, at =>
            Assert.True(MathF.Abs(at.X) < model.Width / 2 + 0.2f && MathF.Abs(at.Z) < model.Length / 2 + 0.1f, part.Name)));
    }

    // A sticker is drawn into the texture where the body lies in it, so it would show twice wherever two places shared texels.
    [Theory]
    [MemberData(nameof(Names))]
    public void PlacesThatAreCloseInThePaintTextureAreCloseOnTheCar(string name)
    {
        // Groups triangles by the texel under the middle of their UVs, keeping the first corner's
        // position as the place on the car. Triangles at the plain spot are left out, as are those
        // with a second UV other than zero; a mesh without second UVs passes that filter, since
        // the missing element defaults to zero.
        var painted =
            from part in CarTemplates.Of(name).GetAllInChildren<MeshRenderer>()
            where part.SharedMaterial == CarMaterials.Body
            let mesh = part.DrawnMesh!
            from corners in mesh.Triangles.Chunk(3)
            let uv = corners.Select(corner => mesh.Uvs[corner]).Aggregate(Vector2.Add) / 3
            where mesh.Uvs2.ElementAtOrDefault(corners[0]) == Vector2.Zero && mesh.Uvs[corners[0]] != PaintLayout.PlainSpot
            group mesh.Positions[corners[0]] by ((int)(uv.X * PaintLayout.Size), (int)(uv.Y * PaintLayout.Size));

        // Without this floor, a filter that matched nothing would let the next assertion pass on
        // an empty set.
        Assert.True(painted.Count() > 1000);
        Assert.All(painted, texel => Assert.All(texel, place => Assert.True(Vector3.Distance(place, texel.First()) < 0.7f)));
    }

    // The cameras keep out of this volume; it must hold every face that is drawn near by, and leave the air around free.
    [Theory]
    [MemberData(nameof(Names))]
    public void TheBodyVolumeHoldsTheBodyAndNothingAroundIt(string name)
    {
        var model = CarModels.All.Single(each => each.Name == name);
        var car = CarTemplates.Of(name);
        var columns = car.Get<BodyVolume>()!.Columns;
        var faces = car.Get<LodGroup>()!.Levels[0].Renderers.Where(part => !part.Owner.Name.StartsWith("Wheel"));
        // Mesh positions are relative to their part, so they are transformed before being compared
        // with the car's columns.
        var corners = faces.SelectMany(part => part.DrawnMesh!.Positions.Select(at => part.Transform.TransformPoint(at)));
        Assert.All(corners, at => Assert.True(columns.Contains(at, 0.01f)));

        // The origin lies this far above the ground, so the roof is at Height - top and the ground
        // at -top. With a height of 1.4 and an origin at 0.5, the first point is at 1.0, just
        // above a roof at 0.9. The last point is 2 cm above the ground beneath one end, where the
        // volume must leave a gap.
        float top = CarModel.OriginHeight;
        Vector3[] outside =
        [
            new(0, model.Height - top + 0.1f, 0), new(model.Width / 2 + 0.15f, 0, 0), new(0, 0, model.Length / 2 + 0.25f),
            new(0, 0, -model.Length / 2 - 0.25f), new(0, -top + 0.02f, model.Length / 2 - 0.1f),
        ];
        Assert.All(outside, at => Assert.False(columns.Contains(at, 0), $"{at}"));
        // A point within the body must count as inside too, so a hollow shell round the faces
        // would not do.
        Assert.True(columns.Contains(new Vector3(0.3f, 0.2f, 0), 0));
    }

    // Meshes marked closed are drawn without their back faces, so a back face that shows from outside would be a hole.
    [Theory]
    [MemberData(nameof(Names))]
    public void NoBackFaceOfAClosedMeshShowsFromOutside(string name)
    {
        var closed = CarTemplates.Of(name).GetAllInChildren<MeshRenderer>()
            .Select(part => part.DrawnMesh!).Where(mesh => mesh.IsClosed).Distinct().ToList();
        // These three names make sure that the wheel and the coarser bodies are still marked
        // closed; otherwise the loop would quietly skip them.
        Assert.Contains(closed, mesh => mesh.Name == "Wheel");
        Assert.Contains(closed, mesh => mesh.Name == "Middle");
        Assert.Contains(closed, mesh => mesh.Name == "Far");

        // The fixed seed repeats the same rays on each run, so a failure can be reproduced.
        var random = new Random(7);
        Vector3 Around() => Vector3.Normalize(new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f,
            random.NextSingle() - 0.5f) * 2);
        foreach (var mesh in closed)
        {
            var bounds = mesh.Bounds;
            // The full diagonal is twice the distance from the centre to a corner, so rays start
            // well outside the box.
            float reach = bounds.Size.Length();
            int backs = 0, hits = 0;
            for (int ray = 0; ray < 3000; ray++)
            {
                var from = bounds.Center + Around() * reach;
                // Aims at a random point in the inner nine tenths of the box, so that many rays
                // hit something.
                var to = bounds.Center + bounds.Size * (new Vector3(random.NextSingle(), random.NextSingle(),
                    random.NextSingle()) - new Vector3(0.5f)) * 0.9f;
                if (FirstHit(mesh, from, Vector3.Normalize(to - from)) is { } facing)
                {
                    hits++;
                    backs += facing > 0 ? 1 : 0;
                }
            }
            // A ray that only grazes the edge between two faces may slip through it.
            Assert.True(hits > 1000, $"{mesh.Name}: {hits} hits");
            // Integer division: 1,500 hits allow 3 back faces, 3,000 allow 6.
            Assert.True(backs <= hits / 500, $"{mesh.Name}: {backs} of {hits} rays first meet a back face");
        }
    }

    /// <summary>How the nearest face that a ray meets turns towards it: below zero for a front face.</summary>
    static float? FirstHit(Mesh mesh, Vector3 from, Vector3 direction)
    {
        // Facing stays null when the ray meets nothing, and the caller then leaves that ray out of
        // its counts.
        var (nearest, facing) = (float.MaxValue, (float?)null);
        var (at, indices) = (mesh.Positions, mesh.Triangles);
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (at[indices[i]], at[indices[i + 1]], at[indices[i + 2]]);
            var (ab, ac) = (b - a, c - a);
            var p = Vector3.Cross(direction, ac);
            float determinant = Vector3.Dot(ab, p);
            // The ray runs along the face, or the face has no area; dividing by this would give
            // meaningless results.
            if (MathF.Abs(determinant) < 1e-9f)
                continue;
            var t = from - a;
            float u = Vector3.Dot(t, p) / determinant;
            var q = Vector3.Cross(t, ab);
            float v = Vector3.Dot(direction, q) / determinant, distance = Vector3.Dot(ac, q) / determinant;
            // The determinant's sign is not tested, so back faces count as hits, which the test
            // depends on. With ab = (1,0,0) and ac = (0,1,0) the normal is (0,0,1); a ray going
            // down from z = 5 towards (0,0,-1) hits at distance 5 with a facing of -1, a front
            // face.
            if (u >= 0 && v >= 0 && u + v <= 1 && distance > 0 && distance < nearest)
                (nearest, facing) = (distance, Vector3.Dot(direction, Vector3.Cross(ab, ac)));
        }
        return facing;
    }
}
