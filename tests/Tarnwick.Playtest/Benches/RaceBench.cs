/*
 * Measures 35 seconds of an eight-car race, after 12 seconds of racing that are left out of the
 * result.
 */
namespace Tarnwick.Playtest;

/// <summary>Eight racers on the coast road, without traffic.</summary>
static class RaceBench
{
    [Bench("race")]
    static void Play(Playthrough game)
    {
        var race = LapRace.All.First(candidate => candidate.Racers == 8);
        game.StopNewTraffic();
        game.EnterRace(race);
        using var pilot = game.RaceAlong(race.Line);
        game.Wait(12);
        game.Measure(() => game.Wait(35));
    }
}
