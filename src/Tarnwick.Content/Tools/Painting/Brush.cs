namespace Tarnwick.Content;

/// <summary>A flat colour, or one that depends on the place, in the painter's own units. A colour converts to it.</summary>
public readonly record struct Brush(Color Color, Func<Vector2, Color>? Pattern = null)
{
    public static implicit operator Brush(Color color) => new(color);

    public static Brush Of(Func<Vector2, Color> pattern) => new(default, pattern);

    /// <summary>A gradient through evenly spaced colours.</summary>
    public static Brush Linear(Vector2 from, Vector2 to, params Color[] colors)
    {
        var slope = (to - from) / Vector2.DistanceSquared(from, to);
        return Of(point => Ramp(colors, Vector2.Dot(point - from, slope)));
    }

    public static Brush Vertical(float top, float bottom, params Color[] colors) => Linear(new(0, top), new(0, bottom), colors);

    /// <summary>A gradient through evenly spaced colours from the centre outwards.</summary>
    public static Brush Radial(Vector2 centre, float radius, params Color[] colors) =>
        Of(point => Ramp(colors, Vector2.Distance(point, centre) / radius));

    static Color Ramp(Color[] colors, float share)
    {
        float place = Maths.Clamp01(share) * (colors.Length - 1);
        int below = Math.Min((int)place, colors.Length - 2);
        return Color.Lerp(colors[below], colors[below + 1], place - below);
    }
}
