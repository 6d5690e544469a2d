namespace Tarnwick.Game;

/// <summary>
/// One player's camera rig: once a physics step it decides where the view stands, where it looks and how wide it sees.
/// Times are game milliseconds, angles degrees.
/// </summary>
public partial class KV_Cam : Component
{
    const float FadeAfterDeathMs = 1500;

    /// <summary>The pose and lens last written to the view.</summary>
    public SwithControlData last_set_tr = new();

    /// <summary>This step's shake, across and up the view.</summary>
    public Vector2 jolt_random;

    public float jolt;

    /// <summary>Where the followed body is.</summary>
    public Vector3 to_pos;

    public Quaternion to_rot = Quaternion.Identity;
    public float use_fovy;

    /// <summary>How much speed widens the view.</summary>
    public float cam_fov_y = 60;

    /// <summary>Stands at the followed body and carries the heading.</summary>
    public KV_CityNode root_node = new();

    public KV_CityNode pitch_node = new();

    /// <summary>Carries the current slot's pose.</summary>
    public KV_CityNode cam_pos_node = new();

    /// <summary>The finished pose of this step.</summary>
    public KV_CityNode world = new();

    public KV_InputControl input;

    /// <summary>Metres by which scenery has pushed the camera in.</summary>
    public float rayCastOffset;

    public bool canRoateByMouse = true;
    public bool touch_press;
    public KV_CamFirstPerson FirstPerson;

    public bool isFirstPerson => FirstPerson.Enabled;

    public float pitch => isFirstPerson ? FirstPerson.pitch : KV_CityHelp.GetPitch(pitch_node.GetRot()) * Maths.RadToDeg;

    /// <summary>The heading of the view.</summary>
    public Quaternion GetCamDir() => isFirstPerson ? FirstPerson.cam_rot : root_node.GetRotW();

    public void SetJolt(float value) => jolt += value * 0.05f * (1 - jolt * 0.01f);

    public void Apply(Vector3 position, Quaternion rotation, KV_Control control, bool isForseRotate)
    {
        UpJolt();
        if (CheckOnDead())
            return;

        if (isFirstPerson)
        {
            FirstPerson.Apply(control);
            return;
        }

        to_pos = position;
        to_rot = rotation;
        is_freeze = control is KV_CarControl car && car.kill != null;
        is_init_freeze &= is_freeze;
        if (is_freeze)
            UpFreeze();
        else if (IsStatikCurSlot())
            UpStaik();
        else
            Follow(isForseRotate);

        if (last_use_freeze_time > 0)
            UpFreezeInterpolate();

        UpFovY(control);
        Blend();
        RayCast(control);
        KeepOutOfBodies(control);
        ApplyToRealCam();
    }

    public void LateUpdateFromRagDoll()
    {
        if (isFirstPerson)
            FirstPerson.Place();
    }

    public void UpJolt()
    {
        jolt *= 0.9f;
        jolt_random = new Vector2(SharedRandom.Range(-jolt, jolt), SharedRandom.Range(-jolt, jolt));
    }

    /// <summary>While the player is dead, rises above the body, fades out and sends the player to hospital.</summary>
    public bool CheckOnDead()
    {
        var player = input != null ? input.currentPlayer : null;
        if (player == null || player.live > 0)
            return false;

        var before = world.GetRotW();
        LookAt(input.current.body_pos);
        world.SetRotW(KV_CityHelp.Slerp(before, world.GetRotW(), 0.05f));
        world.Translate(Vector3.Up * 0.02f);

        var view = input.splitItem;
        if (KV_CityTime.Game - player.timeLiveZero > FadeAfterDeathMs)
        {
            if (view.fadeState == KV_SplitScreen.Item.FadeState.Unfaded)
            {
                view.SetFade(true);
            }
            else if (view.fadeState == KV_SplitScreen.Item.FadeState.Faded)
            {
                player.physics.ToHospital();
                view.SetFade(false);
            }
        }

        ApplyToRealCam();
        return true;
    }

    /// <summary>The view widens with a car's speed almost at once, and narrows again slowly.</summary>
    public void UpFovY(KV_Control control)
    {
        if (control is KV_CarControl car)
        {
            float wanted = car.body_linear.Length() * 0.8f + car.cam_add_fov * 15;
            float gap = MathF.Abs(wanted - cam_fov_y) * 0.9f;
            cam_fov_y = wanted > cam_fov_y ? cam_fov_y + gap : MathF.Max(cam_fov_y - (gap * 0.03f + 0.1f), wanted);
        }

        if (is_freeze)
        {
            // A wreck that is thrown far enough would otherwise close the lens altogether.
            use_fovy = MathF.Max(freeze_init_fov - 0.3f * add_freeze_fov, 5);
        }
        else if (cur_slot.is_statik)
        {
            use_fovy = cur_slot.fovy + cam_fov_y * 0.5f;
        }
        else
        {
            use_fovy = cur_slot.fovy + cam_fov_y;
            world.Translate(world.GetRotW() * Vector3.Forward * ((cam_fov_y - cur_slot.fovy) * 0.01f));
        }
    }

    /// <summary>Pushes the camera in front of any scenery that has come between it and the followed body.</summary>
    public void RayCast(KV_Control control)
    {
        var position = world.GetPosW();
        var forward = world.GetRotW() * Vector3.Forward;
        var level = (forward with { Y = 0 }).Normalized();
        float distance = level == default ? 0 : Vector3.Dot(to_pos - position, level) / Vector3.Dot(level, forward);
        if (!(distance > 0))
            return;

        var backwards = new Ray(position + forward * distance, -forward);
        var carrier = control.parent_control != null ? control.parent_control.Transform : null;
        float target = 0;
        if (Kv_Game_Physics.CamRayCast(backwards, out var hit, distance + 0.5f, control.Transform, carrier))
            target = Vector3.Distance(position, hit.Point + forward * (1 - MathF.Abs(Vector3.Dot(hit.Normal, forward))));

        rayCastOffset = KV_CityBase.FloatStep(rayCastOffset, target, 0.07f, target > rayCastOffset ? 0.2f : 0.05f);
        if (rayCastOffset > 0)
            world.SetPosW(position + forward * rayCastOffset);
    }

    public void ApplyToRealCam()
    {
        var pose = world.GetGlobalTransform();
        pose.pos += pose.rot * new Vector3(jolt_random, 0);
        last_set_tr.tr = pose;
        last_set_tr.fov_y = use_fovy;
        if (input == null || input.viewCam == null || KV_FlyCamera.me != null)
            return;

        // A headset supplies the pitch and the roll.
        input.viewCam.Transform.Parent.SetPose(pose.pos, KV_Game_VR.isVrNoVirtualScreen ? HeadingOf(pose.rot) : pose.rot);
        KV_Game_Camera.SetFovY_CheckVR(input.viewCam, use_fovy, false);
    }

    protected override void OnCreate()
    {
        input = GetInParents<KV_InputControl>();
        FirstPerson = Owner.Add(new KV_CamFirstPerson { Enabled = false });
        pitch_node.SetParentNode(root_node);
        cam_pos_node.SetParentNode(pitch_node);
    }

    static Quaternion HeadingOf(Quaternion rotation) => Quaternion.Euler(0, rotation.ToEuler().Y, 0);

    // Upright: turning along the shortest arc, step after step, would tilt the horizon.
    void LookAt(Vector3 point)
    {
        var direction = (point - world.GetPosW()).Normalized();
        if (direction != default)
            world.SetRotW(Quaternion.LookRotation(direction));
    }
}
