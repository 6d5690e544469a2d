namespace Tarnwick.Game;

/// <summary>
/// A character on foot: a capsule that a downward ray holds a little above the ground, so that it steps up kerbs.
/// </summary>
public sealed partial class KV_PlayerPhysics : Component
{
    // Metres.
    const float FootSize = 0.2f;
    const float RayHeadroom = 0.1f;
    const float RayLength = 1.5f;
    const float NoGround = 10;
    const float StandingSlack = 0.12f;
    const float TouchingDistance = 0.5f;
    const float MostRisePerStep = 0.03f;
    const float MostDropPerStep = 0.06f;
    const float CrouchStep = 0.05f;

    const float StandingDamping = 0.85f;
    const float FallingSpeed = -1.5f;
    const float FallingAfterMs = 50;

    public KV_PlayerControl player;
    public KV_RagDoll ragdoll;
    public Body body;
    public KV_ContactInfo contactInfo;

    /// <summary>Game time in ms of the last ground contact.</summary>
    public float time_collision_ground;

    /// <summary>Game time in ms at which the current fall began; 0 when not falling.</summary>
    public float start_fly_time;

    public float distToRayCast;
    public float defFootY;
    public Transform[] foots;

    /// <summary>Launch velocity of a windscreen exit.</summary>
    public Vector3 carLinearWhenStartExitWindow;

    /// <summary>Walking effort: 0 stands, about 1 walks, 5 runs.</summary>
    public float up_speed;

    public Capsule capsule;

    public void Init()
    {
        var collider = Get<CapsuleCollider>();
        capsule = new Capsule { collider = collider, DefH = collider.Height, DefY = collider.Center.Y, footOffsetY = FootSize };
        player = Get<KV_PlayerControl>();
        ragdoll = Get<KV_RagDoll>();
        body = player.body;
        foots = [player.animator.Bone(HumanBone.LeftFoot), player.animator.Bone(HumanBone.RightFoot)];
        defFootY = GetFootY();
    }

    /// <summary>The height of the higher foot in the character's axes.</summary>
    public float GetFootY()
    {
        float highest = 0;
        foreach (var foot in foots)
            highest = MathF.Max(highest, foot.localPositionByTransform(Transform).Y);
        return highest;
    }

    public bool isFly() => start_fly_time > float.Epsilon;

    public void ForceReset()
    {
        start_fly_time = 0;
        capsule.sitDown = 0;
    }

    public void DoRaycast()
    {
        var origin = Transform.Position + Vector3.Up * (capsule.offsetY + RayHeadroom);
        distToRayCast = NoGround;
        if (!Kv_Game_Physics.RaycastNoTriggers(new Ray(origin, Vector3.Down), out var hit, RayLength, body))
            return;
        distToRayCast = Vector3.Distance(origin, hit.Point) - RayHeadroom;
        bool isStanding = distToRayCast <= capsule.footOffsetY + StandingSlack;
        if (isStanding)
            HoldOnGround();
        if (isStanding || distToRayCast < TouchingDistance)
        {
            time_collision_ground = KV_CityTime.Game;
            contactInfo.SetHit(hit);
        }
    }

    public void UpFlyDown()
    {
        bool isFalling = player.parent_control == null
            && !ragdoll.isRagdolled
            && player.body_linear.Y <= FallingSpeed
            && KV_CityTime.Game - time_collision_ground >= FallingAfterMs;
        if (isFalling == isFly())
            return;
        player.animator.SetBool(PlayerAnim.FlyDown, isFalling);
        start_fly_time = isFalling ? KV_CityTime.Game : 0;
    }

    /// <summary>During a jump the capsule's bottom follows the tucked feet.</summary>
    public void UpdateCapsuleSize()
    {
        if (player.IsJumping)
            capsule.sitDown = KV_CityBase.FloatStep(capsule.sitDown, GetFootY() - defFootY, CrouchStep, CrouchStep);
        else if (capsule.sitDown != 0)
            capsule.sitDown = Maths.Clamp01(capsule.sitDown - CrouchStep);
    }

    public void ToHospital()
    {
        player.live = 100;
        player.SetParentControl(null);
        player.ResetAll(PlayerAnim.ForceIdle);
        body.ResetForces();
        var hospital = KV_SpawnPos.NearHospital(Transform.Position);
        if (hospital.scale != Vector3.Zero)
            Transform.SetPose(hospital.pos, hospital.rot);
        player.CurDirByBodyRot();
        DoRaycast();
        if (player.CameraRig != null)
            player.CameraRig.ResetBlend();
    }

    void HoldOnGround()
    {
        // The rag-doll places a lying character itself, and moving the capsule would drag the bones under it along.
        if (ragdoll.isRagdolled)
            return;
        float lowest = player.IsJumping ? 0 : -MostDropPerStep;
        body.Position += Vector3.Up * Maths.Clamp(capsule.footOffsetY - distToRayCast, lowest, MostRisePerStep);

        // Damping a take-off would leave a hop of a few centimetres.
        var velocity = body.Velocity;
        if (!player.IsJumping || velocity.Y <= 0)
            body.Velocity = velocity with { Y = velocity.Y * StandingDamping };
    }

    /// <summary>The capsule's sizes in metres. Its lowest part is left out; the ground ray bridges the gap.</summary>
    public struct Capsule
    {
        public CapsuleCollider collider;
        public float DefH;
        public float DefY;
        public float _footSize;

        /// <summary>How far the bottom is pulled up during a jump.</summary>
        public float _sitDown;

        public float footOffsetY
        {
            readonly get => _footSize;
            set
            {
                _footSize = value;
                UpSize();
            }
        }

        public float sitDown
        {
            readonly get => _sitDown;
            set
            {
                _sitDown = value;
                UpSize();
            }
        }

        public readonly float offsetY => _footSize + _sitDown;

        public readonly void UpSize()
        {
            collider.Height = DefH - offsetY;
            collider.Center = new Vector3(0, DefY + offsetY / 2, 0);
        }
    }
}
