/*
 * Runs through the whole weapon wheel, first on foot and then in a car, with the single tests
 * spread over the parts of this class. Each purchase goes through Buy, which checks the price and
 * records the entry in Tried. The last line of Play compares that record with the wheel's own
 * list, so a new entry without a test fails the scenario.
 */
using static Tarnwick.Game.KV_WeaponeSelectItem;

namespace Tarnwick.Playtest;

/// <summary>Every entry of the weapon wheel has its effect and its price.</summary>
static partial class WeaponsScenario
{
    static readonly HashSet<SubTypes> Tried = [];

    static Spot Range => TownPlan.LongStraight.Moved(0, 60);

    [Scenario("weapons")]
    static void Play(Playthrough game)
    {
        game.StopNewTraffic();
        game.StandAt(Range);
        game.Expect(game.Player.selectWeapone is KV_PlayerWeaponeHand, "a player starts with the fists");

        Shoot(game, SubTypes.Player_Gun, "pistol", shotsPerSecond: 3);
        Shoot(game, SubTypes.Player_Uzi, "submachine-gun", shotsPerSecond: 12);
        Shoot(game, SubTypes.Player_Ak47, "rifle", shotsPerSecond: 8);
        ShootACar(game);
        BlowUpACar(game);
        KnockDown(game, SubTypes.Player_Chainsaw, "chainsaw");
        KnockDown(game, SubTypes.Player_Hand, "punch");
        KnockDown(game, SubTypes.Player_Chainsaw, "chainsaw-again");
        ChangeSkin(game);
        Faint(game);
        HaveACarDelivered(game);

        FireCarWeapons(game);
        Boost(game);
        DriveThroughACar(game);
        RespawnAndRepair(game);
        // The catapult comes last because it throws the player out of the car that the steps
        // before it need.
        Buy(game, SubTypes.Car_Catapulta);
        game.Until(() => game.Player.parent_control == null && game.Player.ragdoll.isRagdolled, seconds: 3);

        game.Expect(Tried.SetEquals(game.User.weaponeSelect.items.Select(item => item.subType)), "every entry was tried");
    }

    /// <summary>
    /// Choose returns what was really charged, and this must equal the listed cost. Single also
    /// fails if the wheel lists the entry twice or not at all.
    /// </summary>
    static void Buy(Playthrough game, SubTypes kind, string? shot = null)
    {
        int price = game.User.weaponeSelect.items.Single(item => item.subType == kind).cost;
        game.Expect(game.Choose(kind, shot) == price, $"{kind} costs {price}");
        Tried.Add(kind);
    }
}
