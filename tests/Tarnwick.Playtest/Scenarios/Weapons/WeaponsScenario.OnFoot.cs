/*
 * Tests the wheel's entries for a player on foot: guns, bomb and detonator, chainsaw and fists, a
 * change of character, fainting and car delivery. Most steps return to the same range, buy one
 * entry, place a fresh victim or car and remove it at the end. Some steps use what an earlier one
 * left in the player's hands, so their order in Play matters.
 */
using static Tarnwick.Game.KV_WeaponeSelectItem;

namespace Tarnwick.Playtest;

static partial class WeaponsScenario
{
    static void Shoot(Playthrough game, SubTypes gun, string name, int shotsPerSecond)
    {
        game.StandAt(Range);
        // Only the pistol, the first gun tried, passes a name for a picture of the wheel.
        Buy(game, gun, gun == SubTypes.Player_Gun ? "wheel-weapons" : null);
        // The person stands 9 m ahead and half a metre to the side, turned round to face the
        // player.
        var target = PlacePerson(game, Range.Moved(0.5f, 9, 180));
        game.Wait(1);
        game.AimAt(target.body_pos + Vector3.Up * 1.2f);

        var weapon = game.Player.selectWeapone;
        // Each shot changes last_time_shot, so the number of distinct values gives the number of
        // shots. Sampling every frame keeps shots apart as long as there is at most one per frame;
        // even 12 in 60 frames leaves five frames for each.
        HashSet<float> shots = [];
        game.Set(Key.Mouse0, true);
        for (int frame = 0; frame < 60; frame++)
        {
            game.Frames();
            shots.Add(weapon.last_time_shot);
        }
        game.Expect(shots.Count == shotsPerSecond, $"the {name} fires {shotsPerSecond} shots in a second, not {shots.Count}");
        game.Expect(target.live < 85 && target.ragdoll.isRagdolled && game.Player.live >= 85, $"the {name} hits its target only");

        // The trigger is still held, so a time not yet in the set means that a new shot has just
        // gone off, and the pictures show the gun firing.
        game.Until(() => !shots.Contains(weapon.last_time_shot), seconds: 1);
        game.Shot(name);
        game.ShotFrom($"{name}-side", Range.At(2.6f, 1.6f, 1.8f), Range.At(0, 1.25f, 0.4f));
        game.Set(Key.Mouse0, false);
        target.Owner.Remove();
    }

    /// <summary>
    /// Buys nothing and fires a single shot from the gun that the last call of Shoot left in hand,
    /// which is the rifle in Play's order.
    /// </summary>
    static void ShootACar(Playthrough game)
    {
        var spot = Range.Moved(0.5f, 14, 90);
        var car = game.PlaceCar("Saloon", spot);
        game.AimAt(car.body_pos + Vector3.Up * 0.2f);
        game.Press(Key.Mouse0);
        game.Wait(0.4f);
        game.Shot("car-shot");
        game.Wait(1.5f);
        game.Expect(car.live < 85 && Vector3.Distance(car.body_pos, spot.Position) < 15, "the car is hurt but stays put");
        car.Owner.Remove();
        game.Wait(2);
    }

    static void BlowUpACar(Playthrough game)
    {
        game.StandAt(Range);
        var car = game.PlaceCar("Van", Range.Moved(0.5f, 6, 90));
        Buy(game, SubTypes.Player_Bomb);
        game.Wait(1);
        game.AimAt(car.body_pos + Vector3.Up * 1.6f);
        game.Press(Key.Mouse0);
        game.Wait(1.5f);
        // The list pattern matches only if exactly one bomb is active, and that bomb must have
        // become a child of the van.
        game.Expect(KV_Bomb.ListActiveBombs is [var bomb] && bomb.Transform.Parent == car.Transform, "the bomb sticks");
        game.Shot("bomb-stuck");

        // Steps back from 6 m to 16 m before setting off the bomb.
        game.StandAt(Range.Moved(0, -10));
        Buy(game, SubTypes.Player_Detonator);
        game.Wait(1);
        game.AimAt(car.body_pos + Vector3.Up);
        game.Press(Key.Mouse0);
        game.Wait(0.25f);
        game.Shot("bomb-going-off");
        game.Expect(car.kill != null && KV_Bomb.ListActiveBombs.Count == 0, "the bomb destroys the van");
        // The detonator is selected only for the one blast, after which the player must hold bombs
        // again without choosing them.
        game.Expect(game.Player.selectWeapone is KV_PlayerWeaponeBomb, "the detonator hands back to the bombs");
        car.Owner.Remove();
        game.Wait(3);
    }

    static void KnockDown(Playthrough game, SubTypes weapon, string name)
    {
        game.StandAt(Range);
        Buy(game, weapon);
        game.Wait(0.7f);
        game.ShotFrom(name, Range.At(2.6f, 1.6f, 1.8f), Range.At(0, 1.1f, 0.4f));
        // At 0.85 m the victim is within arm's reach. The check that follows makes sure that the
        // person is still standing, so the fall can be put down to the blow.
        var victim = PlacePerson(game, Range.Moved(0, 0.85f, 180));
        game.Expect(!victim.ragdoll.isRagdolled && victim.weapones.Count == 0, "a pedestrian stands there unarmed");
        game.Press(Key.Mouse0);
        game.Until(() => victim.ragdoll.isRagdolled, seconds: 1.2f, $"the {name} knocks the pedestrian down");
        victim.Owner.Remove();
    }

    static void ChangeSkin(Playthrough game)
    {
        string before = game.Player.Name;
        Buy(game, SubTypes.Human_Skin, "wheel-services");
        game.Wait(0.5f);
        // The new name shows that a different character is in play, and the count of six shows
        // that it received its own full set of weapons.
        game.Expect(game.Player.Name != before && game.Player.weapones.Count == 6, "another character takes over, fully armed");
    }

    static void Faint(Playthrough game)
    {
        Buy(game, SubTypes.Human_Faint);
        game.Wait(2);
        game.Expect(game.Player.ragdoll.isRagdolled);
        // After the faint the player gets up by pressing Space, and the step ends only when
        // movement is possible again, since the next one has to walk to a car.
        game.Press(Key.Space);
        game.Until(() => game.Player.isCanMove(), seconds: 8);
    }

    static void HaveACarDelivered(Playthrough game)
    {
        game.StandAt(Range);
        Buy(game, SubTypes.Human_Car_Delivery);
        game.Wait(1);
        game.Shot("delivery");
        var car = game.GetIn();
        game.Expect(Vector3.Distance(car.body_pos, Range.Position) < 4, "a car is delivered beside the player");
        game.GetOut();
        // A delivered car comes from the traffic's pool, so it is handed back through its traffic
        // item instead of being removed like the cars placed as targets.
        car.Get<KV_TrafficItem>().Disable();
    }

    /// <summary>
    /// Always copies the same template, so every test meets the same character. The copy starts 0.1
    /// m above the ground and gets 0.3 s to settle; the caller has to remove it.
    /// </summary>
    static KV_PlayerControl PlacePerson(Playthrough game, Spot spot)
    {
        var person = PersonTemplates.All[1].Copy(spot.Position + Vector3.Up * 0.1f, spot.Rotation).Get<KV_PlayerControl>();
        game.Wait(0.3f);
        return person;
    }
}
