/*
 * Checks how garage cars are rebuilt from stored XML and written back. Load stores a text, builds
 * a home with a garage door, a default car and its place, runs three frames and returns the cars
 * found in the scene. A broken record is logged and costs only itself, and the default car appears
 * when no stored one can be used.
 */
namespace Tarnwick.Tests;

public class HomeSaveTests : DrivingTest
{
    const string Good = """<Car Name="Kept" Pos="9 1 0" Rot="0 90 0" />""";

    /// <summary>
    /// Stored cars are matched to these registered templates by name, which is why a record named
    /// Gone yields no car.
    /// </summary>
    static readonly KV_CarControl[] Templates = [Template("First"), Template("Kept")];
    static readonly Sprite Star = Library.Register(new Sprite("Test star", new Texture(2, 2)));

    [Theory]
    [InlineData("")]
    [InlineData("<Saves><Garage>")]
    [InlineData("""<Saves><Garage><Car Name="Gone" Pos="1 1 1" Rot="0 0 0" /></Garage></Saves>""")]
    public void WithoutAUsableCarTheDefaultOneIsPlaced(string stored)
    {
        var car = Assert.Single(Load(stored));

        Assert.Equal("First", car.Name);
        AssertNear(new Vector3(3, 1, 4), car.Transform.Position, 0.05f);
    }

    /// <summary>
    /// 1e99 does not fit a float, while 3e38 does but overflows once squared; the -80 case is an
    /// ordinary number at an unusable height.
    /// </summary>
    [Theory]
    [InlineData("NaN 1 0", "0 0 0")]
    [InlineData("1 1 1e99", "0 0 0")]
    [InlineData("1 x 1", "0 0 0")]
    [InlineData("1 1 1", "0 Infinity 0")]
    [InlineData("3e38 3e38 3e38", "0 0 0")]
    [InlineData("0 -80 0", "0 0 0")]
    public void ACarWithABrokenPlaceIsLostAlone(string position, string rotation)
    {
        var cars = Load($"""<Saves><Garage><Car Name="Kept" Pos="{position}" Rot="{rotation}" />{Good}</Garage></Saves>""");

        AssertLoggedError("SaveLoadCar assert, ");
        AssertNear(new Vector3(9, 1, 0), Assert.Single(cars).Transform.Position, 0.05f);
    }

    [Fact]
    public void ACarStoredOutsideTheWorldLeavesItsPlaceToTheDefaultCar()
    {
        var car = Assert.Single(Load("""<Saves><Garage><Car Name="Kept" Pos="3e38 3e38 3e38" Rot="0 0 0" /></Garage></Saves>"""));

        AssertLoggedError("not in the garage");
        Assert.Equal("First", car.Name);
    }

    [Fact]
    public void BrokenLooksCostOnlyTheirOwnRecordAndTheRestIsSavedAgain()
    {
        // The item with an unreadable size is dropped, but the one with an unknown sprite name
        // stays with a null sprite, so three stored items give two.
        var cars = Load($"""
            <Saves><Garage><Car Name="Kept" Pos="0 1 0" Rot="0 0 0">
              <CarMaterial><Body Gloss="shiny" /></CarMaterial>
              <CarPaint><Items>
                <Item size="big" /><Item sprite.name="Unknown" /><Item size="0.25" isFlipX="true" sprite.name="Test star" />
              </Items></CarPaint>
            </Car>{Good}</Garage></Saves>
            """);
        AssertLoggedError("SaveLoadCar assert, ");
        Assert.Equal([null, Star], cars[0].Get<KV_CarPaintItems>()!.items.Select(item => item.sprite));

        KV_HomeSave.me.garage.enteredControls.AddRange(cars);
        cars[1].Owner.RemoveNow();
        KV_HomeSave.me.Save();

        string saved = StoredSettings.GetString("Saves");
        // Splitting gives one piece more than there are cars, so 2 means that only the car still
        // present was written.
        Assert.Equal(2, saved.Split("<Car ").Length);
        // The stored item had no acpect, color or isSymetry; saving writes them out with their
        // defaults.
        Assert.Contains("""size="0.25" acpect="1" color="1 1 1 1" isSymetry="false" isFlipX="true" """, saved);
    }

    static KV_CarControl Template(string name)
    {
        var car = Library.Register(new LevelObject(name));
        car.Add<Body>().Weightless();
        car.Add<KV_CarMaterial>();
        car.Add(new KV_CarPaintItems { CarPaintShader = Shaders.Plain });
        return car.Add(new KV_CarControl { Enabled = false });
    }

    List<KV_CarControl> Load(string stored)
    {
        // The text has to be stored before the home enters the scene, since the frames run below
        // read it.
        StoredSettings.SetString("Saves", stored);
        var home = new LevelObject("Home");
        home.Add(new KV_HomeSave
        {
            garage = home.Add(new KV_GarageDoor { closedByDef = false }),
            defCar = Templates[0],
            DefCarTransform = home.AddChild("Place", new Vector3(3, 1, 4)).Transform,
        });
        Scene.Add(home);
        Host.RunFrames(3);
        return Scene.FindAll<KV_CarControl>();
    }
}
