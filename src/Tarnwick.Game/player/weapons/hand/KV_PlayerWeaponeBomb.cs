/*
 * Configures the inherited throw for bombs.
 */
namespace Tarnwick.Game;

/// <summary>Sticky bombs, which wait for the detonator.</summary>
public sealed class KV_PlayerWeaponeBomb : KV_PlayerWeaponeGranatBase
{
    public KV_PlayerWeaponeBomb()
    {
        Anim_Up = "Bomb";
        // Longer than the 1000 ms redraw, so the next bomb is in hand before another throw.
        repeatShotTime = 1500;
        alignRArm = alignLArm = false;
    }

    public override KV_CachObj.Item CreateCachObj() => KV_CachObj.me.Get(KV_PlayerGlobalData.me.weapones.Bomb);
}
