namespace Tarnwick.Game;

public partial class KV_ParamCar
{
    /// <summary>Limits how quickly a car starts to spin, and calms it when the steering is let go or thrown about.</summary>
    public class YawControl
    {
        static readonly Curve DefaultDampingByDiff = new(
            new CurveKey(-0.003818795f, 1.007851f, -2.628527f, -2.628527f),
            new CurveKey(0.1939121f, 0.432912f, -1.660132f, -1.660132f),
            new CurveKey(1.070631f, 0.03269015f, -0.08073059f, -0.08073059f));

        public float diff_speeds;

        /// <summary>The share of the yaw rate that the block takes away in each step.</summary>
        public float block_yaw;

        /// <summary>Game time in ms.</summary>
        public float last_left_time;

        /// <summary>Game time in ms.</summary>
        public float last_right_time;

        public float last_angular_yaw;
        public bool enabled = true;

        /// <summary>Switches on the block that follows a quick reversal of the steering.</summary>
        public bool after_up;

        public float damping = 0.02f;

        /// <summary>By how much the yaw rate may rise in one step, by that rate in radians per second.</summary>
        public Curve damping_by_diff = DefaultDampingByDiff;

        public float yaw_cof = 0.4f;

        /// <summary>Milliseconds.</summary>
        public float damping_time = 400;

        public void Update(KV_CarPh car)
        {
            var spin = KV_CityHelp.GetLocalAnglarVeloctiy(car.body);
            if (enabled)
                spin.Y = Damped(spin.Y, car.user_input.v_left);

            last_angular_yaw = spin.Y;
            KV_CityHelp.SetLocalAngularVelocity(car.body, spin);
            if (after_up)
                UpdateAfterUp(car);
        }

        public void UpdateAfterUp(KV_CarPh car)
        {
            var input = car.user_input;
            float now = KV_CityTime.Game;
            if (input.v_left > 0.1f)
                last_left_time = now;
            else if (input.v_left < -0.1f)
                last_right_time = now;

            bool wasLeft = now - last_left_time < damping_time, wasRight = now - last_right_time < damping_time;
            if ((input.v_left > 0.1f && !wasRight) || (input.v_left < -0.1f && !wasLeft))
            {
                block_yaw = 0;
                return;
            }

            block_yaw = wasLeft || wasRight
                ? MathF.Min(yaw_cof * (block_yaw + MathF.Abs(car.speed) * 0.001f + 0.01f), 1)
                : block_yaw * 0.9f;

            if (input.v_hadbreak >= 0.01f || block_yaw <= 0.00001f || input.is_bot_collision_with_some_car)
            {
                block_yaw = 0;
                return;
            }

            var spin = KV_CityHelp.GetLocalAnglarVeloctiy(car.body);
            KV_CityHelp.SetLocalAngularVelocity(car.body, spin with { Y = spin.Y * (1 - block_yaw) });
        }

        float Damped(float yaw, float steering)
        {
            if (MathF.Abs(yaw) < MathF.Abs(last_angular_yaw))
                return MathF.Abs(steering) < 0.001f ? yaw * (1 - damping) : yaw;

            diff_speeds = MathF.Abs(yaw);
            return KV_CityBase.FloatStep(last_angular_yaw, yaw, damping_by_diff.Evaluate(diff_speeds), 0);
        }
    }
}
