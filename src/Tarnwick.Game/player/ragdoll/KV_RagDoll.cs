namespace Tarnwick.Game;

/// <summary>
/// Lets a character fall as a set of physics bones, and stands it up again once they rest. The component is enabled only
/// while the character lies or blends back to its animation.
/// </summary>
public sealed partial class KV_RagDoll : Component
{
    /// <summary>Metres per second below which every bone must be before the character gets up.</summary>
    const float RestingSpeed = 0.4f;

    const float HipsHeight = 1;
    const float VelocityFollow = 0.1f;
    const float StandUpCameraBlendMs = 300;

    public KV_PlayerControl player;

    /// <summary>The bone bodies and the capsule.</summary>
    public Body[] bodyes;

    public Body mainBody;
    public bool isRagdolled;

    /// <summary>Seconds.</summary>
    public float ragdollToAnimBlendTime = 0.7f;

    public bool isBlendFromRagDollToAnim;
    public bool isAnimStandUpEnd = true;
    public Transform Hips;
    public Transform Head;

    /// <summary>What the bones start with when a fall begins.</summary>
    public Vector3 velocity_when_ragdolled;

    public bool _is_fake_dead;

    /// <summary>Game time in seconds at which the stand-up animation began; 0 before.</summary>
    public float AnimStandUpStartedTime;

    public Vector3 ragdolledHipPosition;
    public RagDoll_Item rootBodyParts;
    public Animator anim;

    public bool isCanEnable => !isRagdolled && player.parent_control == null;

    /// <summary>A fainted character stays down until this is cleared.</summary>
    public bool is_faint
    {
        get => _is_fake_dead;
        set
        {
            if (_is_fake_dead == value)
                return;
            _is_fake_dead = value;
            if (value && !isRagdolled)
                Ragdoled();
        }
    }

    /// <summary>Where the feet would be if the character stood with its hips where they are.</summary>
    public Vector3 PositionUnderHips => Hips.Position + Vector3.Down * HipsHeight;

    public void Init()
    {
        player = Get<KV_PlayerControl>();
        mainBody = player.body;
        bodyes = GetAllInChildren<Body>();
        anim = player.animator;
        Hips = anim.Bone(HumanBone.Hips);
        Head = anim.Bone(HumanBone.Head);
        InitItems();
        Enabled = false;
        UpBodyes();
    }

    public bool isUsed() => isRagdolled || !isAnimStandUpEnd;

    public bool isNotUsed() => !isUsed();

    /// <summary>Whether the character lies on its back.</summary>
    public bool isLookUp() => Hips.Forward.Y > 0;

    /// <summary>While the character is animated its bones follow the animation, and only shots reach them.</summary>
    public void UpBodyes()
    {
        foreach (var bone in bodyes)
        {
            if (bone == mainBody)
                continue;
            bone.Owner.Layer = isRagdolled ? Kv_Game_Physics.layerDef : Kv_Game_Physics.layerRayCast;
            bone.IsKinematic = !isRagdolled;
        }
    }

    /// <summary>The capsule is a trigger while the character lies, and stays one while it sits in a car.</summary>
    public void SetRagdolled(bool isLying)
    {
        isRagdolled = isLying;
        player.SetBodyAsTrigger(isLying || player.parent_control != null);
        UpBodyes();
    }

    /// <summary>Starts the fall. A seated character never falls.</summary>
    public void Ragdoled()
    {
        if (player.carState != KV_PlayerControl.CarState.None)
            return;
        player.SetSelectWeapone(null);
        SetRagdolled(true);
        anim.Enabled = false;
        isBlendFromRagDollToAnim = false;
        isAnimStandUpEnd = false;
        Enabled = true;
        foreach (var bone in bodyes)
        {
            if (bone != mainBody)
                bone.Velocity = velocity_when_ragdolled;
        }
    }

    public void ForceReset()
    {
        SetRagdolled(false);
        isBlendFromRagDollToAnim = false;
        isAnimStandUpEnd = true;
        Enabled = false;
        _is_fake_dead = false;
        anim.Enabled = true;
    }

