namespace Tarnwick.Engine;

/// <summary>A finger on the screen, in pixels with y upwards; <paramref name="Delta"/> is its movement in this frame.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta, int TapCount);
