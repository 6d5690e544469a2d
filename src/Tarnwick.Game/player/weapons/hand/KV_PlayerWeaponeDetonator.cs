namespace Tarnwick.Game;

/// <summary>Sets off all the sticky bombs that its player has thrown, and hands back to the bombs.</summary>
public sealed class KV_PlayerWeaponeDetonator : KV_PlayerWeaponeBase
{
    public KV_PlayerWeaponeDetonator() => alignRArm = alignLArm = false;

    public override bool ForceRotatePlayer() => false;

    public override void Fire()
    {
        KV_Bomb.Activate(control.input);
        if (control.live <= 0)
            return;
        firePressed = false;
        if (control.weapones.Find(static weapon => weapon is KV_PlayerWeaponeBomb) is { } bombs)
            control.SetSelectWeapone(bombs);
    }

    public override KV_CachObj.Item CreateCachObj() => KV_CachObj.me.Get(KV_PlayerGlobalData.me.weapones.Detonator);
}
