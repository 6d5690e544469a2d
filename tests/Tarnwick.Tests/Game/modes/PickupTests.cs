/*
 * Follows one pickup through hiding, healing and returning, with a car resting on it. Both objects
 * stand at the origin and the car is weightless, so they keep touching and the pickup is taken as
 * soon as it can be.
 */
namespace Tarnwick.Tests;

public class PickupTests : EngineTest
{
    [Fact]
    public void APickupWaitsForTheZoneHealsOnceAndComesBack()
    {
        var pickup = new LevelObject("Health");
        pickup.AddMesh(null, Materials.Unlit(Color.White));
        pickup.Add(new SphereCollider { IsTrigger = true });
        pickup.Add(new KV_Bonus { type = KV_Bonus.BonusType.BonusKey });
        Scene.Add(pickup);
        var car = new LevelObject("Car");
        car.Add<Body>().Weightless();
        car.Add<SphereCollider>();
        var control = car.Add(new KV_Control { live = 10 });
        Scene.Add(car);

        KV_RaceFireZone.isOpened = false;
        Host.RunSeconds(8);
        Assert.Equal((10, false), (control.live, pickup.Get<MeshRenderer>().Enabled));

        KV_RaceFireZone.isOpened = true;
        Host.RunSeconds(2);
        Assert.Equal(40, control.live);
        // Each pickup adds 30. At 4.5 seconds after opening it is still away, and by 6 seconds it
        // has come back and healed again.
        Host.RunSeconds(2.5f);
        Assert.Equal(40, control.live);
        Host.RunSeconds(1.5f);
        Assert.Equal(70, control.live);

        control.live = 100;
        Host.RunSeconds(5);
        // At full health the car does not use it up, so it stays available although they touch.
        Assert.True(pickup.Get<Collider>().Enabled);
    }
}
