namespace Tarnwick.Game;

/// <summary>A box for a deferred decal, for level editing. It has no effect in play.</summary>
public sealed class KV_DecalDeffered : DecalBox;
