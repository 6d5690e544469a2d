namespace Tarnwick.Game;

/// <summary>
/// One wheel: a ray that finds the ground, a spring, and a tyre that pulls its contact back to where it was a step ago.
/// Its forces are changes of the car's velocity in one step.
/// </summary>
public partial class KV_CarPhWheel : Component
{
    const float StrongestSpring = 0.35f;
    const float HardLandingSpeed = 3; // m/s

    // Any faster and the spokes would seem to stand still or run backwards.
    const float FastestSpin = 0.113f; // turns a step

    public KV_CarPh car_ph;
    public KV_ParamWheel wheelParams;
    [NotCopied] public KV_ContactInfo contactInfo;

    /// <summary>The engine drives this wheel.</summary>
    public bool is_leading;

    public bool is_steering;
    public float Radius_cm = 32;
    public float Width_cm = 29;
    public float m_suspensionLengthLast;
    public bool IsLeft;
    public bool IsBack;

    /// <summary>The hub's place on the car with the spring fully compressed.</summary>
    public Vector3 create_pos;

    public Quaternion create_rot = Quaternion.Identity;

    /// <summary>The visible spin, in turns.</summary>
    public float rotate;

    public Vector3 pos_WS;

    /// <summary>The wheel's frame in the world: mounted and steered, but not spinning.</summary>
    public Quaternion word_rotation = Quaternion.Identity;

    /// <summary>The top of the tyre's outer edge.</summary>
    public Vector3 mPosWithOffsetWs;

    public Vector3 mSuspensionDir;
    public Vector3 mContactNormalWs;
    public Vector3 mContactPointWs;
    public float m_suspensionLength;
    public float m_SuspensionDenominator;
    public float m_SuspensionForce;
    public Vector3 m_DirY;

    /// <summary>Turns a step.</summary>
    public float rot_speed;

    public bool is_enable = true;

    /// <summary>From the tyre's outer edge to its inner one.</summary>
    public Vector3 m_RayCastXOffsetWS;

    /// <summary>When off, steering does not turn the wheel but takes the drive off the inner side.</summary>
    public bool is_yaw_show = true;

    /// <summary>Metres.</summary>
    public float Radius => MathF.Abs(Radius_cm / 100) < 0.001f ? 0.001f : Radius_cm / 100;

    /// <summary>Metres.</summary>
    public float Width => Width_cm / 100;

    float Travel => wheelParams.susp_cm / 100;

    public void Init(Transform wheel, KV_CarPh car)
    {
        if (wheelParams == null)
            wheelParams = car.Get<KV_ParamWheel>() ?? Owner.Add<KV_ParamWheel>();

        car_ph = car;
        create_pos = wheel.LocalPosition;
        create_rot = wheel.LocalRotation;
        IsLeft = create_pos.X < 0;
        IsBack = create_pos.Z < 0;
        WasMovedResetForces();
        wheel.LocalScale = 3 * new Vector3(Width, Radius, Radius);
    }

    public void RayCast()
    {
        var carRotation = car_ph.body.Rotation;
        pos_WS = car_ph.body.Position + carRotation * create_pos;
        word_rotation = carRotation * create_rot;
        if (is_steering && is_yaw_show)
            word_rotation *= Quaternion.CreateFromAxisAngle(Vector3.Up, -(car_ph.val_ang + car_ph.val_ang_vsc) * Maths.DegToRad);

        m_DirY = word_rotation * Vector3.Up;
        mSuspensionDir = -m_DirY;
        m_RayCastXOffsetWS = word_rotation * new Vector3(IsLeft ? Width : -Width, 0, 0);
        mPosWithOffsetWs = pos_WS - m_RayCastXOffsetWS / 2 + m_DirY * Radius;

        GetContactPoint();
        MeasureSuspension();
        pos_WS -= m_DirY * m_suspensionLength;
        UpdateSuspension();
    }

    public void GetContactPoint()
    {
        if (!is_enable)
        {
            contactInfo.Reset();
            return;
        }

        float reach = 2 * (Travel + Radius);
        var ray = new Ray(mPosWithOffsetWs + m_RayCastXOffsetWS, mSuspensionDir);
        if (!Kv_Game_Physics.RaycastWheel(ray, out var hit, reach, car_ph.body))
        {
            contactInfo.Reset();
            mContactPointWs = pos_WS - m_DirY * reach;
            return;
        }

        contactInfo.SetHit(hit);
        mContactNormalWs = hit.Normal;

        // The ray runs down the inner edge, clear of walls and kerbs; the car stands on the outer one, for a wide track.
        float facing = Vector3.Dot(hit.Normal, m_DirY);
        float depth = facing > 0.3f ? Vector3.Dot(hit.Normal, mPosWithOffsetWs - hit.Point) / facing : 0;
        mContactPointWs = depth > 0 ? mPosWithOffsetWs - m_DirY * depth : hit.Point + m_RayCastXOffsetWS;
    }

    public void UpdateSuspension()
    {
        m_SuspensionForce = 0;
        if (!contactInfo.isInContact())
            return;

        float compression = 1 - m_suspensionLength / Travel;
        float damper = wheelParams.damper * (0.5f * compression + 1) * (compression > 0.98f ? 1.5f : 1);
        float spring = m_SuspensionDenominator * wheelParams.stiffness * compression;
        float force = spring - (m_suspensionLength - m_suspensionLengthLast) * 30 * damper;
        m_suspensionLengthLast = m_suspensionLength;
        m_SuspensionForce = Maths.Clamp(force, 0, StrongestSpring);

        float sinking = -Vector3.Dot(car_ph.body.VelocityAt(mContactPointWs), car_ph.body.Transform.Up);
        if (sinking > HardLandingSpeed)
            m_SuspensionForce = sinking * (0.1f + 0.005f * sinking);

        if (m_SuspensionForce <= 0)
            contactInfo.Reset();
    }

    public void ApplyImpulses()
    {
        if (contactInfo.isInContact())
        {
            float perStep = car_ph.body.Mass * KV_Consts.fixedDeltaTimeAlphaOf60 * 60;
            var push = tire_friction + 0.5f * m_SuspensionForce * mContactNormalWs;
            car_ph.body.AddForceAtPosition(perStep * push, mContactPointWs);
        }

        rotate += Maths.Clamp(rot_speed, -FastestSpin, FastestSpin);
        if (MathF.Abs(rotate) > 1000 || car_ph.in_menu)
            rotate = 0;
    }

    public Vector3 GetFinalPosForView() =>
        car_ph.body.Position + car_ph.body.Rotation * (create_pos - Vector3.Up * m_suspensionLength);

    public Quaternion GetFinalRotForView() => word_rotation * Quaternion.CreateFromAxisAngle(Vector3.Right, rotate * MathF.Tau);

    void MeasureSuspension()
    {
        m_suspensionLength = Travel;
        if (!contactInfo.isInContact())
            return;

        float length = Vector3.Distance(mPosWithOffsetWs, mContactPointWs) - 2 * Radius;
        if (length > Travel)
        {
            contactInfo.Reset();
            return;
        }

        m_suspensionLength = length;
        m_SuspensionDenominator = 1;
    }
}
