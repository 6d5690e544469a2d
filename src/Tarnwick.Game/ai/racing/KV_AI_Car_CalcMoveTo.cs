/*
 * Every tenth call of UpdateIt projects a point ahead of the car, finds its block and lays the
 * path from there. On clear road it then gathers walls, probes the free distance along the
 * steering arc and lets the ray fan choose the target. Too near a wall, it aims along the path
 * instead. The results, mainly move_to, dir_to and dist_to_max_speed, stay in fields until the
 * next pass.
 */
namespace Tarnwick.Game;

/// <summary>A racer's steering: looks ahead along the route, avoids walls and slower cars, and measures the free road.</summary>
public sealed class KV_AI_Car_CalcMoveTo : KV_AI_WayPath
{
    const int WorkEveryCalls = 10;
    const float PathLength = 60;
    const float WrongWayDot = -0.5f;
    const float WrongWayMs = 7000;
    const float FullLockDegrees = 40;

    public KV_AI_RayTrace ray_trace;
    public KV_AI_CollisionWithControls car_detect;

    /// <summary>Metres of look-ahead per km/h.</summary>
    public float offset_by_speed = 0.1f;

    public Vector2 car_pos_with_offset_by_speed;
    public Vector2 move_to;
    public Vector2 move_to_row;
    public Vector2 dir_to;
    public readonly List<Vector2> max_speed_points = [];
    public int max_speed_step_count;

    /// <summary>Where the braking probe met a wall.</summary>
    public Vector2 first_stena;

    public int last_up_inex;

    /// <summary>Game time in ms at which the car began to drive against the route; 0 while it does not.</summary>
    public float wrong_dir_time;

    public void UpdateIt()
    {
        // The counter is tested last, so it advances only while there are a route and a control.
        if (!input.ai.HasTrassa() || input.current == null || ++last_up_inex < WorkEveryCalls)
        {
            return;
        }

        last_up_inex = 0;
        var car = input.current;
        car_dir = car.body_dir.xz().Normalized();
        car_pos = car.body_pos.xz();
        // The factor 3.6 turns m/s into km/h: at 20 m/s, or 72 km/h, the point lies 7.2 m ahead.
        var ahead = car_pos + car_dir * offset_by_speed * (car.body_linear.Z * 3.6f);
        car_pos_with_offset_by_speed = ahead;

        // The path starts from block_on, so the block must be settled first.
        TrackBlock(ahead);
        Walk(ahead, forward: true, PathLength);
        ignore_raytrace = !IsClearOfWalls(ahead);
        if (ignore_raytrace)
        {
            dist_to_max_speed = RecoveryDistance;
            GetPointOnWayByOffset(dist_to_max_speed, ref move_to);
            first_stena = move_to;
        }
        else
        {
            BuildLines();
            // BuildLines restarts the line count, so this call has to follow it, and both come
            // before the probe and the rays that read the lines.
            car_detect.UpdateIt();
            CalculateMaxSpeed();
            // The fan is centred on the block's direction, not the car's, and block_on is not null
            // here because the wall test passed.
            ray_trace.DoRay(lines_offset, line_count, ahead, block_on.dir);
            move_to = ray_trace.GetBestPoint(ahead, car_dir);
        }

        move_to_row = move_to;
        dir_to = (move_to - ahead).Normalized();
    }

    /// <summary>The braking probe: how far the arc that the steering draws is free of walls and cars.</summary>
    public void CalculateMaxSpeed()
    {
        max_speed_step_count = MathF.Abs(input.GetHorizontal()) switch
        {
            > 0.6f => 4,
            > 0.3f => 3,
            > 0 => 2,
            _ => 1,
        };
        while (max_speed_points.Count <= max_speed_step_count)
        {
            max_speed_points.Add(Vector2.Zero);
        }

        float turn = float.DegreesToRadians(-FullLockDegrees * input.current.ang);
        // With steering input 0.5 at 10 m/s there are 3 steps of 40 / 3, about 13.3 m each. Every
        // step turns by the same angle, so the probe bends into an arc.
        float stepLength = (MathF.Abs(2 * input.current.body_linear.Z) + 20) / max_speed_step_count;
        var from = car_pos;
        var heading = car_dir;
        bool blocked = false;
        dist_to_max_speed = 0;
        for (int i = 0; i < max_speed_step_count; i++)
        {
            if (blocked)
            {
                // After a hit the remaining points repeat the start of the blocked step.
                max_speed_points[i] = from;
                continue;
            }

            heading = KV_CityVec2.Rot(heading, turn);
            var end = from + heading * stepLength;
            // Tests the full-width walls, while the ray fan uses those with the safety margin.
            float free = KV_AI_RayTrace.NearestCrossing(lines, line_count, from, ref end, stepLength);
            dist_to_max_speed += free;
            max_speed_points[i] = end;
            blocked = free < stepLength;
            if (blocked)
            {
                first_stena = end;
            }
            else
            {
                from = end;
            }
        }
    }

    protected override void OnCreate()
    {
        // The base class fetches input, which UpdateIt needs.
        base.OnCreate();
        ray_trace = Owner.Add<KV_AI_RayTrace>();
        car_detect = Owner.Add<KV_AI_CollisionWithControls>();
    }

    protected override void OnRemove()
    {
        KV_AI.Dismiss(ref ray_trace);
        KV_AI.Dismiss(ref car_detect);
    }

    protected override void OnFrame() => UpdateIt();

    void TrackBlock(Vector2 ahead)
    {
        var racer = input.ai.GetAiRacing();
        if (!KeepsBlock(ahead))
        {
            if (racer != null)
            {
                racer.trassa.blocks.MarkBlocksByDist(racer.complite_on_lap);
            }

            FindBlock(ahead);
        }
        else if (racer != null)
        {
            // Only a kept block reaches the wrong-way check, so block_on is not null there.
            out_block_time = 0;
            CheckWrongWay(racer);
        }
    }

    void CheckWrongWay(KV_AI_Racing racer)
    {
        // Between unit vectors, -0.5 means 120 degrees: a car pointing further away than that
        // starts the clock.
        if (Vector2.Dot(car_dir, block_on.dir) >= WrongWayDot)
        {
            wrong_dir_time = 0;
        }
        else if (wrong_dir_time == 0)
        {
            wrong_dir_time = KV_CityTime.Game;
        }
        else if (KV_CityTime.Game - wrong_dir_time > WrongWayMs && racer.can_auto_resp)
        {
            wrong_dir_time = 0;
            if (input.current is KV_CarControl car)
            {
                car.Resp();
            }
        }
    }
}
