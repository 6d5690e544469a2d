namespace Tarnwick.Game;

/// <summary>A weapon in a character's right hand: shows its model, aims the arms, and shoots along the camera's view.</summary>
public class KV_PlayerWeaponeBase : KV_Weapone
{
    const float ShotSpeed = 700;
    const float ShotMass = 5.6f;
    const float SidestepTwistDegrees = 45;
    const float LeastTwistDegrees = 5;

    static readonly Vector3 OverShoulder = new(0.5f, 0.4f, 0.8f);

    /// <summary>The animation parameter that is set when the weapon is drawn; empty for none.</summary>
    public string Anim_Up = "";

    public string Anim_Down = "Weapone_Down";
    public string Anim_Shot = "Weapone_Shot";
    public KV_PlayerControl player;
    public bool wasShot;
    public Transform rHand;
    public Transform lHand;
    public Transform rArm;
    public Transform lArm;
    public KV_WeaponeInfo weaponeInfo;

    /// <summary>The upper arm follows the camera's pitch.</summary>
    public bool alignRArm = true;

    /// <inheritdoc cref="alignRArm"/>
    public bool alignLArm = true;

    /// <summary>Milliseconds between shots.</summary>
    public float repeatShotTime = 100;

    /// <summary>A model is taken from the pool when the weapon is drawn.</summary>
    public bool isNeedCreateCachObj = true;

    public Transform hips;
    public Transform spine;
    public Transform Chest;

    /// <summary>The camera that the owner aims with; none while no player is looking through one.</summary>
    protected Transform Sight => control.input != null && control.input.viewCam != null ? control.input.viewCam.Transform : null;

    public override void InitToPlayer(KV_Control entity, KV_CachObj.Item item)
    {
        base.InitToPlayer(entity, item);
        OnStart();
        PutInHand(Transform);
    }

    public override bool ForceRotatePlayer() => firePressed;

    public override void YouSelect(bool isSelected)
    {
        OnStart();
        Animate(isSelected ? Anim_Up : Anim_Down);
        if (!isSelected)
        {
            cachItem?.ReturnToCach();
            cachItem = null;
            weaponeInfo = null;
        }
        else if (isNeedCreateCachObj)
        {
            CreateCachObject();
        }

        if (control.input == null || control.input.splitItem == null)
            return;
        control.input.splitItem.SetPointer(weaponeInfo);
        control.input.cam.offset = isSelected ? OverShoulder : Vector3.Zero;
    }

    public override void Fire()
    {
        if (Sight == null || !TryPullTrigger())
            return;
        KV_Shots.me.Add(Sight.Position, Sight.Forward, ShotSpeed, ShotMass, control);
        PlayMuzzleEffect();
    }

    public virtual void CreateCachObject()
    {
        cachItem = CreateCachObj();
        PutInHand(cachItem.obj.Transform);
    }

    public virtual KV_CachObj.Item CreateCachObj() => throw new NotImplementedException();

    // Also called before the engine gets to it, and again when a pooled weapon passes to another character.
    protected override void OnStart()
    {
        var holder = control as KV_PlayerControl ?? GetInParents<KV_PlayerControl>();
        if (holder == player)
            return;
        player = holder;
        rHand = player.animator.Bone(HumanBone.RightHand);
        lHand = player.animator.Bone(HumanBone.LeftHand);
        rArm = player.animator.Bone(HumanBone.RightUpperArm);
        lArm = player.animator.Bone(HumanBone.LeftUpperArm);
        hips = player.animator.Bone(HumanBone.Hips);
        spine = player.animator.Bone(HumanBone.Spine);
        Chest = player.animator.Bone(HumanBone.Chest);
    }

    protected override void OnAfterFrame()
    {
        if (weaponeInfo == null || control.input == null || control.input.cam == null)
            return;
        if (ForceRotatePlayer())
            TwistTorso(control.input.GetHorizontal() * SidestepTwistDegrees);
        float pitch = control.input.cam.pitch;
        if (alignLArm)
            lArm.LocalRotation *= Quaternion.Euler(0, 0, pitch);
        if (alignRArm)
            rArm.LocalRotation *= Quaternion.Euler(0, 0, -pitch);
    }

    /// <summary>Starts a shot's animation, unless the last shot was too recent.</summary>
    protected bool TryPullTrigger()
    {
        if (KV_CityTime.GameThisFrame - last_time_shot <= repeatShotTime)
            return false;
        last_time_shot = KV_CityTime.GameThisFrame;
        Animate(Anim_Shot);
        wasShot = true;
        return true;
    }

    protected void PlayMuzzleEffect()
    {
        if (weaponeInfo != null && weaponeInfo.firePoint != null && weaponeInfo.GetPartiles() is { } effect)
            KV_CachParticles.me.PlayAll(weaponeInfo.firePoint, effect);
    }

    void Animate(string parameter)
    {
        if (!string.IsNullOrEmpty(parameter))
            player.animator.SetBool(parameter, true);
    }

    void PutInHand(Transform model)
    {
        model.SetParentResetLocal(rHand);
        weaponeInfo = model.GetInChildren<KV_WeaponeInfo>();
        model.SetLocalPose(weaponeInfo.basePos, Quaternion.Euler(weaponeInfo.baseRot));
    }

    // The legs walk sideways while the shoulders stay on the target.
    void TwistTorso(float degrees)
    {
        if (MathF.Abs(degrees) <= LeastTwistDegrees)
            return;
        hips.LocalRotation *= Quaternion.Euler(0, -degrees, 0);
        spine.LocalRotation *= Quaternion.Euler(0, degrees / 2, 0);
        Chest.LocalRotation *= Quaternion.Euler(0, degrees / 2, 0);
    }
}
