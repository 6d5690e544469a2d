namespace Tarnwick.Playtest;

/// <summary>
/// On every route, unarmed and with the player trailing, all rivals finish and are seldom put back on the road.
/// </summary>
static class RivalsScenario
{
    // Metres.
    const float TrailBy = 45;
    const float LoopWithin = 25;

    [Scenario("rivals")]
    static void Play(Playthrough game)
    {
        // The rivals are measured on their own: a traffic car that pins the trailing player against a wall at a corner
        // would end the race for the player, and with it the measurement.
        game.StopNewTraffic();
        foreach (var race in LapRace.All)
        {
            var respawns = Trail(game, race);
            float perLap = respawns.Values.Sum(places => places.Count) / (float)(respawns.Count * race.Laps);
            var times = respawns.Keys.Select(rival => rival.finish_time / 1000).ToList();
            game.Note($"{race.Name}: {times.Min():F0} to {times.Max():F0} s, {perLap:F2} respawns per rival and lap");
            game.Expect(perLap < 1, $"fewer than one respawn per rival and lap in {race.Name}");
            game.Expect(!respawns.Values.Any(IsLoop), $"no rival is put back four times at one place in {race.Name}");
        }
    }

    /// <summary>Follows the field to the finish, and returns the progress at which each rival was respawned.</summary>
    public static Dictionary<KV_AI_Racing, List<float>> Trail(Playthrough game, LapRace race)
    {
        game.EnterRace(race, CarModels.Saloon.Name);
        Scene.FindAll<KV_RaceFireZone>().ForEach(zone => zone.Owner.SetActive(false));
        var respawns = game.Rivals.ToDictionary(rival => rival, _ => new List<float>());
        HashSet<KV_CarRespaum> seen = [];
        using (var pilot = game.RaceAlong(race.Line))
        {
            game.Until(AllHaveFinished, seconds: 150 * race.Laps, $"every rival finishes {race.Name}");

            bool AllHaveFinished()
            {
                game.Expect(!game.Racer.is_finish, $"the player is still in {race.Name}");
                var racing = respawns.Keys.Where(rival => !rival.is_finish).ToList();
                foreach (var rival in racing.Where(rival => rival.input.current.ToCar().resp is { } ghost && seen.Add(ghost)))
                {
                    respawns[rival].Add(rival.complite);
                }

                float gap = racing.Select(Progress).DefaultIfEmpty(0).Min() - Progress(game.Racer);
                pilot.Kmh = Math.Clamp((gap - TrailBy) * 4, 0, 150);

                // The scenario is about the rivals, so the player's own scrapes must not end it.
                game.Car.live = 100;
                return racing.Count == 0;
            }
        }

        KV_Race.me.Finish(game.User, won: false);
        game.Until(() => KV_Race.me == null, seconds: 5);
        return respawns;
    }

    // On a circuit's grid the progress reads as the end of a lap.
    static float Progress(KV_AI_Racing racer) => racer.can_auto_resp ? racer.complite : 0;

    static bool IsLoop(List<float> places) =>
        places.Zip(places.Skip(3), (first, fourth) => fourth - first).Any(run => run < LoopWithin);
}
