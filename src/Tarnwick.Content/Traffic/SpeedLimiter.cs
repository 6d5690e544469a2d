namespace Tarnwick.Content;

/// <summary>
/// Holds a car to town speed while a traffic driver has it. That driver keeps one throttle uphill and down, and brakes only
/// in the last few metres, so an engine that suits a player would run away with it.
/// </summary>
public sealed class SpeedLimiter : Component
{
    /// <summary>Metres per second from which a car still stops behind another, and takes a street corner.</summary>
    const float Limit = 8.2f;

    // Deceleration in m/s² for each m/s above the limit, and at most.
    const float Stiffness = 5;
    const float HardestPull = 8;

    KV_CarControl car = null!;

    protected override void OnStart() => car = GetInParents<KV_CarControl>()!;

    protected override void OnStep()
    {
        float excess = car.body_linear.Z - Limit;
        if (excess > 0 && !car.is_fly && car.input != null && car.input.ai.isCarTraffic())
        {
            car.body.AddForce(-car.body_dir * car.body.Mass * MathF.Min(excess * Stiffness, HardestPull));
        }
    }
}
