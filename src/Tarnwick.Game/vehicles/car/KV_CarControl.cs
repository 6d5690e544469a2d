using static Tarnwick.Game.KV_InputControl;

namespace Tarnwick.Game;

/// <summary>
/// The root of a car: hands the driver's buttons to the wheel physics, and places, repairs and respawns the car.
/// </summary>
public partial class KV_CarControl : KV_Control
{
    const float DefaultClearance = 0.5f; // m
    const float PedalThreshold = 0.01f;
    const float CatchUpBelowKmh = 120;

    // A player's car must not nod off while it still creeps visibly.
    const float UserRestSpeed = 0.003f;
    const float RestSpeed = 0.05f;
    const float AwakeAtLeastMs = 100;

    public KV_CarPh ph_car;

    /// <summary>Set while the car burns out.</summary>
    [NotCopied] public KV_CarKill kill;

    /// <summary>Set while the car is a ghost after a respawn.</summary>
    [NotCopied] public KV_CarRespaum resp;

    public KV_CarBron bron;
    [NotCopied] public List<KV_CarWindow> windows = [];
    [NotCopied] public List<KV_CarWheel> wheels = [];

    /// <summary>No wheel touches the ground.</summary>
    public bool is_fly;

    /// <summary>The extra push that an AI driver asks for to catch up.</summary>
    public float add_fake_speed;

    /// <summary>The nitro's factor on the drive.</summary>
    public float azot_mul = 1;

    /// <summary>How much the nitro widens the camera's view.</summary>
    public float cam_add_fov;

    /// <summary>Metres from the ground up to the car's origin.</summary>
    public float buttomY = DefaultClearance;

    /// <summary>The price in thousands.</summary>
    public int CostK;

    public override void SetMoveToPoint(bool enable, Vector3 point, float deadZone) =>
        ph_car.SetMoveToPoint(enable, point, deadZone);

    public override bool isConllisionValid() => CanResp();

    public override void EventButStart(But but, KV_InputControl from)
    {
        base.EventButStart(but, from);
        if (but == But.EnterToVehice)
            CarExit();
    }

    public void CarExit()
    {
        if (child_controls.Count > 0 && child_controls[0].ParentSayNeedExit() && GetInChildren<KV_CarDoor>() is { } door)
            door.StartOpen(false);

        ph_car.user_input.PlayerExit();
    }

    /// <summary>A player whose car sinks is taken out of it and rescued.</summary>
    public override void ContolFallDown()
    {
        if (!isInputFromUser() || child_controls.Count == 0)
            return;

        var player = input;
        var driver = child_controls[0];
        driver.SetParentControl(null);
        player.SetCurrent(driver);
        driver.ContolFallDown();
        KV_CityHelp.ResetForces(body);
        if (player.cam != null)
            player.cam.ApplyBlend(0.01f, true, true);
    }

    public bool CanResp() => resp == null && kill == null;

    public void Resp()
    {
        if (CanResp())
            resp = Owner.Add<KV_CarRespaum>();
    }

    public void FixIt()
    {
        foreach (var part in GetAllInChildren<KV_FixIt>())
            part.Fix();
    }

    /// <summary>Sets the car down on the ground below a pose, if there is any within <paramref name="maxY"/> metres.</summary>
    public void Align(Vector3 position, Quaternion rotation, float maxY)
    {
        var up = rotation * Vector3.Up;
        if (Kv_Game_Physics.RaycastNoTriggers(new Ray(position + up, Vector3.Down), out var hit, maxY, body))
        {
            position = hit.Point;
            rotation = Quaternion.FromTo(up, hit.Normal) * rotation;
        }

        Transform.SetPose(position + rotation * new Vector3(0, buttomY, 0), rotation);
        ph_car.WasMovedResetForces();
        UpBodyInfo();
    }

