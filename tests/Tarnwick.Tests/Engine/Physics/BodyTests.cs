/*
 * Checks bodies from outside: each test builds a small scene with the helpers of PhysicsTest, runs
 * frames of a sixtieth of a second, and compares positions and velocities with values worked out
 * by hand. Crates are cubes with sides of 1 m, so one at rest has its centre half a metre above
 * its support. Many tests switch gravity off to leave a single effect to measure.
 */
namespace Tarnwick.Tests;

public class BodyTests : PhysicsTest
{
    [Fact]
    public void FallsSleepsAndFallsAgainWhenItsSupportGoes()
    {
        AddGround();
        var table = AddBox("Table", new(0, 0.5f, 0), new(3, 1, 3));
        var crate = AddCrate(new(0, 3, 0));

        Host.RunSeconds(3);
        Assert.True(crate.IsSleeping);
        AssertNear(new(0, 1.5f, 0), crate.Position, 0.03f);

        // A sleeping body is not moved by the solver, so taking away its support has to wake it;
        // otherwise the crate would hang at 1.5.
        table.Owner.Remove();
        Host.RunSeconds(2);
        AssertNear(new(0, 0.5f, 0), crate.Position, 0.03f);
    }

    [Fact]
    public void PushesActInTheComingStepAndOnlyThere()
    {
        var crate = AddCrate(default, mass: 10, useGravity: false);
        crate.AngularDrag = 0;
        // A force acts for one step: 600 / 10 / 60 = 1 m/s. The impulse gives 10 / 10 = 1 m/s
        // along Z. Its arm of 0.5 also gives a turn of -5 about Y, which the cube's inertia of 10
        // / 6 makes -3 rad/s.
        crate.AddForce(new(600, 0, 0));
        crate.AddForceAtPosition(new(0, 0, 10), new(0.5f, 0, 0), ForceMode.Impulse);

        // The second pass expects the same values, which shows that the pushes were used up and
        // not applied again.
        for (int step = 0; step < 2; step++)
        {
            Host.RunFrame();
            AssertNear(new(1, 0, 1), crate.Velocity);
            AssertNear(new(0, -3, 0), crate.AngularVelocity);
        }
    }

    [Fact]
    public void TurnsAboutItsCentreOfMassButReportsItsOrigin()
    {
        var crate = AddCrate(new(5, 0, 0), useGravity: false);
        (crate.CenterOfMass, crate.AngularDrag, crate.AngularVelocity) = (new Vector3(1, 0, 0), 0, new(0, MathF.PI, 0));

        Host.RunSeconds(1);

        AssertNear(new(6, 0, 0), crate.WorldCenterOfMass);
        AssertNear(new(7, 0, 0), crate.Position, 0.01f);
    }

    [Fact]
    public void ExplosionPushesAwayAndFadesToItsRadius()
    {
        Body near = AddCrate(new(2.5f, 0, 0), useGravity: false), far = AddCrate(new(0, 0, 12), useGravity: false);

        near.AddExplosionForce(100, default, radius: 10, upwards: 0, ForceMode.Impulse);
        far.AddExplosionForce(100, default, radius: 10, upwards: 0, ForceMode.Impulse);
        Host.RunFrame();

        // The push fades with the distance to the crate's near face at 2 m, not to its centre: 100
        // * (1 - 2 / 10) = 80, which is 8 m/s for a mass of 10. The far crate is beyond the
        // radius.
        AssertNear(new(8, 0, 0), near.Velocity);
        AssertNear(default, far.Velocity);
    }

    [Fact]
    public void SleepsOnRequestDespiteEarlierPushesAndWakesWhenHit()
    {
        var sleeper = AddCrate(default, useGravity: false);
        Host.RunFrame();
        // This push is still waiting for the next step when Sleep is called, which must discard
        // it; otherwise it would move the sleeper.
        sleeper.AddForce(new(0, 5000, 0));
        sleeper.Sleep();
        Host.RunFrames(5);
        Assert.True(sleeper.IsSleeping);
        AssertNear(default, sleeper.Position);

        AddCrate(new(-2, 0, 0), useGravity: false).Velocity = new(4, 0, 0);
        Host.RunSeconds(0.5f);
        // Two equal crates that meet at 4 m/s without bouncing share the speed, 2 m/s each.
        AssertNear(new(2, 0, 0), sleeper.Velocity, 0.3f);
    }

