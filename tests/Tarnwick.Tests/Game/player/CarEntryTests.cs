/*
 * Takes a character into parked cars and out again: choosing a car, walking to it, being seated
 * directly, leaving and being catapulted. Park puts a motionless car at a given x, with its entry
 * point 1.4 to the side, so a car at 5 seats its driver at 3.6. The car has no collider, so
 * whatever a ray meets at the seat belongs to the character.
 */
using CarState = Tarnwick.Game.KV_PlayerControl.CarState;

namespace Tarnwick.Tests;

public sealed class CarEntryTests : CharacterTest
{
    [Fact]
    public void The_nearest_unlocked_car_within_eight_metres_is_chosen()
    {
        // From the origin the car at 8 is just too far and the one at 3 is locked, so there is no
        // choice until one stands at 7.9.
        Person.body_pos = Vector3.Zero;
        Park(8);
        Park(3).isLocked = true;
        Assert.False(Person.CanEnterToCar());

        var near = Park(7.9f);

        Assert.Same(near, Person.enterTo.CanInterTo());
    }

    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(0.6f, true)]
    public void A_second_press_cancels_the_walk_only_after_half_a_second(float seconds, bool cancels)
    {
        Person.enterTo.InitInterPos(Park(7));
        Play(seconds);

        Person.enterTo.EnterToControl();

        // At 0.3 seconds the press is ignored and the walk goes on; at 0.6 it ends the walk and
        // forgets the car.
        Assert.Equal(!cancels, Person.is_use_move_to_point);
        Assert.Equal(cancels, Person.enterTo.enter_to_control == null);
    }

    [Fact]
    public void A_character_placed_in_a_car_sits_at_once_is_sheltered_and_gets_its_input_back_on_leaving()
    {
        var car = Park(5);
        Person.SetParentControl(car);
        Play(Time.Step);
        AssertNear(new(3.6f, 0, 0), Person.Transform.Position);
        Assert.Same(car, Controls.current);

        var hit = new KV_ImpactHandler.Data { impVal = 13_000 };
        Person.Impact(ref hit);
        // Sheltered does not mean unhurt: 13,000 leaves 35 health, as much as 650 on the head
        // leaves a person on foot, and the driver stays seated.
        Assert.Equal((35, false), (Person.live, Person.ragdoll.isRagdolled));

        // The first request starts the exit and the second is refused while it runs. Input returns
        // to the person once the exit has had its full time.
        Assert.True(Person.ParentSayNeedExit());
        Assert.False(Person.ParentSayNeedExit());
        Play(SeatClips.ExitSeconds + 0.2f);
        Assert.Equal(CarState.None, Person.carState);
        Assert.Same(Person, Controls.current);
    }

    public enum Doing
    {
        Standing,
        Lying,
        GettingUp,
    }

    // The race puts a player on foot straight into a car, whatever the player is doing at that moment.
    [Theory]
    [InlineData(Doing.Standing)]
    [InlineData(Doing.Lying)]
    [InlineData(Doing.GettingUp)]
    public void A_character_put_straight_into_a_seat_is_no_obstacle_there(Doing doing)
    {
        if (doing != Doing.Standing)
            Person.ragdoll.Ragdoled();
        // Lying ends when isRagdolled turns false, but the ragdoll stays in use while the person
        // gets up. The loop waits for that moment, for 10 seconds at most, and the check below
        // confirms the intended state before seating.
        for (int tries = 0; doing == Doing.GettingUp && tries < 100 && Person.ragdoll.isRagdolled; tries++)
            Play(0.1f);
        Assert.Equal(doing == Doing.GettingUp, Person.ragdoll.isUsed() && !Person.ragdoll.isRagdolled);

        Person.SetParentControl(Park(5));
        Play(Time.Step);

        Assert.Equal((CarState.InCar, true), (Person.carState, Person.body_collider.IsTrigger));
        var down = new Ray(new Vector3(3.6f, 3, 0), Vector3.Down);
        // The ray starts 3 above the seat and has to reach the ground, whose top is at 0. A solid
        // body part would stop it higher up.
        Assert.True(Kv_Game_Physics.RaycastNoTriggers(down, out var hit, 5) && hit.Point.Y < 0.01f, "a ray meets the seat");

        Person.SetParentControl(null);
        Assert.False(Person.body_collider.IsTrigger);
    }

    [Fact]
    public void The_catapult_throws_a_driver_out_of_a_standing_car()
    {
        // On foot there is nothing to be thrown out of, so the call is refused.
        Assert.False(Person.physics.ExitTrougtWindow(isCatapult: true));
        Person.SetParentControl(Park(5));
        Play(0.1f);

        Assert.True(Person.physics.ExitTrougtWindow(isCatapult: true));
        Play(0.3f);

        // The car stands still, so this is the throw alone: a speed of 8 at 20 degrees upwards, as
        // 8 × sin 20° = 2.74 and 8 × cos 20° = 7.52.
        AssertNear(new(0, 2.74f, 7.52f), Person.physics.carLinearWhenStartExitWindow, 0.01f);
        Assert.True(Person.ragdoll.isRagdolled && Person.parent_control == null);
    }

    /// <summary>A car that only stands there: its own stepping is switched off.</summary>
    static ParkedCar Park(float x)
    {
        var car = new LevelObject("Car");
        car.Transform.Position = new Vector3(x, 0, 0);
        car.AddChild("Enter_Left", new(-1.4f, 0, 0));
        car.Add(new Body { IsKinematic = true });
        var control = car.Add<ParkedCar>();
        Scene.Add(car);
        // The car's own step is empty, so its body data has to be brought up to date by hand.
        control.UpBodyInfo();
        return control;
    }

    sealed class ParkedCar : KV_CarControl
    {
        protected override void OnStart() { }

        protected override void OnStep() { }

        protected override void OnAfterFrame() { }
    }
}
