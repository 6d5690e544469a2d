/*
 * Checks the car's steering, pedals, gears, brakes and stability aids on the level ground that
 * DrivingTest lays. Every test begins with a car that has come to rest. Some then write speed,
 * input or contact counts straight into its fields and call one update method by hand, so the
 * result follows from known numbers. The others set an input or a velocity and let the host run
 * the whole simulation.
 */
namespace Tarnwick.Tests;

public class CarPhysicsTests : DrivingTest
{
    /// <summary>
    /// One update turns centred wheels by 1.02 at standstill but only 0.3825 at speed 30. The way
    /// back is faster: releasing the steering takes 20 to 15, and easing off to a quarter takes 30
    /// to 10 in the same single step.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1.02f)]
    [InlineData(30, 0, 1, 0.3825f)]
    [InlineData(40, 25, 1, 25)]
    [InlineData(0, 10, -1, 7.48f)]
    [InlineData(0, 30, 0.25f, 10)]
    [InlineData(0, 20, 0, 15)]
    public void WheelsTurnInGraduallyAndStraightenQuickly(float speed, float angle, float steering, float expected)
    {
        var car = AddSettledCar().ph_car;
        (car.speed, car.ang, car.user_input.v_left) = (speed, angle, steering);

        // Called directly, so exactly one update works on the values set above.
        car.ManualFixedUpdate();

        Assert.Equal(expected, car.val_ang, 1e-3f);
    }

    /// <summary>
    /// Steering is minus the angle to the target, limited to -1..1: 0.5 radians to the right gives
    /// -0.5, and 2 radians to the left gives 1. A dead zone of 0.6 is wider than the 0.5 error, so
    /// the wheels stay straight.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.6f, 0)]
    [InlineData(0.5f, 0, -0.5f)]
    [InlineData(-2, 0, 1)]
    public void SteersForAPoint(float radiansToTheRight, float deadZone, float steering)
    {
        var car = AddSettledCar().ph_car;
        car.SetMoveToPoint(true, 100 * new Vector3(MathF.Sin(radiansToTheRight), 0, MathF.Cos(radiansToTheRight)), deadZone);

        car.ManualFixedUpdate();

        Assert.Equal(steering, car.user_input.v_left, 0.01f);
    }

    /// <summary>
    /// Drive is the pedal times the flat engine curve: 0.5 gas * 0.8 = 0.4 forwards, and 1 * 0.5 =
    /// 0.5 in reverse. The brake pedal still brakes at 25 km/h but reverses at 10. With no pedal
    /// pressed, 14 km/h gets a light hold of 0.01 where 16 gets none, and rolling backwards at 5
    /// gets the full brake.
    /// </summary>
    [Theory]
    [InlineData(50, 0.5f, 0, 0.4f, 0)]
    [InlineData(25, 0, 1, 0, 1)]
    [InlineData(10, 0, 1, -0.5f, 0)]
    [InlineData(16, 0, 0, 0, 0)]
    [InlineData(14, 0, 0, 0, 0.01f)]
    [InlineData(-5, 0, 0, 0, 1)]
    public void PedalsDriveBrakeReverseAndHold(float kmh, float gas, float pedal, float drive, float brake)
    {
        var car = AddSettledCar().ph_car;
        (car.speed, car.user_input.v_up, car.user_input.v_break, car.engine.alpha_change_gear) = (kmh / 3.6f, gas, pedal, 0);

        car.engine.UpdateCarBase();

        Assert.Equal((drive, brake), (car.val_up, car.val_break));
    }

