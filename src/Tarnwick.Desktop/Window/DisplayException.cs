namespace Tarnwick.Desktop;

/// <summary>There is no way to show the game on this machine. The message is one line meant for the player.</summary>
public sealed class DisplayException(string message) : Exception(message);
