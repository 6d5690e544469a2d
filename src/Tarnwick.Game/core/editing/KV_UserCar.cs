namespace Tarnwick.Game;

/// <summary>Marks the player's car for the editing tools.</summary>
public sealed class KV_UserCar : Component;
