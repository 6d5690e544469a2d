namespace Tarnwick.Game;

/// <summary>Hides its object before its first frame.</summary>
public sealed class KV_DisableOnStart : Component
{
    protected override void OnStart() => Owner.SetActive(false);
}
