namespace Tarnwick.Game;

/// <summary>Puts a player's camera into the character's head. The rig enables it while its first-person slot is chosen.</summary>
public sealed class KV_CamFirstPerson : Component
{
    // Degrees.
    const float MostPitch = 70;
    const float MostSeatedYaw = 120;
    const float MostNod = 30;
    const float FovY = 60;

    /// <summary>Degrees of head sway for each radian per second that the car turns.</summary>
    const float Sway = 6;

    const float LookGain = 0.15f;
    const float SwitchMs = 600;
    const float ShakeShare = 0.6f;
    const float HeadsetStandingHeight = 1.7f;

    static readonly Vector3 HeadToEye = new(0, 0.07f, 0.07f);

    public KV_Cam cam;
    public KV_InputControl input;
    public KV_Control lastControl;
    public KV_PlayerControl player;

    /// <summary>Game time in ms at which the running switch blend began; 0 when none runs.</summary>
    public float timeSwith;

    public KV_PlayerHead head;
    public float pitch;

    /// <summary>Degrees: relative to the head while seated, accumulated on foot.</summary>
    public float yaw;

    /// <summary>The heading that the character aims along, and that a switch blend starts from.</summary>
    public Quaternion cam_rot = Quaternion.Identity;

    public Quaternion swithQuat = Quaternion.Identity;
    public Vector3 lastAngular;

    /// <summary>Smoothed change of the control's local velocity.</summary>
    public Vector3 velocity;

    public Vector3 lastVel;

    /// <summary>Its z is the nod from braking, 0..1.</summary>
    public Vector3 curOffset;

    public bool isInside;
    public bool wasRagdolled;

    /// <summary>The body rotation for head-mounted mode, smoothed while seated.</summary>
    public Quaternion useFpQ = Quaternion.Identity;

    bool IsSeated => player.parent_control != null;

    /// <summary>The rig's physics step.</summary>
    public void Apply(KV_Control control)
    {
        if (control != lastControl)
            ChangeControl(control);

        // Firing turns the character to this heading, so on foot it must keep up with the look.
        if (!isInside && !wasRagdolled)
            SetYaw(HeadingOf(control.Transform.Forward));
        lastAngular = KV_CityHelp.Slerp(lastAngular, control.body_angularW, 0.1f);
        UpVelozityZ(control.body_linear);
        var bodyRotation = input.current.body.Rotation;
        useFpQ = input.current is KV_PlayerControl ? bodyRotation : Quaternion.Slerp(useFpQ, bodyRotation, 0.05f);
    }

    public void UpVelozityZ(Vector3 localVelocity)
    {
        velocity = (velocity - (localVelocity - lastVel) * 0.1f) * 0.92f;
        lastVel = localVelocity;
        curOffset.Z = Maths.Clamp01(velocity.Z);
    }

    public void turn(float addSpeedYaw, float speedPitch, bool fromJoy)
    {
        if (head == null || wasRagdolled)
            return;
        pitch = Maths.Clamp(pitch + LookGain * speedPitch, -MostPitch, MostPitch);
        yaw += LookGain * addSpeedYaw;
        player.body.Rotation *= Quaternion.Euler(0, LookGain * addSpeedYaw, 0);
        player.CurDirByBodyRot();
        if (isInside)
            yaw = Maths.Clamp(yaw, -MostSeatedYaw, MostSeatedYaw);
    }

    /// <summary>The heading of the head in degrees, -180..180.</summary>
    public float YawFromRot() => head == null ? 0 : HeadingOf(head.headTr.Forward);

    public void Swith()
    {
        timeSwith = KV_CityTime.Game;
        swithQuat = cam_rot;
    }

    public void SetYaw(float angle)
    {
        yaw = angle;
        cam_rot = Quaternion.Euler(0, angle, 0);
    }

