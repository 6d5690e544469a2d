namespace Tarnwick.Game;

public sealed partial class KV_CarDetail
{
    /// <summary>One attachment point, and how the part swings about it when it is the only one left.</summary>
    public sealed class Point
    {
        /// <summary>The damage that it bears before it breaks.</summary>
        public float power = 3000;

        /// <summary>In the car's frame.</summary>
        public Vector3 pos;

        public Axis AxisX = new();
        public Axis AxisY = new();
        public Axis AxisZ = new();
        public bool is_destroy;
        public float destroy_val;

        internal void Mend() => (is_destroy, destroy_val) = (false, 0);
    }

    /// <summary>The swing about one axis, driven by the hinge's velocity. Angles are in degrees.</summary>
    public sealed class Axis
    {
        const float LargestPush = 1.5f;
        const float RestPull = 5;
        const float Response = 0.003f;
        const float SpeedKept = 0.93f;
        const float SpeedKeptAtLimit = 0.1f;

        public bool use;
        public Vector2 ang_min_max;

        /// <summary>Weights of the hinge's velocity components, in the car's frame.</summary>
        public Vector3 vel_of;

        public float speed_mul = 1;
        public float ang_add;

        /// <summary>Swings as a pendulum instead of following the velocity directly.</summary>
        public bool Inertion;

        public float last_vel;
        public float ang;
        public float ang_speed;
        public Vector3 last_vel3;

        public float GetAng(Vector3 vel, Vector2 base_dir)
        {
            if (Inertion)
            {
                SwingAsPendulum(vel, base_dir);
            }
            else
            {
                float weighted = Vector3.Dot(vel, vel_of);
                ang += speed_mul * (weighted - last_vel);
                last_vel = weighted;
            }
            if (ang < ang_min_max.X || ang > ang_min_max.Y)
            {
                ang = Maths.Clamp(ang, ang_min_max.X, ang_min_max.Y);
                ang_speed *= SpeedKeptAtLimit;
            }
            return ang_add + ang;
        }

        void SwingAsPendulum(Vector3 vel, Vector2 base_dir)
        {
            var change = Vector3.Clamp(vel - last_vel3, new Vector3(-LargestPush), new Vector3(LargestPush)) * vel_of;
            last_vel3 = vel;
            var push = (vel_of.X != 0, vel_of.Y != 0, vel_of.Z != 0) switch
            {
                (true, true, _) => new Vector2(change.X, change.Y),
                (_, true, true) => new Vector2(change.Y, change.Z),
                (true, _, true) => new Vector2(change.X, change.Z),
                _ => Vector2.Zero,
            };
            var arm = KV_CityVec2.Rot(base_dir * RestPull, ang * Maths.DegToRad);
            var (pushed, resting) = ((arm - push).Normalized(), arm.Normalized());
            float turn = MathF.Acos(Vector2.Dot(pushed, resting));
            turn = float.IsNaN(turn) ? 0 : turn;
            ang_speed = (ang_speed + (KV_CityHelp.Cross(pushed, resting) > 0 ? -turn : turn) * speed_mul * Response) * SpeedKept;
            ang += ang_speed * Maths.RadToDeg;
        }
    }
}
