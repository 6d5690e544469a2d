namespace Tarnwick.Content;

/// <summary>A jump that rises from the middle of its foot in the direction in which that pose faces.</summary>
public sealed record Ramp(Spot Foot, float Width, float Length, float Height);
