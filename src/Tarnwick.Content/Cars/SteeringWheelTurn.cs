namespace Tarnwick.Content;

/// <summary>Turns a car's steering wheel with its steering, as the driver's hands do.</summary>
public sealed class SteeringWheelTurn : Component
{
    /// <summary>Metres from the camera beyond which nobody can see the wheel turn.</summary>
    const float SeenWithin = 30;

    /// <summary>Degrees either way at full lock.</summary>
    public float fullLock;

    KV_CarControl? car;
    Quaternion straight;
    float turned;

    protected override void OnCreate()
    {
        car = GetInParents<KV_CarControl>();
        straight = Transform.LocalRotation;
    }

    protected override void OnFrame()
    {
        if (car == null || car.distToCam > SeenWithin || car.ang == turned)
            return;

        turned = car.ang;
        Transform.LocalRotation = straight * Quaternion.Euler(0, 0, Maths.Clamp(turned, -1, 1) * fullLock);
    }
}
