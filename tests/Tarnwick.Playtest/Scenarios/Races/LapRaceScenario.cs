/*
 * Wins the first lap race, then restarts the game and loses the second. Play first shows that a
 * player on foot is refused, then races under an autopilot, checking the grid, the laps, the music
 * and the prize on the way. The money is remembered before the restart, and LoseTheSecond uses it
 * to show that a lost race changes nothing. Both halves wait for KV_Race.me to become null before
 * they judge what a race has left behind.
 */
namespace Tarnwick.Playtest;

/// <summary>
/// The first race is won and paid once, stays won after a restart, and the second is lost by leaving the route.
/// </summary>
static class LapRaceScenario
{
    [Scenario("lap-race")]
    static void Play(Playthrough game)
    {
        var race = LapRace.All[0];
        game.StandAt(race.Marker);
        game.Wait(0.5f);
        game.Expect(KV_Race.me == null && game.User.splitItem.popup.lastTxt == "Popup.NeedCar",
            "a walker is told to bring a car");

        // Raced in the fastest car, as a player who means to win would, and held short of its top speed, where a knock
        // throws the driver out.
        int money = KV_Money.Count;
        game.EnterRace(race, CarModels.Sports.Name);
        using (game.RaceAlong(race.Line, kmh: 120))
        {
            HoldOnTheGrid(game, race);
            game.Wait(0.3f);
            game.Shot("go");
            game.Wait(7);
            game.Shot("mid-race");
            game.Expect(Scene.Find<KV_MusicPlayer>().audio.IsPlaying, "music plays");

            // The lap text, the arrows and the result are checked in this order because each
            // belongs to a later moment of the same drive.
            game.Until(() => KV_Race.isFinalLap, seconds: 90);
            game.Wait(1);
            game.Expect(game.User.ui.race.Laps.Text == "2/2");
            game.Expect(Scene.FindAll<KV_RaceDirection>().Single().distToStart < 200, "the arrows begin again with the new lap");
            game.Expect(game.AwaitResult(seconds: 90), "the race is won");
            game.Note($"place {game.User.ui.race.Position.Text} in {game.Racer.finish_time / 1000:F1} s");
            game.Shot("finish");
        }

        game.Until(() => KV_Race.me == null, seconds: 5);
        game.Wait(0.3f);
        game.Shot("paid");
        // Gives the music time to fade and a second payment time to show; the exact comparison
        // below would catch 10000 as well as 0.
        game.Wait(6);
        game.Expect(KV_Money.Count == money + 5000);
        game.Expect(!Scene.Find<KV_MusicPlayer>().audio.IsPlaying, "the music has faded");
        game.Remember("money", KV_Money.Count);
        game.Restart(LoseTheSecond);
    }

    /// <summary>
    /// Called with the autopilot already at work, so cars standing still show that input is blocked
    /// and not merely absent.
    /// </summary>
    static void HoldOnTheGrid(Playthrough game, LapRace race)
    {
        game.Wait(1.8f);
        game.Shot("grid");
        game.Expect(KV_Race.me.racers.Count == race.Racers);
        game.Expect(KV_Race.me.racers.All(racer => racer.isInputBlocked && racer.current.linM < 0.5f), "everybody waits");
        // A start time above 0 marks the go; until then the racers are held.
        game.Until(() => KV_Race.time_start_race > 0, seconds: 3);
    }

    /// <summary>
    /// Entered through Restart, so the current event and the money come from what the first half
    /// stored.
    /// </summary>
    static void LoseTheSecond(Playthrough game)
    {
        var race = LapRace.All[1];
        game.Expect(game.CurrentEventBeside(race.Name) == race.Name, "the next event is current after a restart");
        game.EnterRace(race);

        // The route turns left at the first junction.
        using (new Autopilot(game, TownPlan.Roads.Route(0, "Centre13", "Centre12", "Centre11", "Quay1"), kmh: 35))
        {
            // The count of seconds off the route and the number on the screen add up to 10: at 3
            // the player reads 7. The result is then due within the 10 seconds allowed below.
            game.Until(() => game.User.ui.race.outOfRaceTime == 3, seconds: 40);
            game.Shot("off-route");
            game.Expect(game.User.ui.race.Back2RaceTxt.Text == "7");
            game.Expect(!game.AwaitResult(seconds: 10), "leaving the route loses");
            game.Shot("lost");
        }

        game.Until(() => KV_Race.me == null, seconds: 5);
        game.Wait(3);
        // A loss must not move the chain on, so the same race is still the current one.
        game.Expect(game.CurrentEventBeside(race.Name) == race.Name);
        game.Expect(KV_Money.Count.ToString() == game.Recall("money"), "a lost race pays nothing");
        // A rival's driver left in the world would show up here as a car whose AI is not traffic.
        game.Expect(TrafficWatch.Cars.All(car => car.input.ai.isCarTraffic()), "the rivals' drivers are gone");
    }
}
