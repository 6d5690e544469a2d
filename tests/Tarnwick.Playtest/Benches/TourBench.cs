namespace Tarnwick.Playtest;

/// <summary>One lap of the whole island at speed on empty streets, with the districts streaming in on the way.</summary>
static class TourBench
{
    [Bench("tour")]
    static void Play(Playthrough game)
    {
        game.StopNewTraffic();
        using var pilot = game.BeginTour();
        game.Measure(() => game.Until(() => pilot.Progress > pilot.Length, seconds: 240));
    }
}
