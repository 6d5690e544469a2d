namespace Tarnwick.Game;

public sealed partial class KV_PlayerPhysics
{
    const float BodyHeight = 1.6f;

    /// <summary>A contact below this share of the body's height is ground.</summary>
    const float GroundShare = 0.1f;

    const float FallingBonus = 0.1f;
    const float HardImpact = 90;
    const float HurtingEffect = 70;
    const float HarmlessEffect = 60;

    // Degrees above the car's forward axis, and metres per second.
    const float ThrowPitch = 5;
    const float CatapultPitch = 20;
    const float CatapultSpeed = 8;

    /// <summary>Throws the driver out through the windscreen; false when the character is not driving.</summary>
    public bool ExitTrougtWindow(bool isCatapult)
    {
        if (player.carState != KV_PlayerControl.CarState.InCar)
            return false;
        var car = player.parent_control;
        foreach (var window in car.ToCar().windows)
            window.DestroyIfFront();
        player.carState = KV_PlayerControl.CarState.StartExit_Window;
        player.animator.SetBool(PlayerAnim.CarExitWindow, true);

        var launch = car.body_rot * PitchedUp(ThrowPitch) * MathF.Abs(car.body_linear.Z);
        if (isCatapult)
            launch += car.body_rot * PitchedUp(CatapultPitch) * (CatapultSpeed - Maths.Clamp01(0.7f * launch.Length()));
        carLinearWhenStartExitWindow = launch;
        return true;
    }

    protected override void OnContactBegin(Collision collision) => Collide(collision, isBegin: true);

    protected override void OnContactStay(Collision collision) => Collide(collision, isBegin: false);

    static Vector3 PitchedUp(float degrees) => Quaternion.Euler(-degrees, 0, 0) * Vector3.Forward;

    void Collide(Collision collision, bool isBegin)
    {
        if (ragdoll.isRagdolled)
            return;
        var impact = collision.GetMaxImpact();
        var point = impact.point.Point;
        if (isBegin)
            KV_PlayerSoundCollision.NewImpact(impact.impulce, point, player);

        // A contact without any strength comes with an empty point, which says nothing about the ground.
        if (impact.impulce <= 0)
            return;
        float height = MathF.Min(MathF.Abs(point.Y - player.body_pos.Y), BodyHeight) / BodyHeight;
        if (height < GroundShare)
        {
            time_collision_ground = KV_CityTime.Game;
            contactInfo.SetHit(collision.Collider);
        }

        float effect = impact.impulce * (MathF.Sqrt(height) + (isFly() ? FallingBonus : 0));
        if (impact.impulce <= HardImpact || effect <= HurtingEffect)
            return;
        float damage = (effect - HarmlessEffect) * KV_mRandom.Range(0.7f, 2f);
        player.MinusLive(point, damage, collision.Collider.GetInParents<KV_Control>());
        if (!ragdoll.isRagdolled)
            ragdoll.Ragdoled();
    }
}
