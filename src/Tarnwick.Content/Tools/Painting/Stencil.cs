using System.Runtime.InteropServices;

namespace Tarnwick.Content;

/// <summary>How much of each pixel a shape covers, within a rectangle of the picture.</summary>
internal readonly unsafe struct Stencil : IDisposable
{
    // Up to 16 MB that are needed for a moment; an array pool would hold on to them.
    readonly float* cover;

    /// <summary>Clear, and large enough for the given pixel positions, but no larger than the limits.</summary>
    public Stencil(Vector2 min, Vector2 max, Vector2 lowerLimit, Vector2 upperLimit)
    {
        (min, max) = (Vector2.Clamp(min, lowerLimit, upperLimit), Vector2.Clamp(max, lowerLimit, upperLimit));
        (Left, Top) = ((int)MathF.Floor(min.X), (int)MathF.Floor(min.Y));
        (Width, Height) = ((int)MathF.Ceiling(max.X) - Left, (int)MathF.Ceiling(max.Y) - Top);
        cover = (float*)NativeMemory.AllocZeroed((nuint)(Width * Height), sizeof(float));
    }

    public int Left { get; }

    public int Top { get; }

    public int Width { get; }

    public int Height { get; }

    public Span<float> Row(int row) => new Span<float>(cover, Width * Height).Slice(row * Width, Width);

    /// <summary>
    /// Records by how much the cover changes across an edge; <see cref="SumEdges"/> then fills between the edges.
    /// </summary>
    public void AddEdge(Vector2 from, Vector2 to)
    {
        float sign = to.Y > from.Y ? 1 : -1;
        var origin = new Vector2(Left, Top);
        var (upper, lower) = sign > 0 ? (from - origin, to - origin) : (to - origin, from - origin);
        float slope = (lower.X - upper.X) / (lower.Y - upper.Y);
        for (int row = Math.Max(0, (int)upper.Y); upper.Y < lower.Y && row < Height && row < lower.Y; row++)
        {
            float top = MathF.Max(row, upper.Y), bottom = MathF.Min(row + 1, lower.Y);
            float enters = upper.X + (top - upper.Y) * slope, leaves = upper.X + (bottom - upper.Y) * slope;
            AddCrossing(Row(row), MathF.Min(enters, leaves), MathF.Max(enters, leaves), sign * (bottom - top));
        }
    }

    public void SumEdges()
    {
        for (int row = 0; row < Height; row++)
        {
            float sum = 0;
            foreach (ref float pixel in Row(row))
            {
                sum += pixel;
                pixel = MathF.Abs(sum - 2 * MathF.Round(sum / 2));
            }
        }
    }

    /// <summary>Covers everything within a distance of a line.</summary>
    public void AddLine(Vector2 from, Vector2 to, float radius)
    {
        var origin = new Vector2(Left + 0.5f, Top + 0.5f);
        Vector2 start = from - origin, along = to - from, reach = new(radius + 1);
        Vector2 min = Vector2.Min(start, start + along) - reach, max = Vector2.Max(start, start + along) + reach;
        var projection = along / MathF.Max(along.LengthSquared(), 1e-9f);
        for (int y = Math.Max(0, (int)min.Y); y < Height && y < max.Y; y++)
        {
            var row = Row(y);
            for (int x = Math.Max(0, (int)min.X); x < Width && x < max.X; x++)
            {
                var offset = new Vector2(x, y) - start;
                float distance = (offset - along * Maths.Clamp01(Vector2.Dot(offset, projection))).Length();
                row[x] = MathF.Max(row[x], MathF.Min(MathF.Min(1, radius * 2), radius + 0.5f - distance));
            }
        }
    }

    public void Dispose() => NativeMemory.Free(cover);

    // Within one row an edge runs from left to right; each pixel gets the share of its area that lies beyond the edge.
    static void AddCrossing(Span<float> row, float left, float right, float amount)
    {
        float span = right - left, given = 0;
        float AreaBefore(float x) => x <= left ? 0 : x >= right ? x - (left + right) / 2 : (x - left) * (x - left) / (2 * span);
        for (int x = Math.Max(0, (int)left); x < row.Length && given < 1; x++)
        {
            float share = x >= right ? 1 : AreaBefore(x + 1) - AreaBefore(x);
            row[x] += amount * (share - given);
            given = share;
        }
    }
}
