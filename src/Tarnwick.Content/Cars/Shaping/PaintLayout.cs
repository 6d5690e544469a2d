namespace Tarnwick.Content;

/// <summary>
/// Where the right half of a body lies in the paint texture: four bands in its lower half. The left half lies
/// mirrored in the upper half, so no two places of a body share a texel.
/// </summary>
public static class PaintLayout
{
    public const int Size = 512;

    public static readonly UvRect Flank = new(0, 0, 1, 88f / Size);
    public static readonly UvRect Deck = new(0, 88f / Size, 1, 152f / Size);
    public static readonly UvRect CabinWall = new(0, 152f / Size, 1, 208f / Size);
    public static readonly UvRect Roof = new(0, 208f / Size, 0.75f, 0.5f);

    /// <summary>Outside every band: mirrors, wings and other painted fittings take their colour from here.</summary>
    public static readonly Vector2 PlainSpot = new(0.875f, 0.45f);

    public static Vector2 OtherHalf(Vector2 uv) => new(uv.X, 1 - uv.Y);
}
