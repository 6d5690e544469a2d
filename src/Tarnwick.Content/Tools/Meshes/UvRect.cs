namespace Tarnwick.Content;

/// <summary>The part of a texture that a shape's own 0..1 coordinates are laid into.</summary>
public readonly record struct UvRect(Vector2 Min, Vector2 Max)
{
    public static readonly UvRect Whole = new(Vector2.Zero, Vector2.One);

    public UvRect(float left, float bottom, float right, float top)
        : this(new Vector2(left, bottom), new Vector2(right, top))
    {
    }

    public Vector2 Map(Vector2 uv) => Min + (Max - Min) * uv;
}
