/*
 * Ties a character's input, weapons, animation, ragdoll and walking physics together. OnCreate
 * adds the companion components but initialises them only once the animator and ragdoll exist,
 * because their Init methods look these up. On each step a character without a parent goes through
 * ground ray, car approach and movement; then the ragdoll is stepped, and its result picks the
 * point that the camera follows. Button events only start a jump or a car entry, which the
 * animation and later steps carry out.
 */
namespace Tarnwick.Game;

/// <summary>A person: the player's character and every pedestrian. It adds its own companions when it is created.</summary>
public partial class KV_PlayerControl : KV_Control
{
    const float JumpSpeed = 3.5f;
    const float GroundGraceMs = 30;
    const float ChaseFovY = 60;
    const float ChasePitch = 14;

    static readonly Vector3 ChasePosition = new(0, 1.78f, -1.99f);

    public KV_RagDoll ragdoll;
    public CarState carState;
    public Animator animator;

    /// <summary>Heading of the player's camera, which the stick is relative to.</summary>
    public Quaternion cur_cam_dir = Quaternion.Identity;

    /// <summary>Walking direction on the ground plane.</summary>
    public Vector3 cur_dir = Vector3.Forward;

    public Vector3 move_to_point;
    public bool is_use_move_to_point;
    public KV_PlayerPhysics physics;
    public KV_PlayerEnterTo enterTo;
    public Collider body_collider;

    /// <summary>Game time in ms at which the current jump took off; 0 when not jumping.</summary>
    public float beginJumpTime;

    public bool IsJumping => beginJumpTime > float.Epsilon;

    /// <summary>The camera rig of the player who steers this character on foot, if any.</summary>
    public KV_Cam CameraRig => input != null ? input.cam : null;

    public override void EventButStart(KV_InputControl.But but, KV_InputControl from)
    {
        base.EventButStart(but, from);
        // Any button ends a faint, whichever action it asks for.
        ragdoll.is_faint = false;
        if (but == KV_InputControl.But.Human_Jump)
            DoJump();
        else if (but == KV_InputControl.But.EnterToVehice)
            enterTo.EnterToControl();
    }

    public override void SetInputState(KV_InputControl from)
    {
        if (CameraRig != null)
            CameraRig.cam_fov_y = 0;
        if (isInputFromUser())
            KV_PlayerWeapones.GiveStandardSet(this);
    }

    public override void InitCameras(KV_Cam cam) => cam.AddSlot(ChasePosition, Quaternion.Euler(ChasePitch, 0, 0), ChaseFovY);

    public override void SetMoveToPoint(bool enable, Vector3 point, float deadZoneAngle)
    {
        is_use_move_to_point = enable;
        move_to_point = point;
    }

    public void StopWalkingToPoint() => SetMoveToPoint(false, Vector3.Zero, 0);

    public override void SetSelectWeapone(KV_Weapone weapone)
    {
        // Default weapons skip both checks below. A lying character can therefore still be
        // switched to fists by MinusLive, and the switch to fists in
        // KV_PlayerEnterTo.EnterToControl doesn't cancel the walk that it has just started.
        // Drawing a real weapon does cancel it.
        bool drawsWeapon = weapone != null && !weapone.isDefWeapone();
        if (drawsWeapon && ragdoll.isUsed())
            return;
        base.SetSelectWeapone(weapone);
        if (drawsWeapon)
            enterTo.ResetInterTo();
    }

    /// <summary>Selects the first default weapon, if the character has one.</summary>
    public void SelectFists()
    {
        var fists = weapones.Find(static weapone => weapone.isDefWeapone());
        if (fists != null)
            SetSelectWeapone(fists);
    }

    /// <summary>
    /// Y is dropped before normalising, so a tilted body still gives a direction of length 1 on the
    /// ground plane.
    /// </summary>
    public void CurDirByBodyRot() => cur_dir = (Transform.Forward with { Y = 0 }).Normalized();

    public void SetBodyAsTrigger(bool isTrigger) => body_collider.IsTrigger = isTrigger;

