using System.Runtime.CompilerServices;

namespace Tarnwick.Content;

public sealed partial class Painter
{
    /// <summary>Makes each pixel lighter or darker by chance, by up to a share of its brightness.</summary>
    public Painter Grain(float strength, int seed = 0)
    {
        for (int i = 0; i < pixels.Length; i++)
        {
            pixels[i] = Shade(pixels[i], 1 + strength * (Noise.Hash(i, 0, seed) * 2 - 1));
        }

        return this;
    }

    /// <summary>Makes the picture lighter and darker in soft blotches, so many across, that repeat without a seam.</summary>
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

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Color32 Shade(Color32 pixel, float brightness) =>
        Pack(Unpack(pixel) * new Vector4(brightness, brightness, brightness, 1));
}
