namespace Tarnwick.Content;

/// <summary>
/// The part of a person's texture that one tube wears: x runs round the tube from back to back, 0..1, and y along it in
/// metres. Mesh and painter both go through it, so a hem is painted where it is modelled.
/// </summary>
/// <param name="Area">In shares of the texture, from its top left.</param>
/// <param name="Top">The place along the tube that lies at the top of the area.</param>
public sealed record Swatch(Rect Area, float Top, float Bottom)
{
    public static readonly Swatch Trunk = new(new(0, 0, 1, 0.55f), Top: 1.62f, Bottom: 0.8f);
    public static readonly Swatch Leg = new(new(0, 0.56f, 0.38f, 0.44f), Top: 1.02f, Bottom: 0.04f);
    public static readonly Swatch Arm = new(new(0.4f, 0.56f, 0.2f, 0.44f), Top: -0.08f, Bottom: 0.62f);

    /// <summary>Seen from the side: x runs from heel to toe.</summary>
    public static readonly Swatch Shoe = new(new(0.62f, 0.56f, 0.38f, 0.2f), Top: 0.14f, Bottom: -0.01f);

    /// <summary>Plain cloth of the top's colour, for hoods and collars.</summary>
    public static readonly Swatch Hood = new(new(0.62f, 0.79f, 0.38f, 0.21f), Top: 1, Bottom: 0);

    /// <summary>On the head's own texture, like the two below. Seen from the front: x spans <see cref="FaceWidth"/>.</summary>
    public static readonly Swatch Face = new(new(0, 0, 1, 0.8f), Top: 1.745f, Bottom: 1.525f);

    /// <summary>From the crown (0) to the tips (1).</summary>
    public static readonly Swatch Hair = new(new(0, 0.82f, 0.8f, 0.18f), Top: 0, Bottom: 1);

    public static readonly Swatch Hat = new(new(0.82f, 0.82f, 0.18f, 0.18f), Top: 0, Bottom: 1);

    /// <summary>Metres.</summary>
    public const float FaceWidth = 0.2f;

    /// <summary>
    /// A share of the area that tubes keep clear of at each edge, so that filtering does not pick up a neighbour.
    /// </summary>
    const float Margin = 0.03f;

    Matrix3x2 ToTexture => Matrix3x2.CreateTranslation(0, -Top)
        * Matrix3x2.CreateScale(Area.Width * (1 - 2 * Margin), Area.Height * (1 - 2 * Margin) / (Bottom - Top))
        * Matrix3x2.CreateTranslation(Area.X + Area.Width * Margin, Area.Y + Area.Height * Margin);

    public Vector2 Uv(float around, float place)
    {
        var point = Vector2.Transform(new(around, Math.Clamp(place, MathF.Min(Top, Bottom), MathF.Max(Top, Bottom))), ToTexture);
        return new Vector2(point.X, 1 - point.Y);
    }

    /// <summary>Until the result is disposed the painter works in metres: y along the tube, x from its front.</summary>
    /// <param name="width">The metres that x spans.</param>
    public Painter.Scope Open(Painter painter, float width) => painter.At(
        Matrix3x2.CreateScale(1 / width, 1) * Matrix3x2.CreateTranslation(0.5f, 0) * ToTexture
        * Matrix3x2.CreateScale(painter.Width, painter.Height));

    /// <summary>Paints all round the tube between two places; an infinite one is that end of the area.</summary>
    public void Band(Painter painter, float from, float to, Brush brush)
    {
        float overhang = MathF.Abs(Top - Bottom) * Margin * 1.2f;
        float least = MathF.Min(Top, Bottom) - overhang, most = MathF.Max(Top, Bottom) + overhang;
        (from, to) = (MathF.Max(from, least), MathF.Min(to, most));
        using var scope = Open(painter, width: 1);
        painter.Rect(-0.5f - 1.5f * Margin, from, 1 + 3 * Margin, to - from, brush);
    }

    public void Fill(Painter painter, Brush brush) => Band(painter, float.NegativeInfinity, float.PositiveInfinity, brush);
}
