/*
 * Does colour arithmetic without state, for the picker's textures and its chosen colour.
 */
namespace Tarnwick.Game;

/// <summary>Converts between colours and hue, saturation and value, each from 0 to 1.</summary>
static class Hsv
{
    public static Color ToColor(Vector3 hsv, float alpha = 1)
    {
        return new Color(Channel(5), Channel(3), Channel(1), alpha);

        float Channel(int offset)
        {
            // At hue 0 the red sector is 5, which clamps to 0 and leaves the full value; green has
            // 3, which clamps to 1 and leaves value * (1 - saturation).
            float sector = (offset + hsv.X * 6) % 6;
            return hsv.Z * (1 - hsv.Y * Maths.Clamp01(Math.Min(sector, 4 - sector)));
        }
    }

    public static Vector3 From(Color color)
    {
        var (r, g, b, _) = color;
        float value = Math.Max(r, Math.Max(g, b));
        float chroma = value - Math.Min(r, Math.Min(g, b));
        // A grey has no hue, and its zero chroma must not become a divisor.
        if (chroma <= 0)
            return new Vector3(0, 0, value);

        float sector = value == r ? (g - b) / chroma : value == g ? 2 + (b - r) / chroma : 4 + (r - g) / chroma;
        // Red with some blue gives a negative sector: -0.5 / 6 wraps to about 0.917.
        return new Vector3(Maths.Repeat(sector / 6, 1), chroma / value, value);
    }
}
