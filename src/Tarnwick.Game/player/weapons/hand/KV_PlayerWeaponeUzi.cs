/*
 * Gives the base class this gun's animation name, repeat time and arm setting, and takes its model
 * from the object cache.
 */
namespace Tarnwick.Game;

/// <summary>The submachine gun, held in one hand.</summary>
public sealed class KV_PlayerWeaponeUzi : KV_PlayerWeaponeBase
{
    public KV_PlayerWeaponeUzi()
    {
        Anim_Up = "Uzi";
        repeatShotTime = 80;
        alignLArm = false;
    }

    public override KV_CachObj.Item CreateCachObj() => KV_CachObj.me.Get(KV_PlayerGlobalData.me.weapones.Uzi);
}
