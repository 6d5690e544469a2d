namespace Tarnwick.Engine;

/// <summary>A colour as a designer picks it (sRGB), each channel 0..1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);

    /// <summary>A colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Grey(float level, float alpha = 1) => new(level, level, level, alpha);

    public static Color From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>Blends with <paramref name="t"/> clamped to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t) =>
        From(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    public static Color operator +(Color a, Color b) => From(a.ToVector() + b.ToVector());

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    /// <summary>Scales all four channels; see <see cref="Shaded"/> to keep alpha.</summary>
    public static Color operator *(Color color, float factor) => From(color.ToVector() * factor);

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    public readonly Color Shaded(float brightness) => new(R * brightness, G * brightness, B * brightness, A);

    public readonly Vector4 ToVector() => new(R, G, B, A);
}
