namespace Tarnwick.Content;

/// <summary>Repeatable noise; every result lies between 0 and 1.</summary>
public static class Noise
{
    /// <summary>An unrelated value for each pair of whole numbers.</summary>
    public static float Hash(int x, int y, int seed = 0)
    {
        uint bits = (uint)x * 0x8DA6B343 + (uint)y * 0xD8163841 + (uint)seed * 0xCB1AB31F;
        bits = (bits ^ (bits >> 15)) * 0x2C1B3C6D;
        bits = (bits ^ (bits >> 12)) * 0x297A2D39;
        return (bits >> 8) / (float)(1 << 24);
    }

    /// <summary>Soft blotches about one unit across, which repeat after <paramref name="period"/> units.</summary>
    public static float Smooth(Vector2 point, int seed = 0, int period = 1 << 16)
    {
        var cell = new Vector2(MathF.Floor(point.X), MathF.Floor(point.Y));
        var share = point - cell;
        share = share * share * (new Vector2(3) - 2 * share);
        int x0 = ((int)cell.X % period + period) % period, x1 = x0 + 1 == period ? 0 : x0 + 1;
        int y0 = ((int)cell.Y % period + period) % period, y1 = y0 + 1 == period ? 0 : y0 + 1;
        return float.Lerp(
            float.Lerp(Hash(x0, y0, seed), Hash(x1, y0, seed), share.X),
            float.Lerp(Hash(x0, y1, seed), Hash(x1, y1, seed), share.X),
            share.Y);
    }

    /// <summary>Like <see cref="Smooth"/>, with each further octave adding detail of half the size and strength.</summary>
    public static float Fractal(Vector2 point, int octaves, int seed = 0, int period = 1 << 16)
    {
        float sum = 0, total = 0;
        for (int octave = 0, scale = 1; octave < octaves; octave++, scale *= 2)
        {
            sum += Smooth(point * scale, seed + octave, period * scale) / scale;
            total += 1f / scale;
        }

        return sum / total;
    }
}
