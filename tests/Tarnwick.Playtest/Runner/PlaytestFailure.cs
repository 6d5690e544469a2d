namespace Tarnwick.Playtest;

/// <summary>The game did not do what a script expected.</summary>
sealed class PlaytestFailure(string message) : Exception(message);
