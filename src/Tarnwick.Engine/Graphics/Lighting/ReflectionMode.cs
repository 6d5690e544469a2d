namespace Tarnwick.Engine;

/// <summary>What glossy surfaces mirror when the scene has no reflection probe.</summary>
public enum ReflectionMode
{
    Sky,
    Custom,
}
