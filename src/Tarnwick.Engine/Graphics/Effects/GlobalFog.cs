namespace Tarnwick.Engine;

/// <summary>Makes the fog lie low: it thins with height, so that towers and hills stand out of it.</summary>
public sealed class GlobalFog : ImageEffect
{
    /// <summary>The world height in metres up to which the fog is at its thickest.</summary>
    public float Height { get; set; }

    /// <summary>Metres above that at which the fog is half as thick.</summary>
    public float HalfHeight { get; set; } = 150;
}
