/*
 * Exercises the traffic pool and spawner: handing out and taking back cars, choosing parking
 * spots, and judging whether a point on the road is free. The constructor puts a holder and a pool
 * of two car templates in the scene, the camera at the origin looking along +Z, and the game clock
 * at 0. Tests take items with GetOrCreate, give them back with Disable, a clearing or the pool's
 * own distance check, and then read used_items, free_items or the spawner's count. The camera and
 * clock are static, so they are set anew for each test.
 */
namespace Tarnwick.Tests;

public class TrafficPoolTests : EngineTest
{
    readonly KV_ControlArray pool;

    public TrafficPoolTests()
    {
        var holders = Scene.Create("Created");
        holders.Add(new KV_Created { Cars = holders.Transform, Humans = holders.Transform });
        pool = Scene.Create("Pool")
            .Add(new KV_ControlArray { type = KV_ControlArray.Type.Car, controls = [Template("A"), Template("B")] });
        (KV_Game_Camera.firstCamPos, KV_Game_Camera.firstCamDir) = (default, Vector3.Forward);
        KV_CityTime.GameThisFrame = 0;
    }

    [Fact]
    public void AFreeInstanceIsReusedExceptToShowANewTemplateEveryFiveSeconds()
    {
        var first = pool.GetOrCreate();
        first.Disable();
        Assert.Same(first, pool.GetOrCreate());
        first.Disable();

        // Just past the five seconds. A request by name still gets the free instance, and it does
        // not use up the turn of the other template: the unnamed request after it brings the new
        // one. A name that no template carries gives null.
        Host.RunSeconds(5.1f);
        Assert.Same(first, pool.GetOrCreate(byName: first.Name));
        first.Disable();
        Assert.NotEqual(first.Name, pool.GetOrCreate().Name);
        Assert.Null(pool.GetOrCreate(byName: "C"));
    }

    [Theory]
    [InlineData(0, 0, 9, true)]
    [InlineData(2, 3, 3, true)]
    [InlineData(2, 3, 1, false)]
    [InlineData(2, 3, 4, false)]
    public void AParkingSpotTakesCarsOfItsClassAndNeverAPerson(int least, int most, int cost, bool parks)
    {
        // Both ends of the range count: 2 to 3 takes a cost of 3 but neither 1 nor 4. With both
        // limits at 0 there is no limit, so 9 parks.
        var spot = new KV_Spawn { minK = least, maxK = most };

        Assert.Equal(parks, KV_ControlArray.CheckFilter(spot, null, new KV_CarControl { CostK = cost }));
        // The template is a bare KV_Control without a KV_CarControl, so it is refused as a person
        // although it sits in a car pool.
        Assert.False(KV_ControlArray.CheckFilter(spot, null, pool.controls[0]));
    }

    [Fact]
    public void ClearingAPlaceSparesOnlyHeldAndDistantCars()
    {
        KV_TrafficItem[] cars = [.. Enumerable.Range(0, 5).Select(_ => pool.GetOrCreate())];
        cars[0].holdNotBackToCach = true;
        // 60 m lies outside the radius of 50, while the other cars stay at the origin. The
        // comparison below also checks order: the survivors keep the order in which they were
        // handed out.
        cars[1].Transform.Position = new Vector3(0, 0, 60);

        KV_ControlArray.RemoveCarsNear(default, 50);

        Assert.Equal(cars[..2], pool.used_items);
    }

    // Without a spawner a car stays within 90 m for good.
    [Theory]
    [InlineData(-85, 10, true)]
    [InlineData(150, 10, true)]
    [InlineData(-150, 2.9f, true)]
    [InlineData(-150, 3.1f, false)]
    [InlineData(190, 0.7f, true)]
    [InlineData(190, 0.9f, false)]
    public void ACarGoesBackWhenItHasBeenFarOffOrBehindTheCamera(float ahead, float seconds, bool stays)
    {
        var car = pool.GetOrCreate();
        car.BaseEnable();
        // The camera looks along +Z from the origin, so a negative value is behind it. At 150 m a
        // car ahead stays, but one behind goes between 2.9 and 3.1 s; at 190 m even a car ahead
        // goes between 0.7 and 0.9 s.
        car.control.body_pos = new Vector3(0, 0, ahead);

        // The clock counts milliseconds, and the whole wait passes in the single frame that
        // follows.
        KV_CityTime.GameThisFrame = seconds * 1000;
        Host.RunFrame();

        Assert.Equal(stays, car.Owner.ActiveSelf);
        Assert.Equal(stays, pool.free_items.Count == 0);
    }

