/*
 * Draws the map markers during the type's static initialisation and keeps them as shared sprites.
 * Player and rival are arrows, while the places and races are round badges. Both helpers go
 * through Icons.Draw and centre their shapes on 12, 12: Badge paints the disc and then lets the
 * caller's glyph draw inside it, and Arrow paints one outline twice.
 */
namespace Tarnwick.Content;

/// <summary>The coloured pictures that mark things on the maps.</summary>
public static class MapMarkers
{
    public static Sprite Player { get; } = Arrow("Player", Theme.Accent, size: 1.1f);

    public static Sprite Rival { get; } = Arrow("Rival", Theme.Danger, size: 0.85f);

    public static Sprite Home { get; } =
        Badge("Home", Color.Hex(0xA5E86B), pen => pen.Solid(12, 4, 20, 11.5f, 18, 11.5f, 18, 19, 6, 19, 6, 11.5f, 4, 11.5f));

    /// <summary>
    /// The pen passed in serves only for its painter, so the cross gets its own colour and weight
    /// and still keeps Badge's shift and scale.
    /// </summary>
    public static Sprite Hospital { get; } = Badge("Hospital", Color.White, pen =>
        new IconPen(pen.Painter, Theme.Danger, weight: 6).Line(12, 5, 12, 19).Line(5, 12, 19, 12));

    public static Sprite CarSale { get; } = Badge("Car sale", Color.Hex(0x7CC4FF), pen => pen
        .Line(5, 11, 7.5f, 5.5f, 16.5f, 5.5f, 19, 11).Solid(3.5f, 12, 20.5f, 12, 20.5f, 16, 3.5f, 16).Dot(6.5f, 18, 2.4f)
        .Dot(17.5f, 18, 2.4f));

    public static Sprite Tuning { get; } = Badge("Tuning", Color.Hex(0xC9A2FF), Icons.DrawWrench);

    public static Sprite Race { get; } =
        Badge("Race", Theme.Money, pen => pen.Line(6, 4, 6, 21).Solid(6, 4.5f, 19, 4.5f, 16, 9, 19, 13.5f, 6, 13.5f));

    public static Sprite TimeRace { get; } = Badge("Time race", Color.Hex(0xFF9052), pen => pen
        .Ring(12, 13.5f, 8).Line(12, 9.5f, 12, 13.5f, 15, 15).Line(9.5f, 2, 14.5f, 2));

    public static Sprite Checkpoint { get; } = Badge("Checkpoint", Color.Hex(0xFF9052), pen => pen.Dot(12, 12, 5));

    static Sprite Badge(string name, Color color, Action<IconPen> glyph) => Icons.Draw(name, pen =>
    {
        pen.Painter.Circle(12, 12, 11.6f, Theme.Night).Circle(12, 12, 10.2f, color);
        // Glyphs are laid out at full size and shrunk about the middle: 4.8 + 12 × 0.6 = 12.
        using (pen.Painter.At(4.8f, 4.8f, 0.6f))
            glyph(new IconPen(pen.Painter, Theme.Night, weight: 2.6f));
    });

    static Sprite Arrow(string name, Color color, float size) => Icons.Draw(name, pen =>
    {
        ReadOnlySpan<float> outline = [0, -8.5f, 6.5f, 7, 0, 3.5f, -6.5f, 7];
        using var centred = pen.Painter.At(12, 12, size);
        // The wide dark pass must come first, so that the narrower coloured one leaves a dark edge
        // round the arrow.
        new IconPen(pen.Painter, Theme.Night, weight: 4).Solid(outline);
        new IconPen(pen.Painter, color, weight: 1).Solid(outline);
    });
}
