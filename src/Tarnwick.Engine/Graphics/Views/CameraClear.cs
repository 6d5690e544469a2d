namespace Tarnwick.Engine;

/// <summary>What a camera shows where it draws nothing.</summary>
public enum CameraClear
{
    Sky,
    Color,
    Nothing,
}
