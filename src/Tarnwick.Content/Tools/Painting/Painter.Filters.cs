using System.Runtime.CompilerServices;

namespace Tarnwick.Content;

public sealed partial class Painter
{
    /// <summary>Makes each pixel lighter or darker by chance, by up to a share of its brightness.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Painter Grain(float strength, int seed = 0)
    {
        for (int i = 0; i < pixels.Length; i++)
        {
            pixels[i] = Shade(pixels[i], 1 + strength * (Noise.Hash(i, 0, seed) * 2 - 1));
        }

        return this;
    }

    /// <summary>Makes the picture lighter and darker in soft blotches, so many across, that repeat without a seam.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Painter Mottle(float strength, int blotches, int octaves = 3, int seed = 0)
    {
        // The finest blotches are several pixels wide, so the noise is worked out on a coarser grid and blended.
        int side = Math.Min(Width, blotches << (octaves + 1));
        var grid = new float[(side + 1) * (side + 1)];
        for (int i = 0; i < grid.Length; i++)
        {
            grid[i] = Noise.Fractal(new Vector2(i % (side + 1), i / (side + 1)) * blotches / side, octaves, seed, blotches);
        }

        for (int y = 0; y < Height; y++)
        {
            float down = (float)y * side / Height;
            var row = Row(y);
            for (int x = 0; x < Width; x++)
            {
                float across = (float)x * side / Width;
                int above = (int)down * (side + 1) + (int)across, below = above + side + 1;
                float noise = float.Lerp(
                    float.Lerp(grid[above], grid[above + 1], across - (int)across),
                    float.Lerp(grid[below], grid[below + 1], across - (int)across),
                    down - (int)down);
                row[x] = Shade(row[x], 1 + strength * (noise * 2 - 1));
            }
        }

        return this;
    }

    /// <summary>Softens the whole picture over about twice so many pixels. Clear pixels lend no colour.</summary>
    public Painter Blur(int radius)
    {
        for (int pass = 0; pass < 2; pass++)
        {
            Average(radius, lines: Height, lineStride: Width, length: Width, stride: 1);
            Average(radius, lines: Width, lineStride: 1, length: Height, stride: Width);
        }

        return this;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Color32 Shade(Color32 pixel, float brightness) => Pack(Unpack(pixel) * new Vector4(brightness, brightness, brightness, 1));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Average(int radius, int lines, int lineStride, int length, int stride)
    {
        var sums = new Vector4[length + 2 * radius + 1];
        for (int line = 0; line < lines; line++)
        {
            for (int i = 1; i < sums.Length; i++)
            {
                int along = Tiles ? Wrap(i - 1 - radius, length) : Math.Clamp(i - 1 - radius, 0, length - 1);
                var color = Unpack(pixels[line * lineStride + along * stride]);
                sums[i] = sums[i - 1] + color.WithElement(3, 1) * color.W;
            }

            for (int i = 0; i < length; i++)
            {
                var sum = sums[i + 2 * radius + 1] - sums[i];
                ref var pixel = ref pixels[line * lineStride + i * stride];
                pixel = Pack((sum.W > 0.01f ? sum / sum.W : Unpack(pixel)).WithElement(3, sum.W / (2 * radius + 1)));
            }
        }
    }
}
