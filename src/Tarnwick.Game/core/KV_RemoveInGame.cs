namespace Tarnwick.Game;

/// <summary>Marks an object that exists only while the level is edited.</summary>
public sealed class KV_RemoveInGame : Component
{
    protected override void OnCreate() => Owner.Remove();
}
