/*
 * Gives the driving tests their common world and car. The constructor lays the ground and starts a
 * clock, AddCar assembles a car from parts and places a copy of it, AddSettledCar waits until it
 * rests, and Drive creates a driver for it.
 */
namespace Tarnwick.Tests;

/// <summary>A bare car with the default tuning on level ground, and a driver whose buttons the test works.</summary>
public abstract class DrivingTest : PhysicsTest
{
    protected DrivingTest()
    {
        Ground = AddGround(halfSize: 2000);
        Scene.Create("Clock").Add<StepClock>();
        // The camera position is static, so a value left by an earlier test would otherwise carry
        // over.
        KV_Game_Camera.firstCamPos = default;
    }

    protected MeshCollider Ground { get; }

    protected static KV_CarControl AddCar(Vector3 at = default)
    {
        var root = new LevelObject("Car");
        // Every combination of the three pairs gives the eight corners of a box 1.8 wide, 1 high
        // and 4 long.
        var corners = from x in (float[])[-0.9f, 0.9f]
                      from y in (float[])[-0.2f, 0.8f]
                      from z in (float[])[-2, 2]
                      select new Vector3(x, y, z);
        root.Add(new Body { Mass = 1300, CenterOfMass = new Vector3(0, -0.2f, 0) });
        root.Add(new MeshCollider { Mesh = new Mesh { Positions = [.. corners] }, Convex = true });
        root.Add<KV_CarControl>();
        // Flat curves keep the drive a constant share of the pedal: 0.8 forwards and 0.5
        // backwards.
        var engine = root.Add(
            new KV_CarEngine { forward = Curve.Linear((0, 0.8f), (1, 0.8f)), back = Curve.Linear((0, 0.5f), (1, 0.5f)) });
        root.Add(new KV_CarPh { engine = engine });
        for (int i = 0; i < 4; i++)
        {
            // Even wheels are on the left, and the first two are at the front and steer: 0 front
            // left, 1 front right, 2 rear left, 3 rear right. Tests rely on this order.
            var wheel = root.AddChild("Wheel", new(i % 2 == 0 ? -0.75f : 0.75f, -0.14f, i < 2 ? 1.3f : -1.3f));
            wheel.Add(new KV_CarPhWheel { is_steering = i < 2 });
            wheel.Add<KV_CarWheel>();
        }

        return root.Copy(at + Vector3.Up * 0.5f, Quaternion.Identity).Get<KV_CarControl>();
    }

    protected KV_CarControl AddSettledCar(Vector3 at = default)
    {
        var car = AddCar(at);
        // The car is placed half a metre up and needs this time to drop and come to rest.
        Host.RunSeconds(2);
        return car;
    }

    protected static KV_InputControl Drive(KV_Control control, KV_InputControl.Type type = KV_InputControl.Type.Ai) =>
        KV_InputControl.Create("Driver", type, control);

    /// <summary>Keeps the cached game time, as the game manager would.</summary>
    sealed class StepClock : Component
    {
        protected override void OnStep() => KV_CityTime.GameThisFrame = KV_CityTime.Game;
    }
}
