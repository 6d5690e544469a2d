namespace Tarnwick.Content;

/// <summary>
/// What tiles are painted with. Their channels are not colours but amounts: of a surface's main colour, of white trim, of its
/// accent colour and of glass. So one tile serves houses of every colour, and stays true when it is scaled down.
/// </summary>
internal static class Ink
{
    public static readonly Color Iron = Trim(0.13f);

    public static Color Coat(float amount = 1) => new(amount, 0, 0, 0);

    public static Color Trim(float amount = 1) => new(0, amount, 0, 0);

    public static Color Accent(float amount = 1) => new(0, 0, amount, 0);

    public static Color Glass(float amount = 1) => new(0, 0, 0, amount);

    /// <summary>An ink for cut-out tiles.</summary>
    public static Color Solid(Color ink) => ink.WithAlpha(1);

    /// <summary>Darkens a band, most strongly at its top; a negative height puts that at the bottom.</summary>
    public static Painter Shadow(this Painter painter, float x, float y, float width, float height, float strength = 0.35f)
    {
        using var _ = painter.In(PaintMode.Multiply);
        return painter.Rect(x, y, width, height, Brush.Vertical(y, y + height, Color.Black.WithAlpha(strength), Color.Clear));
    }

    /// <summary>A ledge that catches the light on top and throws a shadow beneath.</summary>
    public static Painter Ledge(this Painter painter, float x, float y, float width, float height, Color ink) => painter
        .Shadow(x, y + height, width, height + 2)
        .Rect(x, y, width, height, ink * 0.86f)
        .Rect(x, y, width, height * 0.45f, ink);
}
