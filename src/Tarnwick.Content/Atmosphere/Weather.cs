namespace Tarnwick.Content;

/// <summary>A weather preset. The sun stands at a bearing (0 is north, 90 east) and a height, in degrees.</summary>
public sealed record Weather(string Name, float SunBearing, float SunHeight, uint SunColor, float SunIntensity)
{
    public bool IsNight { get; init; }

    /// <summary>The light on surfaces that face up, sideways and down.</summary>
    public required (uint Up, uint Side, uint Down) Ambient { get; init; }

    public required (uint Zenith, uint Low) Sky { get; init; }

    /// <summary>Cover runs from 0, a clear sky, to 1.</summary>
    public required (uint Lit, uint Shaded, float Cover) Clouds { get; init; }

    /// <summary>At the given range, in metres, it hides about two thirds of what lies behind it.</summary>
    public required (uint Color, float Range, float Halo) Haze { get; init; }

    public required Grade Grade { get; init; }

    public float SunDisc { get; init; } = 1;
}
