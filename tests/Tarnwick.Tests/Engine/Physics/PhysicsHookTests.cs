/*
 * Checks which touch, enter, exit and stay events reach the objects involved. Witness components
 * record them as text in Seen and count the stays, so a test can compare the whole record,
 * including its order, once the frames have run. Names matter here, since they are what the
 * records show.
 */
namespace Tarnwick.Tests;

public class PhysicsHookTests : PhysicsTest
{
    [Fact]
    public void ContactReachesColliderBodyAndGroundOnceWithTheSpeedOfTheFall()
    {
        var onGround = AddGround().Owner.Add<Witness>();
        var body = Scene.Create("Body").Add<Body>();
        // A disabled component still receives contacts, and so does the body's object for a
        // collider on its child.
        var onBody = body.Owner.Add(new Witness { Enabled = false });
        var onFoot = body.Owner.AddChild("Foot").Add<BoxCollider>().Owner.Add<Witness>();
        body.Position = new(0, 1.5f, 0);

        Host.RunSeconds(3);
        // Waking a body that already lies on the ground must not count as a new touch.
        body.WakeUp();
        Host.RunFrames(3);

        Assert.Equal(["touch Ground"], onBody.Seen);
        Assert.Equal(["touch Ground"], onFoot.Seen);
        Assert.Equal(["touch Foot"], onGround.Seen);
        Assert.True(onBody.Stays > 10);
        // The foot's underside falls 1 m, which gives √(2 * gravity). The value points up because
        // it is the ground's velocity as seen from the falling body, and the normals likewise
        // point towards whoever receives them.
        AssertNear(new(0, MathF.Sqrt(2 * Physics.Gravity), 0), onBody.FirstTouch.RelativeVelocity, 0.3f);
        AssertNear(Vector3.Up, onBody.FirstTouch.Contact.Normal, 0.01f);
        AssertNear(Vector3.Down, onGround.FirstTouch.Contact.Normal, 0.01f);
        Assert.Equal("Foot", onBody.FirstTouch.Contact.ThisCollider.Name);
        Assert.Equal(0, onBody.FirstTouch.Contact.Point.Y, 0.1f);
    }

    [Fact]
    public void ContactsReachTheHooksInTheSameOrderWhateverIdsTheSolverGaveOut()
    {
        // Each pass sees the same scene under other ids, which set the order of the solver's own lists.
        List<string> Drop(int spareShapes)
        {
            GameLoop.Reset(new VirtualClock());
            // The spare boxes stand far from the crates and never touch them; they only use up ids
            // before the ground and crates get theirs.
            for (int i = 0; i < spareShapes; i++)
                AddBox("Spare", new(100 + 2 * i, 0.5f, 100));

            var onGround = AddGround().Owner.Add<Witness>();
            for (int i = 0; i < 16; i++)
                AddCrate(new(i % 4 * 1.5f, 0.6f, i / 4 * 1.5f)).Owner.Name = $"Crate {i}";

            Host.RunFrames(30);
            return onGround.Seen;
        }

        var first = Drop(0);
        Assert.Equal(16, first.Count);
        foreach (int spare in (int[])[1, 7, 30])
            Assert.Equal(first, Drop(spare));
    }

    [Fact]
    public void TriggerFollowsABodyCreatedInsideThroughSleepAndOutAgain()
    {
        AddGround();
        var zone = AddBox("Zone", default, new(6, 6, 6), isTrigger: true).Owner.Add<Witness>();
        var crate = AddCrate(new(0, 0.5f, 0));

        Host.RunFrames(120);
        Assert.True(crate.IsSleeping);
        // There is one stay for each of the 120 frames, including the first, in which the crate
        // enters, and those in which it sleeps.
        Assert.Equal(120, zone.Stays);

        crate.Transform.Position = new(9, 0.5f, 0);
        Host.RunFrame();
        // The move through the Transform takes the crate out of the zone, and one frame is enough
        // to report it. Sleeping and waking leave no entries.
        Assert.Equal(["enter Crate", "exit Crate"], zone.Seen);
    }

    [Fact]
    public void TriggersOnBodiesMeetEachOtherButNotTheirOwnBodies()
    {
        Witness Sensor(string name, float x)
        {
            var sensor = AddCrate(new(x, 0, 0), useGravity: false).Owner.AddChild(name);
            sensor.Add(new SphereCollider { Radius = 3, IsTrigger = true });
            return sensor.Add<Witness>();
        }

        // The spheres reach 3 m each and stand 5 m apart, so they overlap, but neither reaches the
        // other's crate. Each does contain its own crate, which must not show up in the record.
        Witness left = Sensor("Left", 0), right = Sensor("Right", 5);
        Host.RunFrames(2);
        // Switching off one side must send the exit to both, including the sensor that is switched
        // off itself.
        right.Transform.Root.Owner.SetActive(false);
        Host.RunFrames(2);

        Assert.Equal(["enter Right", "exit Right"], left.Seen);
        Assert.Equal(["enter Left", "exit Left"], right.Seen);
    }
}
