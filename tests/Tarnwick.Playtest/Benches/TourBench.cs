namespace Tarnwick.Playtest;

/// <summary>One lap of the whole island among the usual traffic, with the districts streaming in on the way.</summary>
static class TourBench
{
    [Bench("tour")]
    static void Play(Playthrough game)
    {
        using var pilot = game.BeginTour();
        game.Measure(() => game.Until(() => pilot.Progress > pilot.Length, seconds: 420));
    }
}
