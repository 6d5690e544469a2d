namespace Tarnwick.Engine;

/// <summary>The corner, edge or middle of a rectangle that a text or a child is pinned to.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