    /// <summary>Keeps the view within reach of the spine's heading.</summary>
    public void FixYawMinMax()
    {
        float offset = Maths.DeltaAngle(HeadingOf(head.SpineTr.Forward), yaw);
        SetYaw(yaw - offset + Maths.Clamp(offset, -MostSeatedYaw, MostSeatedYaw));
    }

    public void UpCarWindows()
    {
        foreach (var control in KV_Control.controls)
        {
            if (control is not KV_CarControl car)
                continue;
            foreach (var window in car.windows)
                window.CheckCameraInside();
        }
    }

    /// <summary>Places the camera, once the animation has posed the head.</summary>
    public void Place()
    {
        if (!CheckCur())
            return;
        CheckRagDoll();
        var holder = input.viewCam.Transform.Parent;
        if (KV_Game_VR.isVrNoVirtualScreen)
            PlaceForHeadset(holder);
        else
            PlaceInHead(holder);
        KV_Game_Camera.SetFovY_CheckVR(input.viewCam, FovY, true);
        head.SetVisibleHead(false);
    }

    /// <summary>Finds the character that the control is or carries; false when there is none to look out of yet.</summary>
    public bool CheckCur()
    {
        if (lastControl == null)
            return false;
        var character = lastControl as KV_PlayerControl ?? lastControl.child_controls.FirstOrDefault() as KV_PlayerControl;
        if (character == null)
            return false;
        if (character != player)
        {
            ShowHead();
            (player, head) = (character, character.Get<KV_PlayerHead>());
        }
        return head.headTr != null;
    }

    public void CheckRagDoll()
    {
        if (player.ragdoll.isUsed() == wasRagdolled)
            return;
        wasRagdolled = !wasRagdolled;
        if (wasRagdolled)
        {
            yaw = 0;
            Swith();
        }
        else
        {
            SetYaw(YawFromRot());
        }
    }

    /// <summary>Eases into a rotation from the heading before the last switch.</summary>
    public Quaternion ApplySwith(Quaternion rotation)
    {
        if (timeSwith <= float.Epsilon)
            return rotation;
        float elapsed = KV_CityTime.Game - timeSwith;
        if (elapsed < SwitchMs)
            return Quaternion.Slerp(swithQuat, rotation, elapsed / SwitchMs);
        timeSwith = 0;
        return rotation;
    }

    protected override void OnCreate()
    {
        cam = Get<KV_Cam>();
        input = cam.input;
    }

    protected override void OnEnable() => UpCarWindows();

    protected override void OnAfterFrame() => Place();

    protected override void OnDisable()
    {
        ShowHead();
        if (input != null && input.viewCam != null)
            input.viewCam.Transform.ResetLocal();
        UpCarWindows();
    }

    static float HeadingOf(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Maths.RadToDeg;

    void ShowHead()
    {
        if (head != null)
            head.SetVisibleHead(true);
    }

    void ChangeControl(KV_Control control)
    {
        isInside = control is not KV_PlayerControl;
        if (isInside)
        {
            Swith();
            yaw = 0;
        }
        else
        {
            SetYaw(yaw + YawFromRot());
        }
        lastControl = control;
    }

    void PlaceForHeadset(Transform holder) => holder.SetPose(
        IsSeated
            ? head.headTr.Position + head.headTr.Up * HeadToEye.Y
            : player.body.Position + Vector3.Up * HeadsetStandingHeight,
        useFpQ);

    void PlaceInHead(Transform holder)
    {
        var look = Quaternion.Euler(pitch, 0, 0);
        input.viewCam.Transform.SetLocalPose(look * HeadToEye, look);
        var rotation = ApplySwith(
            IsSeated ? head.headTr.Rotation * SeatedLook() : wasRagdolled ? head.headTr.Rotation : player.body.Rotation);
        holder.SetPose(head.headTr.Position + rotation * new Vector3(cam.jolt_random * ShakeShare, 0), rotation);
    }

    Quaternion SeatedLook() => Quaternion.Euler(new Vector3(curOffset.Z * MostNod, yaw, 0) - Sway * lastAngular);
}
