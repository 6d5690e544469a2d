namespace Tarnwick.Game;

/// <summary>The hand-held weapons that every player's character owns.</summary>
public static class KV_PlayerWeapones
{
    /// <summary>Adds what the character lacks. The fists come first, which makes them the selected weapon.</summary>
    public static void GiveStandardSet(KV_PlayerControl player)
    {
        Give<KV_PlayerWeaponeHand>(player);
        Give<KV_PlayerWeaponeGun>(player);
        Give<KV_PlayerWeaponeUzi>(player);
        Give<KV_PlayerWeaponeAk47>(player);
        Give<KV_PlayerWeaponeBomb>(player);
        Give<KV_PlayerWeaponeDetonator>(player);
    }

    /// <summary>What every character is created with in the editor.</summary>
    public static void GiveEditorSet(KV_PlayerControl player)
    {
        Give<KV_PlayerWeaponeHand>(player);
        Give<KV_PlayerWeaponeDetonator>(player);
        Give<KV_PlayerWeaponeBomb>(player);
    }

    static void Give<T>(KV_PlayerControl player) where T : KV_Weapone, new()
    {
        if (!player.weapones.Exists(static weapon => weapon.GetType() == typeof(T)))
            player.Owner.Add<T>().Init();
    }
}
