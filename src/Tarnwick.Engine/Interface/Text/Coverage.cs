namespace Tarnwick.Engine;

/// <summary>
/// The ink of a glyph or a line of text: one byte a pixel, row 0 at the bottom. <paramref name="Left"/> and
/// <paramref name="Bottom"/> place its lower left corner relative to the pen's start on the base line.
/// </summary>
public sealed record Coverage(int Width, int Height, int Left, int Bottom, byte[] Values)
{
    /// <summary>How much of a pixel is inked, 0 to 1; 0 outside.</summary>
    public float this[int x, int y] => (uint)x < Width && (uint)y < Height ? Values[y * Width + x] / 255f : 0;
}
