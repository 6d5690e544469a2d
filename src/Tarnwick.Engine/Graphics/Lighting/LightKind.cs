namespace Tarnwick.Engine;

/// <summary>The shapes in which light spreads.</summary>
public enum LightKind
{
    Point,
    Spot,
    Directional,
}
