/*
 * Checks the camera rig that follows a driver's current control. The constructor settles a car,
 * hangs a KV_Cam and its camera on a driver, makes the car current and waits a second for the rig
 * to take its place. Each test then disturbs one thing, such as the slot, the player's turn, a
 * wall, the control or a wreck, and compares the rig's position and heading after a set time. Most
 * checks therefore depend on how long the host has run.
 */
namespace Tarnwick.Tests;

public class CameraRigTests : DrivingTest
{
    readonly KV_CarControl car;
    readonly KV_InputControl driver;
    readonly KV_Cam rig;

    public CameraRigTests()
    {
        car = AddSettledCar();
        driver = Drive(null);
        rig = driver.cam = driver.Owner.AddChild("Holder").Add<KV_Cam>();
        driver.viewCam = rig.Owner.AddChild("Camera").Add<Camera>();
        rig.cam_fov_y = 0;
        // Comes after the rig and the camera are attached, so both are there when the driver takes
        // the car.
        driver.SetCurrent(car);
        Host.RunSeconds(1);
    }

    /// <summary>
    /// Brings the angle into -180..180, so a heading of 359 reads as -1 and compares well with 0.
    /// </summary>
    float Heading => Maths.DeltaAngle(0, rig.Transform.EulerAngles.Y);

    [Fact]
    public void StandsBehindTheCarAndCyclesThroughItsSlots()
    {
        // The rig stands 1.5 above and 4 behind the body, then another 0.45 back along its own
        // view.
        AssertNear(car.body_pos + new Vector3(0, 1.5f, -4) - rig.Transform.Forward * 0.45f, rig.Transform.Position, 0.01f);

        foreach (string name in (string[])["Cam_Wheel", "Cam_Hood", "Cam_BackHi"])
            car.Owner.AddChild(name, Vector3.Up).Add<Camera>();

        // Has the rig look at the car again now that it has new cameras. Cam_BackHi is already a
        // slot, so the extra one is reported.
        rig.FromObject(car);
        AssertLoggedError("obj Car exists cam slot: Cam_BackHi");
        List<string> seen = [];
        for (int press = 0; press < 4; press++)
        {
            car.EventButStart(KV_InputControl.But.Camera, driver);
            seen.Add($"{rig.cur_slot.type} {rig.isFirstPerson}");
        }

        // Four presses go once round the slots. Cam_Wheel is expected to be left out although the
        // car has one, and only Cam_FirstPerson counts as first person.
        Assert.Equal(["Cam_Hood False", "Cam_FirstPerson True", "Cam_BackHi False", "Cam_BackLow False"], seen);
    }

    /// <summary>
    /// A turn of 40 comes to rest at 45, and an upward turn of 500 stops at 38. The heading
    /// survives 0.9 seconds of driving and is back behind the car three seconds later.
    /// </summary>
    [Fact]
    public void KeepsThePlayersTurnUntilTheCarHasMovedForAWhile()
    {
        rig.turn(40, 500, false);
        Host.RunSeconds(3);
        Assert.Equal(45, Heading, 0.5f);
        Assert.Equal(38, rig.pitch, 0.1f);

        rig.turn(3, 0, false);
        driver.SetValExternal(KV_InputControl.But.Car_Gaz, 1);
        Host.RunSeconds(0.9f);
        Assert.InRange(Heading, 45, 50);

        Host.RunSeconds(3);
        Assert.Equal(0, Heading, 0.5f);
        // The view widens with speed: at a linM of 10 the angle would be 45 + 8 = 53.
        Assert.Equal(45 + 0.8f * car.linM, driver.viewCam.FieldOfView, 0.5f);
    }

    [Fact]
    public void WallPushesTheCameraInQuicklyAndLetsItOutSlowly()
    {
        // The wall's near face is at z -2.9, between the car and the rig's usual place beyond -4,
        // so the rig must end up just in front of it.
        var wall = AddBox("Wall", new(0, 2, -3), new(9, 4, 0.2f));
        Host.RunFrames(15);
        Assert.InRange(rig.Transform.Position.Z, -2.9f, -2.6f);

        wall.Owner.RemoveNow();
        Host.RunFrames(5);
        // Five frames after the wall has gone, part of the push must still be there; it is used up
        // only within the next second.
        Assert.InRange(rig.rayCastOffset, 0.6f, 1.2f);
        Host.RunSeconds(1);
        Assert.Equal(0, rig.rayCastOffset);
    }

    [Fact]
    public void GlidesToTheNextControl()
    {
        var next = AddSettledCar(new(20, 0, 0));
        driver.SetCurrent(next);

        Host.RunSeconds(0.6f);
        // The glide is about halfway, at 10 of 20, after 0.6 seconds and finished by 1.3.
        Assert.Equal(10, rig.Transform.Position.X, 1f);
        Host.RunSeconds(0.7f);
        Assert.Equal(20, rig.Transform.Position.X, 0.1f);
    }

    [Fact]
    public void StaysBehindToWatchAWreckWithALevelHorizonAndThenReturns()
    {
        var before = rig.Transform.Position;
        // Any KV_CarKill marks the car as a wreck. The rig then stops following, rises 1.5 and
        // only turns to look, and clearing the field brings it back.
        car.kill = new KV_CarKill();
        car.body.Velocity = new(8, 6, 8);
        Host.RunSeconds(1);

        AssertNear(before + Vector3.Up * 1.5f, rig.Transform.Position, 0.05f);
        AssertNear((car.body_pos - rig.Transform.Position).Normalized(), rig.Transform.Forward, 0.01f);
        Assert.Equal(0, rig.Transform.Right.Y, 1e-3f);

        car.kill = null;
        Host.RunSeconds(0.7f);
        Assert.InRange(Vector3.Distance(car.body_pos, rig.Transform.Position), 3, 6);
    }

    [Fact]
    public void SharedInformationFollowsTheFirstCamera()
    {
        // The helpers below answer from information gathered here, so this has to run first.
        KV_Game_Camera.UpdateCamerasInfo();
        var (eye, ahead) = (rig.Transform.Position, rig.Transform.Forward);

        Assert.Equal(7, KV_Game_Camera.GetMinDist(eye + ahead * 7), 1e-3f);
        // The result runs from 0 straight behind to 1 straight ahead. A point at the eye itself
        // has no direction and gives the middle value, 0.5.
        foreach (var (along, expected) in ((float, float)[])[(7, 1), (0, 0.5f), (-7, 0)])
            Assert.Equal(expected, KV_Game_Camera.GetDot01(eye + ahead * along), 1e-3f);
    }
}
