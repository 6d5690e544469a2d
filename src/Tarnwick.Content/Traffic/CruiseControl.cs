namespace Tarnwick.Content;

/// <summary>
/// Holds a car to town speed while a traffic driver has it. That driver keeps one throttle uphill and down and brakes only in
/// the last few metres, so with an engine that suits a player it would run away on the level and stall on the hillside.
/// </summary>
public sealed class CruiseControl : Component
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
        if (car.input == null || !car.input.ai.isCarTraffic() || car.is_fly || car.ph_car.user_input.v_hadbreak > 0)
        {
            return;
        }

        float againstSlope = Physics.Gravity * car.body_dir.Y;
        float againstSpeed = Math.Clamp((car.body_linear.Z - Limit) * Stiffness, 0, HardestPull);
        car.body.AddForce(car.body_dir * car.body.Mass * (againstSlope - againstSpeed));
    }
}
