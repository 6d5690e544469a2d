namespace Tarnwick.Game;

/// <summary>Marks a starting place for the editing tools.</summary>
public sealed class KV_StartPos : Component;