    [Fact]
    public void AWreckComesBackWithTheHealthOfANewOne()
    {
        var item = pool.GetOrCreate();
        int health = item.control.live;
        item.control.live = 0;
        item.Disable();

        item.BaseEnable();

        Assert.Equal((health, 0f), (item.control.live, item.control.timeLiveZero));
    }

    [Fact]
    public void ACarIsNotTakenAwayWithAPlayerHalfWayIn()
    {
        // The car stands at the origin, well inside the radius, and is not held, so the
        // user-driven child control is what keeps it out of the free list.
        var car = pool.GetOrCreate();
        var player = Template("Player").Copy();
        player.input = new KV_InputControl { type = KV_InputControl.Type.User };
        car.control.child_controls.Add(player);

        KV_ControlArray.RemoveCarsNear(default, 50);

        Assert.Empty(pool.free_items);
    }

    [Fact]
    public void OnlyWhatASpawnerPlacedMakesRoomInItsCount()
    {
        var spawner = Scene.Create("Spawner").Add(new KV_TrafficSpawner { type = KV_ControlArray.Type.Car });
        var placed = spawner.GetOrCreate();
        spawner.GetOrCreate();
        Assert.Equal(650, spawner.spawnTime);

        // This car came straight from the pool, so giving it back leaves the spawner's count at 2;
        // only an item that the spawner handed out lowers it.
        pool.GetOrCreate().Disable();
        Assert.Equal(2, spawner.count);
        placed.Disable();
        Assert.Equal(1, spawner.count);
    }

    [Fact]
    public void ASecondSpawnerOfAKindRemovesItself()
    {
        // Neither spawner sets a type, so both are of the default, Human, and compete for the same
        // static field.
        var first = Scene.Create("First").Add<KV_TrafficSpawner>();
        Scene.Create("Second").Add<KV_TrafficSpawner>();
        Host.RunFrame();

        AssertLoggedError("TrafficSpawner by type Human already created");
        Assert.Same(first, KV_TrafficSpawner.human);
    }

    // A car 3 m ahead of a point blocks it standing or driving; a traffic car that drives towards a point also keeps clear
    // the stretch it covers in 1.5 s, too near for its driver to stop for something placed there.
    [Theory]
    [InlineData(0, 3, true, false)]
    [InlineData(0, 5, true, true)]
    [InlineData(6, 9, true, false)]
    [InlineData(6, 12.5f, true, false)]
    [InlineData(6, 13.5f, true, true)]
    [InlineData(6, -5, true, true)]
    [InlineData(-6, -12, true, false)]
    [InlineData(6, 9, false, true)]
    public void APointIsFreeOnlyClearOfWhereCarsStandOrTrafficIsAboutToBe(float speed, float ahead, bool isTraffic, bool free)
    {
        // The point is 0.5 m to the side, so distance along Z decides. At 6 m/s the car covers 9 m
        // in 1.5 s: 12.5 m is blocked and 13.5 m is free, which leaves about 4 m around the car
        // itself. At -6 the stretch lies on the other side.
        var car = Scene.Create("Car").Add(new Body { IsKinematic = true }).Owner.Add<KV_Control>();
        (car.body_pos, car.body_linearW) = (new Vector3(4, 0, 20), new Vector3(0, 0, speed));
        car.input = Scene.Create("Driver").Add<KV_InputControl>();
        // Having a KV_AI_Car_Traffic is what makes this car count as traffic; without it the point
        // 9 m ahead is free even at 6 m/s.
        if (isTraffic)
            car.input.ai.car_traffic = car.input.Owner.Add<KV_AI_Car_Traffic>();

        Assert.Equal(free, KV_TrafficSpawner.IsFree(new Vector3(4.5f, 0.3f, 20 + ahead)));
    }

    /// <summary>
    /// The body is kinematic so that gravity and contacts cannot shift a car from where a test puts
    /// it.
    /// </summary>
    static KV_Control Template(string name) => new LevelObject(name).Add(new Body { IsKinematic = true }).Owner.Add<KV_Control>();
}
