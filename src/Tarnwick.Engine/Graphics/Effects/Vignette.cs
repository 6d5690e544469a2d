namespace Tarnwick.Engine;

/// <summary>Darkens the corners of the picture and parts their colours a little, as a lens does.</summary>
public sealed class Vignette : ImageEffect
{
    public float Intensity { get; set; } = 0.25f;

    /// <summary>Pixels by which red and blue part in the corners.</summary>
    public float ChromaticAberration { get; set; } = 1;
}
