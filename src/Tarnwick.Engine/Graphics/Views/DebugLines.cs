namespace Tarnwick.Engine;

/// <summary>Lines laid over the picture for one drawn frame. Add them from a camera's <see cref="Camera.Rendered"/>.</summary>
public static class DebugLines
{
    /// <summary>Ends run from 0 to 1 across the picture. The renderer empties the list.</summary>
    public static List<(Vector2 From, Vector2 To, Color Color)> Pending { get; } = [];

    public static void Add(Vector2 from, Vector2 to, Color color) => Pending.Add((from, to, color));
}
