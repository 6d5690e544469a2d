namespace Tarnwick.Game;

/// <summary>A car's body on its ray-cast wheels. All amounts are per physics step.</summary>
public partial class KV_CarPh : Component
{
    public KV_ParamCar paramCar;
    public KV_CarEngine engine;
    [NotCopied] public List<KV_CarPhWheel> wheels = [];
    public RotWheelToPoint to_point = new();
    public UserInput user_input = new();
    public Body body;

    /// <summary>The engine's drive; negative in reverse.</summary>
    public float val_up;

    /// <summary>The steering angle that the wheels use in this step, in degrees to the left.</summary>
    public float val_ang;

    public float val_break;

    /// <summary>The stability aid's counter-steer, in degrees.</summary>
    public float val_ang_vsc;

    public float ang;
    public float ang_max;

    /// <summary>The car is on display: its wheels do not spin.</summary>
    public bool in_menu;

    public bool use_break_abs = true;

    /// <summary>Metres per second forwards, at the end of the last step.</summary>
    public float speed;

    public bool is_fly;
    public int num_wheel_contacts;
    public int left_col;
    public int right_col;

    /// <summary>Each driven wheel's share of the drive.</summary>
    public float leadingWheelsMul;

    public KV_CarControl car;

    public void Init(KV_CarControl owner, List<KV_CarPhWheel> physicsWheels)
    {
        car = owner;
        body = owner.body;
        wheels = physicsWheels;
        paramCar = paramCar != null ? OwnCopyOf(paramCar) : Get<KV_ParamCar>() ?? Owner.Add<KV_ParamCar>();
        engine = OwnCopyOf(engine != null ? engine : KV_CarData.me.DefEngine);
        engine.Init(this);
        paramCar.ph_car = this;
        leadingWheelsMul = 1f / wheels.Count(wheel => wheel.is_leading);
    }

    public void ManualFixedUpdate()
    {
        if (to_point.is_use && MathF.Abs(user_input.v_left) < 0.001f)
            user_input.v_left = SteeringTowardsPoint();

        UpdateSteeringAngle();
        val_ang = ang;

        foreach (var wheel in wheels)
            wheel.RayCast();

        foreach (var wheel in wheels)
            wheel.UpdateTireFriction();

        ApplyWheelImpulses();
        paramCar.UpdateCarPh();
        engine.ManualFixedUpdate();

        var velocity = KV_CityHelp.GetLocalVeloctiy(body);
        speed = velocity.Z;
        if (user_input.v_add_fake_speed_z > 0)
            KV_CityHelp.SetLocalVelocity(body, velocity + Vector3.Forward * user_input.v_add_fake_speed_z);
    }

    /// <summary>Tells the tyres that the car was put somewhere else, and did not slide there.</summary>
    public void WasMovedResetForces()
    {
        foreach (var wheel in wheels)
            wheel.WasMovedResetForces();
    }

    protected override void OnDisable() => user_input.PlayerExit();

    void ApplyWheelImpulses()
    {
        left_col = right_col = 0;
        foreach (var wheel in wheels)
        {
            wheel.ApplyImpulses();
            if (!wheel.contactInfo.isInContact())
                continue;

            if (wheel.IsLeft)
                left_col++;
            else
                right_col++;
        }

        num_wheel_contacts = left_col + right_col;
        is_fly = num_wheel_contacts == 0;
    }

    T OwnCopyOf<T>(T part)
        where T : Component
    {
        if (part.Owner.ActiveInScene)
            return part;

        var copy = part.Copy(Transform);
        KV_CityHelp.ResetLocal(copy.Transform);
        return copy;
    }

    /// <summary>The pedals and the steering wheel, as a player or an AI driver holds them.</summary>
    public class UserInput
    {
        /// <summary>Gas, 0 to 1.</summary>
        public float v_up;

        /// <summary>Steering, from -1 (right) to 1 (left).</summary>
        public float v_left;

        public float v_break;
        public float v_hadbreak;
        public float v_azot_mul = 1;

        /// <summary>Metres per second added to the car's forward speed in each step.</summary>
        public float v_add_fake_speed_z;

        public bool is_bot_collision_with_some_car;

        /// <summary>Leaves the car parked.</summary>
        public void PlayerExit()
        {
            v_up = v_break = v_add_fake_speed_z = 0;
            v_hadbreak = v_azot_mul = 1;
            is_bot_collision_with_some_car = false;
        }
    }
}
