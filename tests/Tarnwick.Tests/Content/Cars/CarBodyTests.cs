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

        int[] triangles = [.. levels.Select(level => level.Renderers.Sum(part => part.DrawnMesh!.Triangles.Length / 3))];
        Assert.True(triangles is [< 7000, < 1100, < 300], string.Join(", ", triangles));
        Assert.All(levels.SelectMany(level => level.Renderers), part => Assert.All(part.DrawnMesh!.Positions, at =>
            Assert.True(MathF.Abs(at.X) < model.Width / 2 + 0.2f && MathF.Abs(at.Z) < model.Length / 2 + 0.1f, part.Name)));
    }

    // A sticker is drawn into the texture where the body lies in it, so it would show twice wherever two places shared texels.
    [Theory]
    [MemberData(nameof(Names))]
    public void PlacesThatAreCloseInThePaintTextureAreCloseOnTheCar(string name)
    {
        var painted =
            from part in CarTemplates.Of(name).GetAllInChildren<MeshRenderer>()
            where part.SharedMaterial == CarMaterials.Body
            let mesh = part.DrawnMesh!
            from corners in mesh.Triangles.Chunk(3)
            let uv = corners.Select(corner => mesh.Uvs[corner]).Aggregate(Vector2.Add) / 3
            where mesh.Uvs2.ElementAtOrDefault(corners[0]) == Vector2.Zero && mesh.Uvs[corners[0]] != PaintLayout.PlainSpot
            group mesh.Positions[corners[0]] by ((int)(uv.X * PaintLayout.Size), (int)(uv.Y * PaintLayout.Size));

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
        var corners = faces.SelectMany(part => part.DrawnMesh!.Positions.Select(at => part.Transform.TransformPoint(at)));
        Assert.All(corners, at => Assert.True(columns.Contains(at, 0.01f)));

        float top = CarModel.OriginHeight;
        Vector3[] outside =
        [
            new(0, model.Height - top + 0.1f, 0), new(model.Width / 2 + 0.15f, 0, 0), new(0, 0, model.Length / 2 + 0.25f),
            new(0, 0, -model.Length / 2 - 0.25f), new(0, -top + 0.02f, model.Length / 2 - 0.1f),
        ];
        Assert.All(outside, at => Assert.False(columns.Contains(at, 0), $"{at}"));
        Assert.True(columns.Contains(new Vector3(0.3f, 0.2f, 0), 0));
    }
}
