namespace Tarnwick.Engine;

/// <summary>Darkens creases and the ground under things. Deferred path only.</summary>
public sealed class AmbientOcclusion : ImageEffect
{
    /// <summary>0 low, 1 medium, 2 high.</summary>
    public int Samples { get; set; }

    /// <summary>Metres within which a surface shades another.</summary>
    public float Radius { get; set; } = 1.5f;

    public float Intensity { get; set; } = 1;
}
