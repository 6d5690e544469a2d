namespace Tarnwick.Engine;

/// <summary>Whether a renderer throws a shadow, and whether that is all it does.</summary>
public enum ShadowCasting
{
    Off,
    On,
    Only,
}
