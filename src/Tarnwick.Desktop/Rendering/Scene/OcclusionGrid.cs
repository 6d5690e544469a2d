using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>
/// The farthest depth in each block of the picture so far, which tells what is hidden behind it. Reading depths back
/// would stall a GPU, but without one it is a plain copy, and far cheaper than drawing the town behind a street.
/// </summary>
sealed class OcclusionGrid(Device device)
{
    const int BlockPixels = 8;

    float[] depths = [];
    float[] farthest = [];
    int columns;
    int rows;
    Matrix4x4 worldToClip;
    Vector2 blocksAcross;

    /// <summary>Takes the depths from the bound framebuffer.</summary>
    public void Read(View view)
    {
        (columns, rows) = ((view.Width + BlockPixels - 1) / BlockPixels, (view.Height + BlockPixels - 1) / BlockPixels);
        (worldToClip, blocksAcross) = (view.WorldToClip, new Vector2(view.Width, view.Height) / BlockPixels);
        Reserve(ref depths, view.Width * view.Height);
        Reserve(ref farthest, columns * rows);
        device.Read(view.Width, view.Height, PixelFormat.DepthComponent, PixelType.Float, depths);
        for (int row = 0; row < rows; row++)
        {
            var merged = depths.AsSpan(row * BlockPixels * view.Width, view.Width);
            for (int y = row * BlockPixels + 1; y < Math.Min(view.Height, (row + 1) * BlockPixels); y++)
                KeepFarther(merged, depths.AsSpan(y * view.Width, view.Width));
            var blocks = farthest.AsSpan(row * columns, columns);
            blocks.Clear();
            for (int x = 0; x < merged.Length; x++)
                blocks[x / BlockPixels] = float.MaxNative(blocks[x / BlockPixels], merged[x]);
        }
    }

    public bool Hides(in Bounds box)
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            var sides = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
            var clip = Vector4.Transform(box.Center + box.Extents * sides, worldToClip);
            if (clip.W <= 0)
                return false;
            var place = (clip.AsVector3() / clip.W + Vector3.One) / 2;
            (min, max) = (Vector3.MinNative(min, place), Vector3.MaxNative(max, place));
        }

        var (left, bottom) = BlockAt(min);
        var (right, top) = BlockAt(max);
        for (int row = top; row >= bottom; row--)
        {
            foreach (float depth in farthest.AsSpan(row * columns + left, right - left + 1))
            {
                if (depth >= min.Z)
                    return false;
            }
        }

        return true;
    }

    static void Reserve(ref float[] array, int length) => array = array.Length < length ? new float[length] : array;

    static void KeepFarther(Span<float> kept, ReadOnlySpan<float> other)
    {
        int x = 0;
        for (; x + Vector<float>.Count <= kept.Length; x += Vector<float>.Count)
            Vector.MaxNative(new Vector<float>(kept[x..]), new Vector<float>(other[x..])).CopyTo(kept[x..]);
        for (; x < kept.Length; x++)
            kept[x] = float.MaxNative(kept[x], other[x]);
    }

    (int Column, int Row) BlockAt(Vector3 place) =>
        ((int)Math.Clamp(place.X * blocksAcross.X, 0, columns - 1), (int)Math.Clamp(place.Y * blocksAcross.Y, 0, rows - 1));
}
