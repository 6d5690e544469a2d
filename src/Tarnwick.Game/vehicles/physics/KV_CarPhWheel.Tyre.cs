namespace Tarnwick.Game;

public partial class KV_CarPhWheel
{
    const float DefaultGrip = 0.8f;
    const float RollingResistance = 0.001f;
    const float HandBrake = 0.101f;
    const float FootBrake = 0.5f;
    const float DrivePerStep = 0.035f * 4;

    // A brake that never locks cannot hold a car on a hill, so at a walking pace it may.
    const float AntiLockAbove = 1.5f; // m/s

    // Pulling a little harder while the force grows, and less while it shrinks, damps the tyre's spring.
    const float Anticipation = 0.75f;

    /// <summary>0 while the tyre grips, towards 1 while it slides.</summary>
    public float m_frictionSlip;

    /// <summary>The anchor that the tyre pulls its contact back to.</summary>
    public Vector3 mContactPointWs_last;

    public Vector3 tire_friction;
    public Vector3 last_offset;
    public float friction_curve;

    /// <summary>The square of how far the tyre was asked to pull in this step.</summary>
    public float velocity_squared;

    public bool wasMovedNeedResetForces;

    public void WasMovedResetForces() => wasMovedNeedResetForces = true;

    public void UpdateTireFriction()
    {
        if (wasMovedNeedResetForces)
        {
            wasMovedNeedResetForces = false;
            mContactPointWs_last = mContactPointWs;
        }

        var moved = Quaternion.Conjugate(word_rotation) * (mContactPointWs - mContactPointWs_last);
        float brake = (IsBack && car_ph.user_input.v_hadbreak > 0 ? HandBrake : RollingResistance) + car_ph.val_break * FootBrake;
        float spin = 0;
        float ground = GetGroundForce(ref brake, -moved, ref spin);
        float drive = GetEngineForce(ref brake);
        var force = CalculateFriction(-moved.X, -moved.Y, ground + drive);

        SavePosVithOffset(ref spin, moved, force);
        rot_speed = (drive - spin) / (MathF.Tau * MathF.Max(Radius, 0.001f));

        var damped = force + (force - last_offset) * Anticipation;
        last_offset = force;
        tire_friction = contactInfo.isInContact() ? word_rotation * damped : default;
    }

    /// <summary>Limits a wanted pull, in the wheel's frame, to what the load on the tyre and the surface allow.</summary>
    public Vector3 CalculateFriction(float x, float y, float z)
    {
        velocity_squared = x * x + z * z;
        float pull = MathF.Sqrt(velocity_squared);
        float grip = DefaultGrip;
        if (contactInfo.phMatData != null)
        {
            friction_curve = pull;
            grip = contactInfo.phMatData.wheel.Friction.Evaluate(pull);
        }

        float limit = grip * m_SuspensionForce * wheelParams.friction * 0.5f;
        float share = velocity_squared > limit * limit ? limit / pull : 1;
        m_frictionSlip = 1 - share;
        return new Vector3(x * share, 0, z * share);
    }

    /// <summary>
    /// The pull along the rolling direction that the brake can hold; uses up as much of the brake as that takes.
    /// </summary>
    public float GetGroundForce(ref float brake, Vector3 pull, ref float spin)
    {
        float rolling = CalculateFriction(pull.X, pull.Y, pull.Z).Z;
        if (rolling == 0 || float.IsNaN(rolling))
            return 0;

        float needed = MathF.Abs(rolling);
        bool mustNotLock = car_ph.use_break_abs && car_ph.user_input.v_hadbreak < 0.01f
            && MathF.Abs(car_ph.speed) > AntiLockAbove;
        if (brake > needed && mustNotLock)
            brake = 0.2f * needed;

        if (needed > brake)
        {
            float held = brake / needed;
            (brake, spin) = (0, rolling);
            return pull.Z * held;
        }

        if (needed == brake)
            return 0;

        brake -= needed;
        return pull.Z;
    }

    /// <summary>The drive that is left once the rest of the brake has worked against it.</summary>
    public float GetEngineForce(ref float brake)
    {
        float drive = is_leading ? car_ph.leadingWheelsMul * car_ph.val_up * DrivePerStep : 0;
        float steering = car_ph.user_input.v_left;
        if (!is_yaw_show && (IsLeft ? steering > 0.001f : steering < -0.001f))
            drive *= 1 - MathF.Abs(steering);

        if (drive == 0 || float.IsNaN(drive))
            return 0;

        float held = MathF.Min(brake, MathF.Abs(drive));
        brake -= held;
        return drive - MathF.CopySign(held, drive);
    }

    /// <summary>
    /// Moves the anchor after the contact, but lets it trail a little: small movements then add up to a holding force.
    /// </summary>
    public void SavePosVithOffset(ref float spin, Vector3 moved, Vector3 force)
    {
        var antiSlide = car_ph.paramCar.antySlide;
        if (!contactInfo.isInContact() || !antiSlide.is_enabled)
        {
            mContactPointWs_last = mContactPointWs;
            return;
        }

        float slack = antiSlide.dist_cm * 0.01f * (1 - m_frictionSlip);
        float across = MathF.Abs(force.X) + 0.0001f, along = MathF.Abs(force.Z) + 0.0001f;
        float ratio = across + along < 0.1f ? 0.5f : MathF.Min(across, along) / MathF.Max(across, along);
        float slackX = slack * ratio, slackZ = slack * (1 - ratio);

        spin = MathF.Abs(spin) > slackZ ? spin + (moved.Z < 0 ? -slackZ : slackZ) : 0;
        mContactPointWs_last += word_rotation * new Vector3(Beyond(moved.X, slackX), moved.Y, Beyond(moved.Z, slackZ));
    }

    static float Beyond(float distance, float slack) =>
        MathF.Abs(distance) > slack ? distance - MathF.CopySign(slack, distance) : 0;
}
