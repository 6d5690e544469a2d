/*
 * A punch is split in two: Fire starts the arm animation and sets wasShot, and OnFrame lands the
 * blow once more than 1000 ms have passed. The victim is looked up only then, so whoever stands
 * ahead at that moment is hit, not whoever stood there when the button was pressed.
 */
namespace Tarnwick.Game;

/// <summary>The fists, which a character falls back to. A punch knocks a person down without hurting them.</summary>
public sealed class KV_PlayerWeaponeHand : KV_Weapone
{
    const string PunchAnimation = "Arm_Shot";
    const float PunchIntervalMs = 1500;
    const float PunchLandsMs = 1000;
    const float ReachMetres = 1;
    const float ShoveSpeed = 3;

    public KV_PlayerControl player;
    public bool wasShot;
    public Transform rHand;

    /// <summary>The nearest control ahead, if it is a person within reach.</summary>
    public static KV_PlayerControl PersonAhead(KV_PlayerControl attacker, float reachMetres)
    {
        if (attacker.triggers == null)
            return null;
        var nearest = attacker.triggers.GetForwardNearPlayer(out float distance);
        // Only the nearest control counts: with a car in front of a person the cast gives null,
        // and the person is not reached.
        return distance < reachMetres ? nearest as KV_PlayerControl : null;
    }

    public static void KnockDown(KV_PlayerControl victim, Vector3 direction, Transform struckWith)
    {
        victim.ragdoll.velocity_when_ragdolled += direction * ShoveSpeed;
        victim.ragdoll.Ragdoled();
        var effects = KV_PlayerGlobalData.me.armShots;
        KV_CachParticles.me.PlayAll(struckWith, effects[SharedRandom.Range(0, effects.Length)]);
    }

    public override void Fire()
    {
        // The interval is longer than the 1000 ms that a blow takes to land. A shorter one would
        // let a new punch restart the clock of a blow still pending.
        if (KV_CityTime.GameThisFrame - last_time_shot <= PunchIntervalMs)
            return;
        last_time_shot = KV_CityTime.GameThisFrame;
        player.animator.SetBool(PunchAnimation, true);
        wasShot = true;
    }

    public override bool isDefWeapone() => true;

    protected override void OnStart()
    {
        player = GetInParents<KV_PlayerControl>();
        rHand = player.animator.Bone(HumanBone.RightHand);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!wasShot || MsSinceShot <= PunchLandsMs)
            return;
        // Cleared before the search, so a miss uses up the punch too.
        wasShot = false;
        if (PersonAhead(player, ReachMetres) is { } victim)
            KnockDown(victim, Transform.Forward, rHand);
    }
}
