namespace Tarnwick.Game;

/// <summary>A car's driver aids and their tuning.</summary>
public partial class KV_ParamCar : Component
{
    public AntySlide antySlide = new();
    public CarSettingVSC vsc = new();
    public YawControl yaw_control = new();
    public Rolling rolling = new();
    public KV_CarPh ph_car;

    public void UpdateCarPh()
    {
        vsc.Update(ph_car);
        yaw_control.Update(ph_car);
        rolling.Update(ph_car);
    }

    /// <summary>Lets each tyre's grip build up over a short distance, so that a parked car does not creep.</summary>
    public class AntySlide
    {
        public bool is_enabled = true;
        public float dist_cm = 2.3f;
    }

    /// <summary>Steers into a slide.</summary>
    public class CarSettingVSC
    {
        public bool enabled = true;

        /// <summary>Degrees of counter-steer for each radian per second of yaw.</summary>
        public float val = 30;

        public float max_ange = 45;
        public float dead_zone = 2.2f;
        public float result_vcs;

        public void Update(KV_CarPh car)
        {
            if (!enabled)
            {
                car.val_ang_vsc = 0;
                return;
            }

            float yawLeft = -KV_CityHelp.GetLocalAnglarVeloctiy(car.body).Y;
            float driftLeft = -KV_CityHelp.GetLocalVeloctiy(car.body).X;
            bool slides = (yawLeft < 0 && driftLeft > 0 && car.val_ang > -0.5f)
                || (yawLeft > 0 && driftLeft < 0 && car.val_ang < 0.5f);
            float wanted = slides ? -yawLeft * val : 0;
            float target = MathF.Abs(wanted) > dead_zone ? wanted - MathF.CopySign(dead_zone, wanted) : 0;

            result_vcs = Maths.Clamp(KV_CityBase.FloatStep(car.val_ang_vsc, target, 0.7f, 0.007f), -max_ange, max_ange);
            car.val_ang_vsc = result_vcs;
        }
    }

    /// <summary>Puts a car that stands on the wheels of one side back down.</summary>
    public class Rolling
    {
        public bool enabled = true;

        /// <summary>Radians per second of roll beyond which the car is left to go over.</summary>
        public float skipIfRolligOver = 0.8f;

        public float result_val;
        public float rolling;

        public void Update(KV_CarPh car)
        {
            if (!enabled)
                return;

            result_val = 0;
            bool isOnLeftWheels = car.left_col >= 2 && car.right_col == 0;
            if (!isOnLeftWheels && !(car.left_col == 0 && car.right_col >= 2))
                return;

            var spin = KV_CityHelp.GetLocalAnglarVeloctiy(car.body);
            rolling = MathF.Abs(spin.Z);
            if (rolling > skipIfRolligOver)
                return;

            float drift = MathF.Abs(KV_CityHelp.GetLocalVeloctiy(car.body).X);
            result_val = isOnLeftWheels ? -1 : (rolling * 0.1f + 0.05f) * (drift * 0.05f + 1);
            KV_CityHelp.SetLocalAngularVelocity(car.body, spin with { Z = spin.Z + result_val });
        }
    }
}
