namespace Tarnwick.Game;

/// <summary>
/// Turns the pedals into drive and braking. The drive comes from curves over the road speed; the gears only set the note of
/// the engine, and cut the drive for a moment when they change.
/// </summary>
public class KV_CarEngine : Component
{
    const float ShiftUpRpm = 7500;
    const float ShiftDownRpm = 4500;
    const float BetweenShiftsMs = 1000;
    const float ShiftCutMs = 100;
    const float ReverseBelowKmh = 20;
    const float DragAboveKmh = 100;

    /// <summary>Drive at full gas, by road speed in hundreds of km/h.</summary>
    public Curve forward = new();

    /// <summary>Like <see cref="forward"/>, for reversing.</summary>
    public Curve back = new();

    /// <summary>By <see cref="rpm_alpha"/>.</summary>
    public Curve volumeCurve = new();

    /// <summary>By <see cref="rpm_alpha"/>.</summary>
    public Curve pitchCurve = new();

    public SoundSource source;

    /// <summary>The ratios, neutral first.</summary>
    public float[] gears = [0, 4.2f, 3.1f, 2.2f, 1.6f, 1];

    public float rpm;

    /// <summary>-1 is reverse, 0 neutral.</summary>
    public int cur_gear;

    public float max_rmp = 9000;

    /// <summary>The engine speed as a share of the highest.</summary>
    public float rpm_alpha;

    public float use_volume = 1;
    public float use_pith = 1;

    /// <summary>How far the cut after a gear change has run; 0 outside it.</summary>
    public float alpha_change_gear;

    public float gear_back = 4;

    /// <summary>The final drive.</summary>
    public float top_gear = 3.5f;

    /// <summary>Game time in ms.</summary>
    public float time_change_gear;

    public bool is_fly;
    public KV_CarPh car;
    public KV_CarControl carControl;

    public void Init(KV_CarPh vehicle)
    {
        car = vehicle;
        carControl = vehicle.car;
        if (source != null)
            source.Play();
    }

    public void ManualFixedUpdate()
    {
        is_fly = car.is_fly;
        rpm = KV_CityBase.FloatStep(rpm, GetNewRPM(), is_fly ? 90 : 60, 0.02f);
        UpdateGear();
        UpdateCarBase();

        float sinceShift = (KV_CityTime.Game - time_change_gear) / ShiftCutMs;
        alpha_change_gear = sinceShift > 1 ? 0 : sinceShift;
        if (source != null)
            UpdateSound();
    }

    public float GetCurCoff() => cur_gear == -1 ? gear_back : gears[cur_gear];

    public float GetNewRPM()
    {
        float radius = car.wheels.Count > 0 ? car.wheels[0].Radius : 30;
        float geared = MathF.Abs(KV_CityHelp.GetLocalVeloctiy(car.body).Z) / radius * GetCurCoff() * top_gear * 60 / MathF.Tau;
        if (float.IsNaN(geared) || MathF.Abs(car.user_input.v_up) < 0.05f)
            return SharedRandom.Range(750f, 1100f);

        return is_fly ? SharedRandom.Range(8500, 9000) : geared;
    }

    public void UpdateGear()
    {
        if (time_change_gear == 0 || is_fly)
            time_change_gear = KV_CityTime.Game;

        if (KV_CityTime.Game - time_change_gear <= BetweenShiftsMs)
            return;

        float drive = car.val_up;
        if (cur_gear <= 0 && drive > 0)
            ShiftTo(1);

        if (cur_gear >= 0 && drive < 0)
            ShiftTo(-1);

        if (MathF.Abs(drive) <= 0.001f)
            return;

        if (rpm > ShiftUpRpm)
            ShiftTo(cur_gear + 1);
        else if (rpm < ShiftDownRpm && cur_gear != MathF.Sign(drive))
            ShiftTo(cur_gear - 1);
    }

    public void UpdateCarBase()
    {
        var pedals = car.user_input;
        float kmh = car.speed * 3.6f;
        float along = MathF.Abs(kmh) / 100;
        float drive = 0, brake = pedals.v_break;
        if (pedals.v_up != 0)
            drive = forward.Evaluate(along) * pedals.v_up;
        else if (pedals.v_break > 0 && kmh < ReverseBelowKmh)
            (drive, brake) = (-pedals.v_break * back.Evaluate(along), 0);
        else if (pedals.v_break <= 0 && MathF.Abs(kmh) < 15)
            brake = kmh < 2 ? 1 : 0.01f;

        car.val_break = brake;
        car.val_up = alpha_change_gear != 0 ? 0 : drive * pedals.v_azot_mul;
        if (kmh > DragAboveKmh)
            car.body.Velocity *= 1 - 0.001f * MathF.Min((kmh - DragAboveKmh) / 30, 1);
    }

    public void UpdateSound()
    {
        bool isAudible = carControl.distToCam <= 1.3f * source.MaxDistance;
        if (isAudible)
        {
            rpm_alpha = Maths.Clamp(rpm, 0, max_rmp) / max_rmp;
            use_volume = volumeCurve.Evaluate(rpm_alpha);
            isAudible = use_volume > 0.05f;
        }

        if (isAudible)
        {
            source.Volume = use_volume;
            source.Pitch = use_pith = pitchCurve.Evaluate(rpm_alpha);
        }

        if (source.Enabled != isAudible)
            source.Enabled = isAudible;
    }

    void ShiftTo(int gear)
    {
        if (gear >= -1 && gear < gears.Length)
            (cur_gear, time_change_gear) = (gear, KV_CityTime.Game);
    }
}
