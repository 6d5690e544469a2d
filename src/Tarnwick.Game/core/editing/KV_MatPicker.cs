namespace Tarnwick.Game;

/// <summary>Marks an object whose material the editing tools may pick.</summary>
public sealed class KV_MatPicker : Component;
