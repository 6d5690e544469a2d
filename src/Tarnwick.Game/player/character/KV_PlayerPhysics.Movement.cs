/*
 * Moves a character on foot by one physics step, from the stick or towards a walk target.
 * UpdateBodyPhysics refreshes the fall state and capsule size, then runs effort, rotation and
 * velocity in that order, because UpRotation and UpMove both read the up_speed that UpMoveSpeed
 * writes. Without an input the stick counts as zero, and only a walk target produces effort. Fixed
 * and first-person modes strafe; otherwise the body turns towards the stick.
 */
using But = Tarnwick.Game.KV_InputControl.But;

namespace Tarnwick.Game;

public sealed partial class KV_PlayerPhysics
{
    /// <summary>Metres per second for each unit of the speed curve.</summary>
    public const float ForwardSpeed = 60;

    public const float WalkEffort = 1.1f;
    public const float RunEffort = 5;

    const float BackwardSpeed = -30;
    const float StrafeSpeed = 1.6f;
    const float JumpSteerSpeed = 3;
    const float JumpSteerMs = 500;
    const float JumpBraking = 0.9f;
    const float SlideDamping = 0.75f;
    const float TurnPerStep = 0.1f;
    const float EffortRise = 0.07f;
    const float EffortFall = 0.15f;
    const float LeastEffort = 0.01f;
    const float ArrivedMetres = 0.1f;

    KV_InputControl Input => player.input;

    float Horizontal => Input != null ? Input.GetHorizontal() : 0;

    bool IsRunPressed => Input != null && Input.isPressed(But.Human_Run);

    Vector3 ToWalkingTarget => (player.move_to_point - player.body_pos) with { Y = 0 };

    /// <summary>One physics step of movement.</summary>
    public void UpdateBodyPhysics()
    {
        if (body.IsSleeping || player.body_collider.IsTrigger)
            return;
        UpFlyDown();
        UpdateCapsuleSize();
        // Read before UpRotation and written back as local velocity after it, so the speed turns
        // with the body.
        var velocity = player.body_linear;
        velocity.X *= SlideDamping;
        if (ragdoll.isAnimStandUpEnd)
        {
            bool isFixed = player.selectWeapone != null && player.selectWeapone.ForceRotatePlayer();
            bool isFirstPerson = player.CameraRig != null && player.CameraRig.isFirstPerson;
            bool isReverse = UpMoveSpeed(isFixed, isFirstPerson);
            UpRotation(isFixed, isFirstPerson);
            UpMove(ref velocity, isFixed, isFirstPerson, isReverse);
        }
        else
        {
            // Effort starts again from zero once the character has stood up.
            up_speed = 0;
            velocity.Z *= SlideDamping;
        }
        body.SetLocalVelocity(velocity);
        body.AngularVelocity = Vector3.Zero;
    }

    /// <summary>Updates the walking effort, and returns whether the character walks backwards.</summary>
    public bool UpMoveSpeed(bool isFixed, bool isFirstPerson)
    {
        if (!player.isCanMove())
        {
            up_speed = KV_CityBase.FloatStep(up_speed, 0, EffortFall, EffortFall);
            player.animator.SetFloat(PlayerAnim.Effort, up_speed);
            return false;
        }
        bool strafes = isFixed || isFirstPerson;
        float vertical = Input != null ? Input.GetVertical() : 0;
        float sideways = MathF.Abs(Horizontal);
        // Taking the larger axis makes a diagonal no faster than a straight push: half a stick
        // gives 0.55 walking or 2.5 running. Strafing leaves sideways out, since UpMove turns it
        // into X velocity.
        float target = MathF.Max(MathF.Abs(vertical), strafes ? 0 : sideways) * (IsRunPressed ? RunEffort : WalkEffort);
        // The walk target supplies effort only while the stick is idle: 1 until the point is
        // within 0.1 m, then 0.
        if (target < LeastEffort && player.is_use_move_to_point)
            target = ToWalkingTarget.Length() > ArrivedMetres ? 1 : 0;
        up_speed = KV_CityBase.FloatStep(up_speed, target, target > up_speed ? EffortRise : EffortFall, EffortRise);
        player.animator.SetFloat(PlayerAnim.Effort, (strafes ? sideways : 0) + up_speed);
        return strafes && vertical < 0;
    }

    public void UpRotation(bool isFixed, bool isFirstPerson)
    {
        var rotation = isFixed && player.CameraRig != null ? player.CameraRig.GetCamDir() : TurnedTowardsTravel(isFirstPerson);
        player.cur_dir = rotation * Vector3.Forward;
        body.Rotation = rotation;
    }

    public Vector3 GetDirectionForRotation(bool isFirstPerson)
    {
        // A walk target outranks the stick for the heading, even when the stick supplies the
        // effort.
        if (player.is_use_move_to_point)
            return ToWalkingTarget.Limited(1);
        if (isFirstPerson || Input == null)
            return Vector3.Zero;
        // Positive horizontal input means negative X here and in UpMove, so the two signs must
        // stay alike.
        return player.cur_cam_dir * new Vector3(-Input.GetHorizontal(), 0, Input.GetVertical());
    }

    /// <summary>Brings a velocity in the character's axes closer to the one that it wants.</summary>
    public void UpMove(ref Vector3 velocity, bool isFixed, bool isFirstPerson, bool isReverse)
    {
        if (player.IsJumping && Input != null)
        {
            // Once a jump has lasted over 500 ms the stick no longer sets the forward speed; each
            // step aims at 0.9 of the current one, so 2.7 for a speed of 3.
            bool isLate = time_collision_ground > 0 && KV_CityTime.Game - player.beginJumpTime > JumpSteerMs;
            velocity.Z = Approach(velocity.Z, isLate ? velocity.Z * JumpBraking : Input.GetVal(But.Human_Up) * JumpSteerSpeed);
            return;
        }
        float pace = KV_PlayerGlobalData.me.speedCurve.Evaluate(up_speed);
        // A curve value of 0.05 aims at 3 m/s forwards, or 1.5 m/s backwards.
        velocity.Z = Approach(velocity.Z, pace * (isReverse ? BackwardSpeed : ForwardSpeed));
        if (isFixed || isFirstPerson)
            velocity.X = Approach(velocity.X, -Horizontal * StrafeSpeed * (IsRunPressed ? 2 : 1));
    }

    static float Approach(float speed, float target) => KV_CityBase.FloatStep(speed, target, 0.5f, 0.2f);

    static Quaternion Heading(Vector3 direction) =>
        Quaternion.CreateFromAxisAngle(Vector3.Up, MathF.Atan2(direction.X, direction.Z));

    Quaternion TurnedTowardsTravel(bool isFirstPerson)
    {
        // Only the heading of the body counts: it keeps the tilt of a car that it has just left.
        var rotation = Heading(isFirstPerson ? body.Rotation * Vector3.Forward : player.cur_dir);
        var direction = GetDirectionForRotation(isFirstPerson);
        // A zero direction has no heading: Atan2(0, 0) is 0 and would turn the body to +Z.
        if (direction.Length() <= ArrivedMetres || up_speed <= LeastEffort || player.IsJumping)
            return rotation;
        // Third person closes a tenth of the gap per step, so 90 degrees becomes 81. In first
        // person only a walk target gets this far, and the body snaps to it.
        return isFirstPerson ? Heading(direction) : Quaternion.Slerp(rotation, Heading(direction), TurnPerStep);
    }
}
