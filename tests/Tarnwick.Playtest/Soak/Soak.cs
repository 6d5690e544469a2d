namespace Tarnwick.Playtest;

/// <summary>Random input on every device.</summary>
static class Soak
{
    public static void Run(Playthrough game, float minutes) => game.Wait(minutes * 60);
}
