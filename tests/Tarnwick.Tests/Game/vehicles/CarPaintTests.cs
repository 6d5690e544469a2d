/*
 * Checks how a car's paint, stickers and traffic colours change its look. The constructor builds
 * one template car whose mesh and paint component start from the same Material, and Add<T> copies
 * it, runs a frame and hands back the wanted component. Tests then change one copy and look at its
 * renderer, its material or the sticker camera. The livery test builds its own car around a shader
 * with a picture switch, and the colour test needs no car at all.
 */
namespace Tarnwick.Tests;

public class CarPaintTests : EngineTest
{
    readonly LevelObject template = new("Painted");

    public CarPaintTests()
    {
        var paint = Materials.Lit(Color.White);
        template.AddMesh(new MeshBuilder().Box(default, Vector3.One).ToMesh(), paint);
        // Red is the car's own paint over the white material. Index 1 holds the only real picture,
        // so a random choice that yields a texture can only yield that one.
        template.Add(new KV_CarMaterial { body = { mat = paint, color = Color.Red }, textures = [null, new Texture(1, 1)] });
        template.Add(new KV_CarPaintItems { CarPaintShader = Shaders.Plain });
    }

    [Fact]
    public void RepaintingOneCarLeavesTheOthersAlone()
    {
        // Both cars are copies of one template, so a change written to the common Material would
        // show up on the second car as well.
        var (one, other) = (Add<KV_CarMaterial>(), Add<KV_CarMaterial>());

        one.body.Gloss = 1;
        one.RandomTextureIfPossible();

        var worn = one.Get<Renderer>()!.SharedMaterial!;
        worn.TryGetVector("_Gloss", out var gloss);
        Assert.Equal((Color.White, one.textures[1], 0.98f), (worn.Color, worn.MainTexture, gloss.X));
        Assert.Equal(Color.Red, other.Get<Renderer>()!.SharedMaterial!.Color);
    }

    [Fact]
    public void StickersReplaceTheLiveryAreDrawnOnlyAfterAChangeAndGoWithARandomLook()
    {
        var paint = Add<KV_CarMaterial>();
        var stickers = paint.paintItems;

        // With isSymetry set, this single item is expected to produce two DrawMesh commands.
        stickers.AddItem(new Sprite("Dot", new Texture(2, 2))).isSymetry = true;
        paint.Apply();
        Host.RunFrames(1);
        var commands = stickers.cam.CommandLists(CameraStage.AfterEverything)[0].Commands.ToArray();
        Assert.Equal(2, commands.Count(command => command.Kind == DrawCommandKind.DrawMesh));
        Assert.True(stickers.cam.Enabled && paint.body.usedMatreial.MainTexture == stickers.textureRt);
        // Nothing has changed since the first frame, so by the end of this one the sticker camera
        // must have switched itself off.
        Host.RunFrames(1);
        Assert.False(stickers.cam.Enabled);

        var picture = stickers.textureRt;
        paint.ChangeView();
        Assert.True(picture.IsReleased && paint.body.usedMatreial.MainTexture != picture);
    }

    [Fact]
    public void OnlyPaintWithAPictureReadsIt()
    {
        var liveried = new Shader("Liveried", "void surface(inout Surface s) { }") { Switches = [KV_CarMaterial.ShowsPicture] };
        var shared = new Material(liveried);
        var car = new LevelObject("Liveried");
        car.AddMesh(new MeshBuilder().Box(default, Vector3.One).ToMesh(), shared);
        var paint = car.Add(new KV_CarMaterial { body = { mat = shared }, textures = [null, new Texture(1, 1) { Name = "Stripes" }] });
        Scene.Add(car);
        Host.RunFrames(1);
        // Reads usedMatreial afresh on each call, so a material swapped in by SetTextureName is
        // the one examined.
        bool ReadsPicture() => paint.body.usedMatreial.IsOn(KV_CarMaterial.ShowsPicture);

        Assert.False(ReadsPicture());
        paint.SetTextureName("Stripes");
        Assert.True(ReadsPicture() && !shared.IsOn(KV_CarMaterial.ShowsPicture));
        paint.SetTextureName("");
        Assert.False(ReadsPicture());
    }

    [Fact]
    public void LayersWrapWhenSelectedStopWhenMovedAndHandOnWhenRemoved()
    {
        var stickers = Add<KV_CarPaintItems>();
        var (first, last) = (stickers.AddItem(null), stickers.AddItem(null));
        var middle = stickers.Clone(first);

        // Both items already stand at the end they are moved towards, so the order must stay
        // first, middle, last.
        stickers.Move(first, toEnd: false);
        stickers.Move(last, toEnd: true);
        Assert.Equal([first, middle, last], stickers.items);
        Assert.Equal((first, last), (stickers.SelectChange(last, isNext: true), stickers.SelectChange(first, isNext: false)));
        // The tuple runs left to right: removing middle selects last, the item after it; removing
        // last falls back to first; removing the only item left gives null.
        Assert.Equal((last, first, null), (stickers.Remove(middle), stickers.Remove(last), stickers.Remove(first)));
    }

    [Fact]
    public void TrafficColoursFollowThePaletteExceptForOneInTwentyOne()
    {
        Scene.Create("Colours").Add(new KV_CarColorGenerator { colors = [new() { color = Color.Black, percent = 50 }] });

        // Nothing is generated until ToList below. Going through this sequence a second time would
        // draw 2100 new colours.
        var colours = Enumerable.Range(0, 2100).Select(_ => KV_CarColorGenerator.Generate()).Index();
        var bright = colours.Where(each => MathF.Max(each.Item.R, MathF.Max(each.Item.G, each.Item.B)) > 0.31f).ToList();

        // 2100 / 21 gives 100 exceptional calls, at indices 0, 21, 42 and so on. The range leaves
        // room for up to 15 of them being too dark to pass the 0.31 limit.
        Assert.InRange(bright.Count, 85, 100);
        Assert.All(bright, each => Assert.Equal(0, each.Index % 21));
    }

    T Add<T>() where T : class
    {
        var car = template.Copy();
        Host.RunFrames(1);
        return car.Get<T>()!;
    }
}