    public void DestroySelf()
    {
        foreach (var wheel in wheels)
            wheel.RemoveIt();

        wheels.Clear();
        if (kill != null)
            kill.DestroySelf();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ph_car = Get<KV_CarPh>() ?? Owner.Add<KV_CarPh>();
        buttomY = Transform.Find("Bottom") is { } bottom ? MathF.Abs(bottom.LocalPosition.Y) : DefaultClearance;
    }

    protected override void OnStart()
    {
        // A car that starts at rest would otherwise go to sleep before its springs have settled.
        body.Velocity += new Vector3(0, -0.15f, 0);
        foreach (var wheel in GetAllInChildren<KV_CarWheel>())
        {
            wheels.Add(wheel);
            wheel.Init(this);
        }

        ph_car.Init(this, wheels.ConvertAll(wheel => wheel.ph_wheel));
        if (GetInChildren<KV_ControlTriggers>() == null && KV_Tarnwick.me != null && KV_Tarnwick.me.temp_ControlTriggers != null)
            KV_CityHelp.ResetLocal(KV_Tarnwick.me.temp_ControlTriggers.Copy(Transform).Transform);
    }

    protected override void OnStep()
    {
        if (input != null)
            InputIt();

        CheckBodySleep();
        if (!isBodySleep)
            Drive();

        // A seated driver moves the camera in a step of its own.
        if (input != null && child_controls.Count == 0)
            input.ApplyCam(body_pos, body_rot);
    }

    protected override void OnAfterFrame()
    {
        distToCam = KV_Game_Camera.GetMinDist(body_pos);
        if (isInputFromUser() && to_fire != null && input.ui.race != null)
            input.ui.race.SetFireTo(to_fire);
    }

    void Drive()
    {
        UpBodyInfo();
        ph_car.ManualFixedUpdate();
        foreach (var wheel in wheels)
            wheel.UpdateFromCarControl();

        is_fly = ph_car.is_fly;
        UpSleep();
        ang = ph_car.GetAngeAlpha();
    }

    public void InputIt()
    {
        var pedals = ph_car.user_input;
        if (input.isInputBlocked || (child_controls.Count > 0 && !child_controls[0].ParentAskCanIUseControl()))
        {
            (pedals.v_up, pedals.v_break, pedals.v_hadbreak) = (0, 0, 1);
            return;
        }

        pedals.v_up = input.GetVal(But.Car_Gaz);
        pedals.v_break = input.GetVal(But.Car_Tormoz);
        pedals.v_left = input.GetVal(But.Car_Left) - input.GetVal(But.Car_Right);
        pedals.v_hadbreak = input.isPressed(But.Car_HandBreak) ? 1 : 0;
        pedals.v_azot_mul = azot_mul;
        pedals.is_bot_collision_with_some_car = Racer is { is_bot_collision_with_some_car: true };

        bool catchesUp = isInputFromAI() && add_fake_speed > 0 && pedals.v_up > 0.1f;
        pedals.v_add_fake_speed_z = catchesUp && body_linear.Z * 3.6f is > 0 and < CatchUpBelowKmh ? add_fake_speed * 0.3f : 0;

        if (MathF.Abs(pedals.v_up) > PedalThreshold || MathF.Abs(pedals.v_break) > PedalThreshold)
            WakeUpBody();
    }

    public void UpSleep()
    {
        float restSpeed = isInputFromUser() ? UserRestSpeed : RestSpeed;
        if (angM >= restSpeed || linM >= restSpeed || KV_CityTime.GameThisFrame - timeChangeBodySleep <= AwakeAtLeastMs)
            return;

        KV_CityHelp.ResetForces(body);
        body.Sleep();
        timeChangeBodySleep = KV_CityTime.GameThisFrame;
    }

    /// <summary>The racing driver of whoever steers the car, while there is one.</summary>
    KV_AI_Racing Racer => input != null && input.ai != null && input.ai.isAiRacing() ? input.ai.racing : null;
}
