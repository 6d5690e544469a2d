/*
 * Supplies the rifle's settings and pooled model, and points it at the left hand.
 */
namespace Tarnwick.Game;

/// <summary>The rifle, which lies across both hands.</summary>
public sealed class KV_PlayerWeaponeAk47 : KV_PlayerWeaponeBase
{
    public KV_PlayerWeaponeAk47()
    {
        Anim_Up = "Ak47";
        repeatShotTime = 120;
    }

    public override KV_CachObj.Item CreateCachObj() => KV_CachObj.me.Get(KV_PlayerGlobalData.me.weapones.Ak47);

    protected override void OnAfterFrame()
    {
        // The base turns the arms first; aiming the rifle earlier would use an outdated hand
        // position.
        base.OnAfterFrame();
        if (weaponeInfo != null)
            cachItem.obj.Transform.LookAt(lHand.Position);
    }
}
