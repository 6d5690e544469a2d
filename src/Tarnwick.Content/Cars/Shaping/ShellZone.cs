namespace Tarnwick.Content;

/// <summary>Which way a part of a shell looks.</summary>
[Flags]
public enum ShellZone
{
    Front = 1,
    FrontCorner = 2,
    Side = 4,
    RearCorner = 8,
    Rear = 16,
    Top = 32,
    Wall = Front | FrontCorner | Side | RearCorner | Rear,
    Any = Wall | Top,
}
