using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>
/// The farthest depth in each block of the picture so far, which tells what is hidden behind it. Reading depths back
/// would stall a GPU, but without one it is a plain copy, and far cheaper than drawing the town behind a street. The
/// driver's own threads sum the blocks up into a small picture, so that only that is copied.
/// </summary>
sealed class OcclusionGrid(Gpu gpu)
{
    const int BlockPixels = 8;
    const int MostSizes = 8;

    readonly Dictionary<(int Columns, int Rows), Sheet> sheets = [];
    float[] farthest = [];
    int columns;
    int rows;
    Matrix4x4 worldToClip;
    Vector2 blocksAcross;

    /// <summary>Takes the depths of the view drawn so far, then binds the canvas again.</summary>
    public void Read(View view, in Canvas2D canvas)
    {
        (columns, rows) = ((view.Width + BlockPixels - 1) / BlockPixels, (view.Height + BlockPixels - 1) / BlockPixels);
        (worldToClip, blocksAcross) = (view.WorldToClip, new Vector2(view.Width, view.Height) / BlockPixels);
        if (farthest.Length < columns * rows)
            farthest = new float[columns * rows];
        if (!sheets.TryGetValue((columns, rows), out var sheet))
        {
            // Views come in a few sizes, but a window that is resized makes a new one each time.
            if (sheets.Count == MostSizes)
            {
                foreach (var old in sheets.Values)
                    old.Dispose();
                sheets.Clear();
            }

            sheets[(columns, rows)] = sheet = Sheet.Of(gpu.Device, GpuTexture.Numbers(gpu.Device, columns, rows));
        }

        gpu.Device.Bind(sheet.Area);
        gpu.FullScreen("DepthBlocks.frag", DrawState.Fill);
        gpu.Device.Read(columns, rows, PixelFormat.Red, PixelType.Float, farthest);
        gpu.Device.Bind(canvas);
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

    (int Column, int Row) BlockAt(Vector3 place) =>
        ((int)Math.Clamp(place.X * blocksAcross.X, 0, columns - 1), (int)Math.Clamp(place.Y * blocksAcross.Y, 0, rows - 1));
}
