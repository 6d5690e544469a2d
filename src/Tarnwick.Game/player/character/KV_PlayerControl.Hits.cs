/*
 * Turns an impact on a character into a ragdoll launch, a sound, damage and kill credit. Impact
 * scales the hit, knocks the body over if the ragdoll allows it, and hands the damage to
 * MinusLive, whose result decides whether the source is credited with a kill. Each loss of health
 * also puts the character back on its default weapon.
 */
namespace Tarnwick.Game;

public partial class KV_PlayerControl
{
    const float SeatedHitShare = 0.1f;
    const float HurtingHit = 1100;
    const float AudibleHit = 1600;
    const float HitToSpeed = 0.005f;
    const float HitToSound = 0.2f;

    // Damage rises from none to all of the health over this range of hit values.
    const float DamageStartHit = 900;
    const float DeadlyHit = 1700;

    public override bool GetCanKill() => true;

    public override void Impact(ref KV_ImpactHandler.Data data)
    {
        float hit = parent_control != null ? data.impVal * SeatedHitShare : data.impVal;
        data.isNeedDefParticles = false;
        if (ragdoll.isCanEnable)
        {
            data.needBodyImpulce = false;
            if (hit > HurtingHit)
            {
                ragdoll.velocity_when_ragdolled += data.dir * hit * HitToSpeed;
                ragdoll.Ragdoled();
            }
        }
        if (hit > AudibleHit)
            KV_PlayerSoundCollision.NewImpact(hit * HitToSound, data.pos, this);
        if (hit <= HurtingHit)
            return;
        // Hits up to 1100 have already returned, so the damage starts just above (1100 - 900) /
        // 800 * 100 = 25 and reaches 100 at 1700.
        float damage = Maths.InverseLerp(DamageStartHit, DeadlyHit, hit) * 100;
        if (MinusLive(data.pos, damage, data.whoDidIt) && data.whoDidIt != null)
            data.whoDidIt.AddKill(this);
    }

    public override bool MinusLive(Vector3 position, float value, KV_Control creator)
    {
        if (input != null && input.splitItem != null)
            input.splitItem.ShowBlood();
        bool isDead = base.MinusLive(position, value, creator);
        SelectFists();
        return isDead;
    }

    public override void ContolFallDown()
    {
        if (isInputFromUser())
            physics.ToHospital();
    }
}