    [Fact]
    public void ClimbsThroughTheGearsWithACutAtEachChange()
    {
        var car = AddSettledCar();
        Drive(car).SetValExternal(KV_InputControl.But.Car_Gaz, 1);
        List<int> gears = [];
        int cutSteps = 0;
        for (int step = 0; step < 900; step++)
        {
            Host.RunFrame();
            gears.Add(car.ph_car.engine.cur_gear);
            // Steps without drive count only above first gear, which leaves out the start. The
            // change from first to second still counts, because the gear is read after the step.
            cutSteps += car.ph_car.val_up == 0 && gears[^1] > 1 ? 1 : 0;
        }

        // Skips the steps before first gear, then keeps each gear where it was first reached. Four
        // changes of five to six cut steps each make 20 to 24.
        Assert.Equal([1, 2, 3, 4, 5], gears.SkipWhile(gear => gear == 0).Distinct());
        Assert.InRange(cutSteps, 4 * 5, 4 * 6);
    }

    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(0, 1, false)]
    public void FootBrakeKeepsTheWheelsTurningAndHandBrakeLocksTheRear(float foot, float hand, bool rearTurns)
    {
        var car = AddSettledCar();
        car.body.Velocity = new(0, 0, 25);
        (car.ph_car.user_input.v_break, car.ph_car.user_input.v_hadbreak) = (foot, hand);

        Host.RunSeconds(0.5f);

        Assert.InRange(car.ph_car.speed, 15, 23);
        // Wheel 0 is a front wheel and wheel 2 a rear one, as DrivingTest.AddCar builds them.
        Assert.True(car.ph_car.wheels[0].rot_speed > 0);
        Assert.Equal(rearTurns, car.ph_car.wheels[2].rot_speed > 0);
    }

    /// <summary>
    /// A positive roll about Z lifts the +X side. With only left contacts it is checked by -1, and
    /// with only right contacts it gets a mild 0.1. A rate of 0.9, or contact on both sides, gets
    /// no push.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 0.5f, 0.1f)]
    [InlineData(2, 0, 0.5f, -1)]
    [InlineData(0, 2, 0.9f, 0)]
    [InlineData(1, 2, 0.5f, 0)]
    public void CarOnTwoWheelsIsPutBackDownUnlessItIsGoingOver(int left, int right, float roll, float push)
    {
        var car = AddSettledCar().ph_car;
        (car.left_col, car.right_col, car.body.AngularVelocity) = (left, right, new Vector3(0, 0, roll));

        car.paramCar.rolling.Update(car);

        Assert.Equal(roll + push, car.body.AngularVelocity.Z, 1e-3f);
    }

    /// <summary>
    /// Velocity (-3, 20) drifts about 8.53 degrees off the heading, and the expected 12.8 is one
    /// and a half times that. With the driver's wheels at -5, turned away from the slide, the aid
    /// stays at zero.
    /// </summary>
    [Theory]
    [InlineData(0, 12.8f)]
    [InlineData(-5, 0)]
    public void StabilityAidSteersIntoASlideUnlessTheDriverWantsIt(float driversAngle, float counterSteer)
    {
        var car = AddSettledCar().ph_car;
        (car.body.Velocity, car.body.AngularVelocity) = (new Vector3(-3, 0, 20), new Vector3(0, 0.5f, 0));
        car.val_ang = driversAngle;

        for (int step = 0; step < 19; step++)
            car.paramCar.vsc.Update(car);

        Assert.Equal(counterSteer, car.val_ang_vsc, 0.01f);
    }

    [Fact]
    public void YawBlockAnswersOnlyAQuickReversal()
    {
        var car = AddSettledCar();
        var yaw = car.ph_car.paramCar.yaw_control;
        yaw.after_up = true;
        car.body.Velocity = new(0, 0, 30);

        // Holds a steering value for a while and reads the block at the end. The three calls below
        // share one car, so their order matters: a steady turn, the fresh reversal, then the same
        // steering held until the block has faded.
        float BlockAfter(float steering, float seconds)
        {
            car.ph_car.user_input.v_left = steering;
            Host.RunSeconds(seconds);
            return yaw.block_yaw;
        }

        Assert.Equal(0, BlockAfter(1, 0.5f));
        Assert.InRange(BlockAfter(-1, 0.2f), 0.02f, 0.03f);
        Assert.Equal(0, BlockAfter(-1, 0.3f));
    }
}
