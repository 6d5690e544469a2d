/*
 * Checks a car's springs, input, health and placing, starting from one that has come to rest.
 * Drive gives it an input source whose values act as held keys. Some tests then run the host for a
 * time, while others call InputIt, Impact or Align directly to see what one call does.
 */
using static Tarnwick.Game.KV_InputControl;

namespace Tarnwick.Tests;

public class CarControlTests : DrivingTest
{
    [Fact]
    public void RestsOnItsSpringsSleepsAndWakesOnTheGas()
    {
        var car = AddSettledCar();
        Assert.True(car.body.IsSleeping);
        Assert.All(car.ph_car.wheels, wheel => Assert.InRange(wheel.m_suspensionLength, 0.02f, 0.06f));

        // The body is asleep here, so the gas has to wake it before the car can gain speed.
        Drive(car).SetValExternal(But.Car_Gaz, 1);
        Host.RunSeconds(1);
        Assert.InRange(car.ph_car.speed, 5, 7);
    }

    [Fact]
    public void BlockedInputParksTheCar()
    {
        var car = AddSettledCar();
        var driver = Drive(car);
        driver.SetValExternal(But.Car_Gaz, 1);
        Host.RunSeconds(1);

        // The gas is still set to 1, so the car stops only because blocking overrides it.
        driver.isInputBlocked = true;
        Host.RunSeconds(3);
        Assert.Equal(0, car.linM, 0.05f);
    }

    [Theory]
    [InlineData(KV_InputControl.Type.Ai, 119, 0.6f)]
    [InlineData(KV_InputControl.Type.Ai, 121, 0)]
    [InlineData(KV_InputControl.Type.User, 60, 0)]
    public void OnlyAComputerDriverBelow120IsHelpedToCatchUp(KV_InputControl.Type type, float kmh, float help)
    {
        var car = AddSettledCar();
        Drive(car, type).SetValExternal(But.Car_Gaz, 1);
        (car.add_fake_speed, car.body_linear) = (2, new Vector3(0, 0, kmh / 3.6f));

        // Called without a frame in between, so the speed just set, turned from km/h into m/s by
        // 3.6, is the one it judges.
        car.InputIt();

        Assert.Equal(help, car.ph_car.user_input.v_add_fake_speed_z, 1e-5f);
    }

    [Theory]
    [InlineData(1100, false, 85)]
    [InlineData(1300, false, 35)]
    [InlineData(1300, true, 64)]
    public void StrongHitsCostHealthAndAPlayerLess(float strength, bool isUser, int health)
    {
        var car = AddSettledCar();
        if (isUser)
            Drive(car, KV_InputControl.Type.User);

        // From 1100 to 1300 a car without a user loses 50 more health, while the same hit of 1300
        // leaves a user's car 64 instead of 35.
        var hit = new KV_ImpactHandler.Data { impVal = strength };
        car.Impact(ref hit);

        Assert.Equal(health, car.live);
    }

    [Fact]
    public void AlignSetsTheCarDownOnASlope()
    {
        var slope = AddBox("Slope", new(50, 5, 0), new(20, 1, 20));
        slope.Transform.Rotation = Quaternion.Euler(-10, 0, 0);
        var car = AddSettledCar();

        car.Align(new(50, 7, 0), Quaternion.Identity, maxY: 10);

        AssertNear(slope.Transform.Up, car.Transform.Up);
        // Measured along the slope's normal, 0.5 is half the box's thickness and the other 0.5 is
        // the height of body_pos above its surface.
        Assert.Equal(1, Vector3.Dot(car.body_pos - slope.Transform.Position, slope.Transform.Up), 0.01f);
    }
}