    /// <summary>Drops whatever the character is doing and sets one animation flag, which picks the new state.</summary>
    public void ResetAll(string flag)
    {
        beginJumpTime = 0;
        if (ragdoll.isUsed())
            ragdoll.ForceReset();
        ragdoll.ResetAnimVariables();
        animator.SetBool(PlayerAnim.ForceIdle, false);
        animator.SetBool(PlayerAnim.CarEnter, false);
        animator.SetBool(PlayerAnim.CarIn, false);
        animator.SetBool(PlayerAnim.CarExit, false);
        animator.SetBool(PlayerAnim.FlyDown, false);
        physics.ForceReset();
        // This must follow the clearing above, because the flag may be one of those just cleared:
        // ToHospital passes ForceIdle.
        animator.SetBool(flag, true);
        StopWalkingToPoint();
    }

    /// <summary>Asks for a jump; it takes off when its animation begins.</summary>
    public void DoJump()
    {
        // IsJumping stays false until AnimJumpBeginOrEnd stores the take-off time, so a second
        // request before that only sets the same flag again.
        if (!IsJumping && isCanMove())
            animator.SetBool(PlayerAnim.Jump, true);
    }

    public void AnimJumpBeginOrEnd(bool isBegin)
    {
        beginJumpTime = isBegin ? KV_CityTime.Game : 0;
        if (!isBegin)
            return;
        animator.SetBool(PlayerAnim.Jump, false);
        // The jump is added to the current velocity, so a running character keeps its forward
        // speed in the air.
        body.SetLocalVelocity(body.GetLocalVeloctiy() + Vector3.Up * JumpSpeed);
    }

    /// <summary>Animations whose end changes the character's state must run even when nobody sees them.</summary>
    public void CheckAnimCulling()
    {
        bool awaitsEnd = carState is CarState.CarStartEnter or CarState.StartCarExit or CarState.StartExit_Window
            || !ragdoll.isAnimStandUpEnd;
        animator.Culling = awaitsEnd ? AnimatorCulling.AlwaysAnimate : AnimatorCulling.StopOffScreen;
    }

    /// <summary>
    /// A ground contact counts for 30 ms: after one at 1000 the character can still move at 1029,
    /// but not at 1030. DoRaycast and body contacts renew that time.
    /// </summary>
    public bool isCanMove() => KV_CityTime.Game - physics.time_collision_ground < GroundGraceMs
        && ragdoll.isNotUsed()
        && parent_control == null
        && carState == CarState.None;

    public void Faint() => ragdoll.is_faint = !ragdoll.is_faint;

    protected override void OnCreate()
    {
        body_collider = Get<Collider>();
        physics = Owner.Add<KV_PlayerPhysics>();
        enterTo = Owner.Add<KV_PlayerEnterTo>();
        Owner.Add<KV_PlayerSound>();
        base.OnCreate();
        CurDirByBodyRot();
        animator = GetInChildren<Animator>();
        ragdoll = Owner.Add<KV_RagDoll>();
        ragdoll.Init();
        physics.Init();
        enterTo.Init();
        if (Get<KV_PlayerHead>() == null)
            Owner.Add<KV_PlayerHead>();
        if (KV_Platform.isEditor())
            KV_PlayerWeapones.GiveEditorSet(this);
    }

    protected override void OnStep()
    {
        if (parent_control == null)
            StepOnFoot();
        bool isRagdollUsed = ragdoll.FixedUpdatePreCam(parent_control);
        ApplyCamera(followsHips: isRagdollUsed || carState is CarState.StartCarExit or CarState.StartExit_Window);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        CheckAnimCulling();
        // A rig is found only through input, so input can't be null here.
        if (CameraRig != null)
            CameraRig.is_auto_yaw_rotate = !input.lastFromMouse;
    }

    void StepOnFoot()
    {
        // The order matters. The ray renews the ground time that isCanMove tests, the camera
        // heading gives the stick its meaning, and UpEnterTo sets the walk target;
        // UpdateBodyPhysics uses all three in this same step.
        physics.DoRaycast();
        if (CameraRig != null)
            cur_cam_dir = CameraRig.GetCamDir();
        UpBodyInfo();
        enterTo.UpEnterTo();
        physics.UpdateBodyPhysics();
    }

    void ApplyCamera(bool followsHips)
    {
        var followed = parent_control != null ? parent_control : this;
        if (followed.input == null || followed.input.cam == null)
            return;
        // Under a parent the input is the parent's, but the hips are still this character's, so
        // the view stays with the body instead of the car while the driver climbs out.
        if (followsHips)
            followed.input.ApplyCam(ragdoll.PositionUnderHips, Transform.Rotation);
        else
            followed.input.ApplyCam(followed.body_pos, followed.body_rot);
    }
}
