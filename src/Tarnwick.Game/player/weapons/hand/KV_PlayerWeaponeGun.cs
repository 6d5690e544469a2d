/*
 * Sets the pistol's animation, shot interval and pooled model; the base class does the shooting.
 */
namespace Tarnwick.Game;

/// <summary>The pistol.</summary>
public sealed class KV_PlayerWeaponeGun : KV_PlayerWeaponeBase
{
    public KV_PlayerWeaponeGun()
    {
        Anim_Up = "Gun";
        repeatShotTime = 400;
    }

    public override KV_CachObj.Item CreateCachObj() => KV_CachObj.me.Get(KV_PlayerGlobalData.me.weapones.Gun);
}
