namespace Tarnwick.Engine;

/// <summary>What glossy surfaces mirror where no reflection probe is in range.</summary>
public enum ReflectionMode
{
    Sky,
    Custom,
}
