namespace Tarnwick.Game;

public partial class KV_CarPh
{
    const float FullLockDegrees = 40;

    /// <param name="deadZone">Radians.</param>
    public void SetMoveToPoint(bool enable, Vector3 point, float deadZone) =>
        (to_point.is_use, to_point.point, to_point.ange_dead_zone) = (enable, point, deadZone);

    /// <summary>The steering angle as a share of what the speed allows.</summary>
    public float GetAngeAlpha() => ang_max > 0 ? ang / ang_max : 0;

    float SteeringTowardsPoint()
    {
        var heading = KV_CityHelp.xz(body.Rotation * Vector3.Forward).Normalized();
        var wanted = KV_CityHelp.xz(to_point.point - body.Position).Normalized();
        float angle = MathF.Acos(Vector2.Dot(heading, wanted));
        angle = Maths.Clamp(float.IsNaN(angle) ? 0 : angle, 0.02f, 1);
        if (angle < to_point.ange_dead_zone)
            return 0;

        return KV_CityHelp.Cross(heading, wanted) > 0 ? angle : -angle;
    }

    // The wheels turn in gradually, more slowly and less far at speed, but straighten quickly.
    void UpdateSteeringAngle()
    {
        ang_max = 45 - 0.5f * MathF.Abs(speed);
        float target = user_input.v_left * FullLockDegrees;
        float step = MathF.Max(1.2f - MathF.Abs(speed * 0.025f), 0.4f) * 0.85f;
        if (target > 0)
            ang = MathF.Min(target, (ang < 0 ? ang * 0.85f : ang) + step);
        else if (target < 0)
            ang = MathF.Max(target, (ang > 0 ? ang * 0.85f : ang) - step);
        else
            ang *= 0.75f;

        // Beyond 324 km/h the limit would turn negative and throw the wheels to one side.
        float limit = MathF.Max(ang_max, 0);
        ang = Maths.Clamp(ang, -limit, limit);
        if (MathF.Abs(ang) < 0.01f)
            ang = 0;
    }

    /// <summary>A place in the world that an AI driver steers for.</summary>
    public class RotWheelToPoint
    {
        public Vector3 point;

        /// <summary>Radians.</summary>
        public float ange_dead_zone;

        public bool is_use;
    }
}
