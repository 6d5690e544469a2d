/*
 * Follows one combat race from a peaceful start to an armed field, then tries the pickups one kind
 * at a time. While the autopilot drives, Play waits for the fire zone to open, for every racer to
 * hold four weapons, for shots from the player and a rival, and for the pickups to show. Only then
 * are the rivals switched off and Collect called for each bonus type. Collect brings the car to a
 * known state, drives it through the pickup and compares the state afterwards.
 */
using BonusType = Tarnwick.Game.KV_Bonus.BonusType;

namespace Tarnwick.Playtest;

/// <summary>The combat zone arms everybody and brings out the pickups, the rivals fire, and each kind of pickup works.</summary>
static class CombatRaceScenario
{
    [Scenario("combat-race")]
    static void Play(Playthrough game)
    {
        var race = LapRace.All.First(candidate => candidate.HasCombat);
        game.EnterRace(race);
        var pickups = Scene.FindAll<KV_Bonus>();
        game.Expect(
            pickups.All(pickup => !pickup.meshRenderer.Enabled) && game.Car.weapones.Count == 0, "all is peaceful at first");

        using (game.RaceAlong(race.Line))
        {
            game.Until(() => game.Racer.can_auto_resp && game.Racer.complite > 45, seconds: 20);
            game.Shot("zone");
            game.Until(() => KV_RaceFireZone.isOpened, seconds: 10);
            game.Until(() => KV_Race.me.racers.All(racer => racer.current.weapones.Count == 4),
                seconds: 15, "every racer is armed");
            FireAtARival(game);
            game.Until(() => game.Rivals.Any(HasFired), seconds: 30, "a rival fires");
            game.Until(() => pickups.Any(pickup => pickup.useCollider.Enabled), seconds: 8, "the pickups have appeared");
        }

        // With the field out of the way nobody else takes a pickup or spoils a count; their drivers are stopped too, or the
        // race would put a car that stands back on the route, in among the pickups.
        foreach (var rival in game.Rivals)
        {
            rival.Enabled = false;
            rival.input.current.Owner.SetActive(false);
        }

        game.StopNewTraffic();
        // Each kind needs at least one pickup on the route, or First throws.
        foreach (var kind in Enum.GetValues<BonusType>())
        {
            Collect(game, race.Line, pickups.First(pickup => pickup.type == kind));
        }
    }

    /// <summary>
    /// Shots stamped before the race started do not count, nor does anything from KV_WeaponeAzot1.
    /// </summary>
    static bool HasFired(KV_AI_Racing rival) =>
        rival.input.current.weapones.Any(weapon =>
            weapon is not KV_WeaponeAzot1 && weapon.last_time_shot > KV_Race.time_start_race);

    static void FireAtARival(Playthrough game)
    {
        game.Until(() => game.Car.to_fire != null, seconds: 30, "a rival is in the sights");
        // Ammunition is counted before the trigger is held, so a drop proves that the player's own
        // weapon fired.
        int rounds = game.Car.selectWeapone.itemCount;
        game.Hold(Key.Mouse0, seconds: 0.25f);
        game.Shot("firing");
        game.Expect(game.Car.selectWeapone.itemCount < rounds);
    }

    /// <summary>
    /// With two tries left at the start, a pickup is attempted three times at most.
    /// </summary>
    static void Collect(Playthrough game, RaceLine line, KV_Bonus pickup, int triesLeft = 2)
    {
        var car = game.Car;
        // Faces along the race line at the pickup, so that from 12 back holding W alone leads
        // through it.
        var place = Spot.Facing(pickup.g_pos - Vector3.Up, line.At(line.DistanceOf(pickup.g_pos)).Forward);
        game.Until(() => car.CanResp(), seconds: 8);
        KV_ControlArray.RemoveCarsNear(place.Position, radius: 150);
        game.MoveCarTo(place.Moved(0, -12));
        game.Until(() => pickup.useCollider.Enabled, seconds: 5);
        game.Shot("pickups");

        // May be null for a key or a shield, which are judged by health and by GetCanKill; any
        // other kind must find its weapon here.
        var weapon = car.weapones.Find(candidate => candidate.isType(pickup.type));
        // Leaves room for the gain to show: a key should take 50 to 80.
        car.live = 50;
        car.bron.DoNotUse();
        if (weapon != null)
        {
            // Emptied so that any ammunition found afterwards must have come from the pickup.
            weapon.itemCount = 0;
        }

        game.Set(Key.W, true);
        int healthBefore = 0;
        for (int frame = 0; pickup.useCollider.Enabled; frame++)
        {
            game.Expect(frame < 300, $"{pickup.type} is taken");
            // Taken anew before each frame, so damage suffered on the way is not held against the
            // gain of 30.
            healthBefore = car.live;
            game.Frames();
        }
        game.Set(Key.W, false);
        // A collider that goes off does not tell who took the pickup; a car still more than 5 away
        // did not. With no tries left, the check below decides.
        if (Vector3.Distance(car.body_pos, pickup.g_pos) > 5 && triesLeft > 0)
        {
            // A passing car got there first.
            Collect(game, line, pickup, triesLeft - 1);
            return;
        }

        bool worked = pickup.type switch
        {
            BonusType.BonusKey => car.live == healthBefore + 30,
            BonusType.BonusBron => !car.GetCanKill(),
            _ => weapon.itemCount > 0,
        };
        game.Expect(worked, $"{pickup.type} has its effect (health {healthBefore} to {car.live})");
    }
}
