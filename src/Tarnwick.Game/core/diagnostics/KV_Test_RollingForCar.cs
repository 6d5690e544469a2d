namespace Tarnwick.Game;

/// <summary>Space gives the body a roll, to try out a car's recovery.</summary>
public sealed class KV_Test_RollingForCar : Component
{
    const float RadiansPerSecond = 3;

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Space))
            Get<Body>().AngularVelocity += Transform.Forward * RadiansPerSecond;
    }
}
