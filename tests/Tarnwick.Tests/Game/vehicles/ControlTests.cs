/*
 * Checks what every controllable thing shares: health, the registry of live controls, seats,
 * ground footprints and the forward sensor. AddControl builds each subject from a crate with a
 * KV_Control on it and a trigger sphere on a child object. Tests that read the sensor need frames
 * to run first, so that the physics can report overlaps, while the others mostly call the methods
 * and look at the result at once.
 */
namespace Tarnwick.Tests;

public class ControlTests : PhysicsTest
{
    [Fact]
    public void HealthIsWholeCappedAndStampedWhenItRunsOut()
    {
        var control = AddControl(default);
        // Lets game time move off zero, because a timeLiveZero of 0 is also what a living control
        // shows.
        Host.RunSeconds(1);

        Assert.False(control.MinusLive(default, 30.9f, null));
        Assert.Equal(55, control.live);
        // Returns true for the blow that uses up the health. 500 is far more than the 55 left, yet
        // live stops at 0.
        Assert.True(control.MinusLive(default, 500, null));
        Assert.Equal((0, KV_CityTime.Game), (control.live, control.timeLiveZero));

        Assert.True(control.AddLive(150));
        Assert.Equal((100, 0f), (control.live, control.timeLiveZero));
        // At the cap of 100 nothing can be added, and the result says so.
        Assert.False(control.AddLive(1));
    }

    [Fact]
    public void CopyKeepsItsTemplatesNameAndIsRegisteredUntilRemoved()
    {
        var copy = new LevelObject("Van").Add<KV_Control>().Copy();
        Assert.Equal("Van", copy.GetName());
        Assert.Contains(copy, KV_Control.controls);

        // RemoveNow takes effect without a frame, so the registry can be checked on the next line.
        copy.Owner.RemoveNow();
        Assert.Empty(KV_Control.controls);
    }

    [Fact]
    public void PassengerMovesFromSeatToSeatAndIsListedOnce()
    {
        KV_Control person = AddControl(default), first = AddControl(new(9, 0, 0)), second = AddControl(new(18, 0, 0));
        // The repeated second must not list the passenger twice, and making a person their own
        // parent must change nothing.
        foreach (var parent in (KV_Control[])[first, second, second, person])
            person.SetParentControl(parent);

        Assert.Empty(first.child_controls);
        Assert.Equal([person], second.child_controls);
        Assert.Same(second, person.parent_control);
    }

    /// <summary>
    /// Side by side, the boxes meet at 2.5 but not at 2.7. At 14 ahead they meet only when one
    /// second of travel at 10 is added to the moving one.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 1, 0, true)]
    [InlineData(2.7f, 1, 0, false)]
    [InlineData(1, 14, 0, false)]
    [InlineData(1, 14, 1, true)]
    public void FootprintsCrossWhereTheCarsAreOrWillBe(float x, float z, float secondsAhead, bool cross)
    {
        KV_Control own = AddControl(default), other = AddControl(new(x, 0, z));
        own.body_linearW = new(0, 0, 10);
        own.bbox.mul_linear = secondsAhead;
        own.bbox.Update();
        other.bbox.Update();

        Assert.Equal(cross, own.bbox.Intersection(other.bbox));
        // The point lies 5 up and still counts as inside, so height plays no part in a footprint.
        Assert.True(other.bbox.Intersection(new Vector3(x + 1, 5, z + 2)));
        Assert.False(other.bbox.Intersection(new Vector3(x + 1, 5, z + 3)));
    }

    [Fact]
    public void SensorFindsTheNearestFreeControlInItsCone()
    {
        var own = AddControl(default);
        KV_Control gone = AddControl(new(0, 0, 2)), seated = AddControl(new(0, 0, 3.5f)), ahead = AddControl(new(0, 0, 7));
        // Sits 5 away and 30 degrees to the side: too far aside for GetForwardNear, but within
        // what GetForwardNearPlayer accepts, where it beats the one at 7.
        var aside = AddControl(new(2.5f, 0, 4.33f));
        seated.SetParentControl(ahead);
        Host.RunFrames(2);
        gone.Owner.RemoveNow();

        Assert.Same(ahead, own.triggers.GetForwardNear(out float distance));
        Assert.Equal(7, distance, 1e-3f);
        Assert.Same(aside, own.triggers.GetForwardNearPlayer(out _));
        // The seated control is still inside the sensor although the search passes over it; only
        // the removed one has dropped out.
        Assert.Equal(3, own.triggers.inside.Count);

        ahead.Transform.Position = new(0, 0, 30);
        Host.RunFrame();
        Assert.Null(own.triggers.GetForwardNear(out _));
    }

    static KV_Control AddControl(Vector3 position)
    {
        var control = AddCrate(position, useGravity: false).Owner.Add<KV_Control>();
        var sensor = control.Owner.AddChild("Sensor");
        sensor.Add(new SphereCollider { Radius = 5, IsTrigger = true });
        sensor.Add<KV_ControlTriggers>();
        // Fills in the body data by hand, since the footprint test runs no frame before using it.
        control.UpBodyInfo();
        return control;
    }
}
