namespace Tarnwick.Engine;

/// <summary>Where ambient light comes from.</summary>
public enum AmbientMode
{
    /// <summary>Three colours: sky, equator and ground.</summary>
    Gradient,
    Flat,
    Probe,
}
