namespace Tarnwick.Game;

/// <summary>A decal box for level editing. It has no effect in play.</summary>
public sealed class KV_Decal : DecalBox;
