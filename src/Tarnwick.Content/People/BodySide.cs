namespace Tarnwick.Content;

/// <summary>A side of a body; its value is the sign of x on that side.</summary>
public enum BodySide
{
    Left = -1,
    Right = 1,
}
