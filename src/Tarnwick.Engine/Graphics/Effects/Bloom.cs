namespace Tarnwick.Engine;

/// <summary>Lets the brightest parts of the picture bleed into their surroundings.</summary>
public sealed class Bloom : ImageEffect
{
    /// <summary>The display brightness, 0 to 1, at which the bleeding starts.</summary>
    public float Threshold { get; set; } = 0.8f;

    public float Intensity { get; set; } = 0.5f;
}
