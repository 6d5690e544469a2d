namespace Tarnwick.Content;

/// <summary>The part of a texture that a shape's own 0..1 coordinates are laid into.</summary>
public readonly record struct UvRect(Vector2 Min, Vector2 Max)
{
    public static readonly UvRect Whole = new(Vector2.Zero, Vector2.One);

    public UvRect(float left, float bottom, float right, float top)
        : this(new Vector2(left, bottom), new Vector2(right, top))
    {
    }

    /// <summary>Gives every vertex the same coordinates: a flat colour out of a palette texture.</summary>
    public static UvRect Point(float u, float v) => new(u, v, u, v);

    public Vector2 Map(Vector2 uv) => Min + (Max - Min) * uv;
}
