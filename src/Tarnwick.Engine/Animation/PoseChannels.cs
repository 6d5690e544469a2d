namespace Tarnwick.Engine;

/// <summary>The parts of an object's local pose that are animated.</summary>
[Flags]
enum PoseChannels
{
    None = 0,
    Position = 1,
    Rotation = 2,
    Scale = 4,
}
