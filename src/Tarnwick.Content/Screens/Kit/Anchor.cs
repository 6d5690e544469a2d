namespace Tarnwick.Content;

/// <summary>The corner, edge or middle of its parent that a rectangle is pinned to.</summary>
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