    /// <summary>The physics step, before the camera is applied. Returns <see cref="isUsed"/>.</summary>
    public bool FixedUpdatePreCam(KV_Control parent)
    {
        if (!isRagdolled)
            velocity_when_ragdolled = parent != null
                ? parent.body_linearW
                : Following(velocity_when_ragdolled, player.body_linearW);
        else if (!is_faint && player.live > 0 && GetMaxBodyVelocity() < RestingSpeed)
            Standup();
        else
            FollowHips();
        return isUsed();
    }

    /// <summary>The head counts half, since it goes on rocking after the body has settled.</summary>
    public float GetMaxBodyVelocity()
    {
        float fastest = 0;
        foreach (var bone in bodyes)
            fastest = MathF.Max(fastest, bone.Velocity.Length() * (bone.Transform == Head ? 0.5f : 1));
        return fastest;
    }

    public void Standup()
    {
        if (player.live <= 0)
            return;
        SetRagdolled(false);
        player.cur_dir = RotateBodyToRightDirection();
        AnimStandUpStartedTime = 0;
        isBlendFromRagDollToAnim = true;
        rootBodyParts.StoreTr();
        ragdolledHipPosition = Hips.Position;
        MoveRootOnly(ragdolledHipPosition, Transform.Rotation);
        anim.Enabled = true;
        foreach (var hook in anim.StateHooks)
            (hook as KV_RagDollAnim)?.SetRagDoll(this);
        anim.SetInt(PlayerAnim.StandUp, isLookUp() ? PlayerAnim.FromBack : PlayerAnim.FromFront);
    }

    /// <summary>Turns the character the way that it will face once it has stood up, and returns that direction.</summary>
    public Vector3 RotateBodyToRightDirection()
    {
        var direction = ((Head.Position - Hips.Position) with { Y = 0 }).Normalized() * (isLookUp() ? -1 : 1);
        if (direction != Vector3.Zero)
            MoveRootOnly(Transform.Position, KV_CityQuat.FromAxes(Vector3.Cross(Vector3.Up, direction), Vector3.Up, direction));
        return direction;
    }

    public void ResetAnimVariables() => anim.SetInt(PlayerAnim.StandUp, 0);

    public void AnimStandUpStarted()
    {
        ResetAnimVariables();
        AnimStandUpStartedTime = Time.Now;
    }

    public void SetAnimStandUpEnd()
    {
        isAnimStandUpEnd = true;
        if (player.CameraRig != null)
            player.CameraRig.ApplyBlend(StandUpCameraBlendMs, true, false);
    }

    /// <summary>Pulls the animated bones towards the lying pose, less and less.</summary>
    public void BlendToAnim()
    {
        float amount = AnimStandUpStartedTime == 0
            ? 1
            : Maths.Clamp01(1 - (Time.Now - AnimStandUpStartedTime) / ragdollToAnimBlendTime);
        rootBodyParts.Interpolate(amount, true);
        if (amount >= float.Epsilon)
            return;
        Enabled = false;
        isBlendFromRagDollToAnim = false;
    }

    protected override void OnAfterFrame()
    {
        if (!isBlendFromRagDollToAnim)
            return;
        BlendToAnim();
        if (player.CameraRig != null)
            player.CameraRig.LateUpdateFromRagDoll();
    }

    static Vector3 Following(Vector3 from, Vector3 to) => new(
        KV_CityBase.FloatStep(from.X, to.X, VelocityFollow, VelocityFollow),
        KV_CityBase.FloatStep(from.Y, to.Y, VelocityFollow, VelocityFollow),
        KV_CityBase.FloatStep(from.Z, to.Z, VelocityFollow, VelocityFollow));

    void FollowHips()
    {
        mainBody.ResetForces();
        MoveRootOnly(PositionUnderHips, Transform.Rotation);
    }

    /// <summary>Places the character's own object while its skeleton stays where it is in the world.</summary>
    void MoveRootOnly(Vector3 position, Quaternion rotation)
    {
        var (hipsPosition, hipsRotation) = (Hips.Position, Hips.Rotation);
        Transform.SetPose(position, rotation);
        Hips.SetPose(hipsPosition, hipsRotation);
    }
}
