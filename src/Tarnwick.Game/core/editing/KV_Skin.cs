namespace Tarnwick.Game;

/// <summary>Marks a character's skin for the editing tools.</summary>
public sealed class KV_Skin : Component;
