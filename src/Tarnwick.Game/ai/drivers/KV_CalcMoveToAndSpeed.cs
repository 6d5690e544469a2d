/*
 * Two counters share the work: every tenth frame the block chain yields a new target, and every
 * fifth frame the pedals are set from the speed and the gap ahead. The results stay in public
 * fields, which the traffic driver reads each frame.
 */
namespace Tarnwick.Game;

/// <summary>Works out where a traffic car steers, and how it slows for what stands ahead.</summary>
public sealed class KV_CalcMoveToAndSpeed : Component
{
    const int TargetEveryFrames = 10;
    const int SpeedEveryFrames = 5;
    const float CruiseThrottle = 0.3f;

    // Metres.
    const float MinLookAhead = 4;
    const float StandingDistance = 5;
    const float BrakingGap = 6;

    public KV_InputControl input;
    public KV_CalcWayBlocks wayBlocks;
    public float up;
    public float val_break;
    public float hand_break;
    public float cur_speed;
    public Vector2 car_pos;
    public Vector2 car_dir;
    public Vector2 move_to;
    public int last_up_inex = 99;
    /// <summary>
    /// Starting at 2 means the pedals are first set on the third frame with a control, while the
    /// target is found on the first.
    /// </summary>
    public int count_waite_logik = 2;
    public bool isDrawDebug;

    /// <summary>Sets the pedals for a forward speed in m/s and the distance to whatever is ahead.</summary>
    public void SetPedals(float speed, float? distanceAhead)
    {
        val_break = 0;
        hand_break = 0;
        up = CruiseThrottle;
        cur_speed = speed;
        if (distanceAhead is { } distance)
        {
            // Inside the standing distance the gap counts as 0; a negative one would turn the
            // throttle factor negative.
            SlowFor(MathF.Max(0, distance - StandingDistance));
        }

        // Cruise throttle falls below 0.01 when the gap is under 0.2 m. The handbrake then goes
        // fully on, and the foot brake stays only if it is already strong.
        if (up < 0.01f)
        {
            hand_break = 1;
            up = 0;
            val_break = val_break >= 0.6f ? val_break : 0;
        }

        up = Math.Clamp(up, 0, 1);
        val_break = Math.Clamp(val_break, 0, 1);
    }

    protected override void OnCreate()
    {
        input = Get<KV_InputControl>();
        wayBlocks = new KV_CalcWayBlocks(input);
    }

    /// <summary>
    /// A car that is enabled again must not steer for the target of its former place.
    /// </summary>
    protected override void OnEnable() => last_up_inex = TargetEveryFrames;

    protected override void OnFrame()
    {
        var car = input.current;
        if (car == null)
        {
            return;
        }

        if (isDrawDebug)
        {
            wayBlocks.DrawDebug();
        }

        if (++last_up_inex >= TargetEveryFrames)
        {
            last_up_inex = 0;
            car_pos = car.body_pos.xz();
            car_dir = (car.body_rot * Vector3.Forward).xz().Normalized();
            // Looks further ahead with speed: 14 m at 10 m/s, and 4 m at rest.
            move_to = wayBlocks.Caclulate(car_pos, car_dir, MathF.Abs(car.body_linear.Z) + MinLookAhead);
        }

        if (++count_waite_logik >= SpeedEveryFrames)
        {
            count_waite_logik = 0;
            SetPedals(car.body_linear.Z, DistanceAhead(car));
        }
    }

    static float? DistanceAhead(KV_Control car) =>
        car.triggers != null && car.triggers.GetForwardNear(out float distance) != null ? distance : null;

    void SlowFor(float gap)
    {
        if (gap >= 0.8f * MathF.Abs(cur_speed) + StandingDistance)
        {
            return;
        }

        // At 10 m/s with something 9 m ahead the gap is 4 m, so the throttle becomes 0.3 * 4 / 6 =
        // 0.2 and the brake (1 - 4 / 6)^0.75, about 0.44.
        up *= gap / BrakingGap;
        if (cur_speed > 1)
        {
            val_break = gap < BrakingGap ? MathF.Pow(1 - gap / BrakingGap, 0.75f) : 0;
        }
        else
        {
            hand_break = 1 - MathF.Abs(cur_speed);
        }
    }
}
