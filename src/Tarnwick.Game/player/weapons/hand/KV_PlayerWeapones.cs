namespace Tarnwick.Game;

/// <summary>The hand-held weapons that every player's character owns.</summary>
public static class KV_PlayerWeapones
{
    /// <summary>Arms a character that is not armed yet. The fists come first, which makes them the selected weapon.</summary>
    public static void GiveStandardSet(KV_PlayerControl player)
    {
        if (player.Get<KV_PlayerWeaponeHand>() != null)
            return;
        player.Owner.Add<KV_PlayerWeaponeHand>().Init();
        player.Owner.Add<KV_PlayerWeaponeGun>().Init();
        player.Owner.Add<KV_PlayerWeaponeUzi>().Init();
        player.Owner.Add<KV_PlayerWeaponeAk47>().Init();
        player.Owner.Add<KV_PlayerWeaponeBomb>().Init();
        player.Owner.Add<KV_PlayerWeaponeDetonator>().Init();
    }
}