    /// <summary>
    /// The crate covers 0.5, 0.78 or 1.17 m a step and the wall is 0.1 m thick, so checking only
    /// the places at the end of each step could miss it. The wall's face is at 19.95, which stops
    /// the centre near 19.45.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(47)]
    [InlineData(70)]
    public void FastBodyStopsAtAThinWallInOneStep(float speed)
    {
        AddBox("Wall", new(0, 0, 20), new(10, 10, 0.1f));
        var crate = AddCrate(default, useGravity: false);
        var witness = crate.Owner.Add<Witness>();
        crate.Velocity = new(0, 0, speed);

        for (int step = 0; step < 60 && witness.Seen.Count == 0; step++)
            Host.RunFrame();

        // The touch reports the speed from before the impact, seen from the crate, although the
        // crate has been stopped by the time it is read.
        AssertNear(new(0, 0, -speed), witness.FirstTouch.RelativeVelocity);
        Assert.InRange(crate.Velocity.Z, -2, 2);
        Assert.InRange(crate.Position.Z, 19.3f, 19.5f);
    }

    [Fact]
    public void LayersTriggersAndSwitchedOffCollisionsLetBodiesThrough()
    {
        int ghost = Layers.Named("Ghost");
        Physics.SetLayersCollide(ghost, Layers.Default, false);
        AddGround();
        Body[] crates = [.. Enumerable.Range(0, 4).Select(i => AddCrate(new(i * 3, 0.5f, 9)))];
        // The crates come to rest first, so each change below has to reach a body that is already
        // lying still. The first crate is left as it was, for comparison.
        Host.RunSeconds(2);

        crates[1].Owner.Layer = ghost;
        crates[2].Get<Collider>()!.IsTrigger = true;
        crates[3].DetectCollisions = false;
        Host.RunSeconds(1);

        Assert.Equal([false, true, true, true], crates.Select(crate => crate.Position.Y < -2));
    }

    [Fact]
    public void MaterialsDecideHowFarThingsSlide()
    {
        AddGround();
        Body rough = AddCrate(new(0, 0.5f, 0)), smooth = AddCrate(new(5, 0.5f, 0));
        smooth.Get<Collider>()!.Material = new PhysicsMaterial { Friction = 0 };
        rough.Velocity = smooth.Velocity = new(0, 0, 4);

        Host.RunSeconds(2);

        // Friction stops a body after v² / (2 * friction * gravity), here with a friction of 0.6.
        // The smooth crate keeps its 4 m/s for 2 s: a friction of 0 on one side is enough to
        // cancel the ground's.
        Assert.Equal(4 * 4 / (2 * 0.6f * Physics.Gravity), rough.Position.Z, 0.15f);
        Assert.Equal(8, smooth.Position.Z, 0.1f);
    }

    [Fact]
    public void NestedBodyFollowsWhileKinematicAndGoesItsOwnWayAfter()
    {
        var carrier = AddCrate(default, useGravity: false);
        var rider = carrier.Owner.AddChild("Rider", new(0, 3, 0)).Add(new Body { IsKinematic = true }).Weightless();
        rider.Owner.Add<SphereCollider>();
        carrier.Velocity = new(2, 0, 0);

        Host.RunSeconds(1);
        AssertNear(new(2, 3, 0), rider.Position);

        rider.IsKinematic = false;
        Host.RunSeconds(2);
        // Once released, the rider keeps its own place in the world, although its parent object
        // moves on for 4 more metres. It does not take over the carrier's speed.
        AssertNear(new(2, 3, 0), rider.Position);
        AssertNear(new(6, 0, 0), carrier.Position);
    }

