/*
 * Draws the icons as strokes on a grid centred on 12, 12, with y running down. They are all drawn
 * together when the class is first used, and then kept.
 */
namespace Tarnwick.Content;

/// <summary>The icons of the sale lots, the tuning garage and home.</summary>
static class GarageIcons
{
    public static Sprite Price { get; } = Icons.Draw("Price", pen => pen.Painter.Text("$", 12, 12, 24, Color.White, Font.Bold));

    public static Sprite Save { get; } =
        Icons.Draw("Save", pen => pen.Line(12, 3, 12, 15).Line(7, 10, 12, 15, 17, 10).Line(4, 15, 4, 20, 20, 20, 20, 15));

    /// <summary>
    /// The centre sits at 13 because a five-pointed star with a point up reaches 10 above it but
    /// only 8.1 below, which fills 3 to about 21.
    /// </summary>
    public static Sprite Sticker { get; } = Icons.Draw("Sticker", pen => pen.Stroke(Figure.Star(12, 13, 10, 4.6f, 5)));
    public static Sprite Done { get; } = Icons.Draw("Done", pen => pen.Line(4, 13, 9.5f, 18.5f, 20, 6));
    public static Sprite Previous { get; } = Icons.Draw("Previous", pen => pen.Line(15, 5, 8, 12, 15, 19));
    /// <summary>
    /// Mirrors Previous: each x becomes 24 - x.
    /// </summary>
    public static Sprite Next { get; } = Icons.Draw("Next", pen => pen.Line(9, 5, 16, 12, 9, 19));
    public static Sprite Add { get; } = Icons.Draw("Add", pen => pen.Line(12, 4, 12, 20).Line(4, 12, 20, 12));
    public static Sprite Copy { get; } = Icons.Draw("Copy", pen => pen.Box(8, 8, 13, 13).Line(3, 16, 3, 3, 16, 3));
    public static Sprite Delete { get; } =
        Icons.Draw("Delete", pen => pen.Line(4, 6, 20, 6).Line(9, 3, 15, 3).Line(6, 6, 7, 21, 17, 21, 18, 6));
    public static Sprite Raise { get; } =
        Icons.Draw("Raise", pen => pen.Line(12, 21, 12, 8).Line(6, 14, 12, 8, 18, 14).Line(5, 3, 19, 3));
    /// <summary>
    /// Mirrors Raise from top to bottom: each y becomes 24 - y, so 8 becomes 16.
    /// </summary>
    public static Sprite Lower { get; } =
        Icons.Draw("Lower", pen => pen.Line(12, 3, 12, 16).Line(6, 10, 12, 16, 18, 10).Line(5, 21, 19, 21));
}