    [Fact]
    public void PooledBodyLeavesTheWorldAndComesBackWhereItIsPut()
    {
        AddGround();
        var crate = AddCrate(new(0, 0.5f, 0));
        Host.RunFrames(10);

        crate.Owner.SetActive(false);
        // Only the ground is counted; the inactive crate has left the world for queries too.
        Assert.Equal(1, Physics.OverlapSphere(default, 2, new Collider[4]));

        crate.Position = new(30, 2, 0);
        crate.Owner.SetActive(true);
        Host.RunSeconds(2);
        AssertNear(new(30, 0.5f, 0), crate.Position, 0.03f);
    }

    [Theory]
    [InlineData(true, 20)]
    [InlineData(false, 35)]
    public void JointHoldsALimbWithinLimitsMeasuredFromItsRestPose(bool isHinge, float expectedDroop)
    {
        var root = new LevelObject("Root");
        // The trunk is so heavy that the limb's weight cannot noticeably move it, so the droop is
        // the limb's alone.
        var trunk = root.Add(new Body { Mass = 1e6f }).Weightless();
        root.Add<BoxCollider>();
        var limb = root.AddChild("Limb", new(0, 0, 0.4f));
        limb.Add(new CapsuleCollider { Axis = CapsuleAxis.Z, Center = new(0, 0, 0.4f), Height = 0.8f, Radius = 0.1f });
        limb.Add(new Body { Mass = 5, IsKinematic = true });
        limb.Add<Joint>(isHinge
            ? new HingeJoint { ConnectedBody = trunk, Axis = Vector3.UnitX, MinAngle = -70, MaxAngle = 20 }
            : new BallJoint { ConnectedBody = trunk, Axis = Vector3.UnitZ, SwingLimit = 35 });
        var live = root.Copy(new Vector3(50, 9, 0), Quaternion.Euler(0, 90, 0)).Transform.Find("Limb")!;

        // The limb is raised by 25 degrees before it is let go. Limits measured from this pose
        // would stop the hinge at -5 degrees instead of 20, and the turned copy shows that they do
        // not depend on world directions.
        live.LocalRotation = Quaternion.Euler(-25, 0, 0);
        Host.RunFrame();
        live.Get<Body>()!.IsKinematic = false;
        Host.RunSeconds(3);

        AssertNear(new(0, 0, 0.4f), live.LocalPosition, 0.02f);
        Assert.Equal(expectedDroop, live.LocalEulerAngles.X, 3f);
    }

    [Fact]
    public void SameSceneEndsTheSameAndAllocatesNothingOnceWarm()
    {
        Vector3[] Pile()
        {
            // Both passes must start from an empty world, or the first pile would get in the way
            // of the second. Positions are compared exactly, without tolerance.
            GameLoop.Reset(new VirtualClock());
            AddGround();
            Body[] crates = [.. Enumerable.Range(0, 20).Select(i => AddCrate(new(i % 3 * 0.4f, 1 + i * 1.2f, i % 2 * 0.3f)))];
            Host.RunSeconds(4);
            return [.. crates.Select(crate => crate.Position)];
        }

        Assert.Equal(Pile(), Pile());

        var slider = AddCrate(new(50, 0.5f, 0));
        slider.Get<Collider>()!.Material = new PhysicsMaterial { Friction = 0 };
        // Without friction the slider never comes to rest, so the measured steps include a contact
        // with the ground and a stay in the zone. In the 7 s it goes 21 m, well within the zone's
        // 100 m.
        slider.Velocity = new(0, 0, 3);
        AddBox("Zone", new(50, 0, 0), new(5, 5, 200), isTrigger: true);
        Host.RunSeconds(6);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int step = 0; step < 60; step++)
        {
            Host.RunFrame();
            Physics.Raycast(new Ray(new(50, 5, 9), Vector3.Down), out _, 10);
        }

        // A list may still grow once; one object a step would be 1,440 bytes.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1000);
    }
}
