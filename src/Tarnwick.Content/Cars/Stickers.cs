/*
 * Paints the sticker motifs on the first read of Folders and hands them out as sprites in four
 * folders. A motif is a name, a width in cells and a drawing action; Draw runs each action in its
 * own cells of one sheet, notes their rectangle under the name, and looks it up again when it
 * builds the folders. Names must therefore differ across all folders, or two stickers would show
 * the same picture.
 */
using Motif = (string Name, int Cells, System.Action<Tarnwick.Content.Painter> Draw);

namespace Tarnwick.Content;

/// <summary>The stickers of the tuning garage, drawn in white for tinting. Saved cars find them by name.</summary>
public static class Stickers
{
    /// <summary>
    /// The sheet has 8 by 8 cells, of which the motifs fill 54, so there is room for 10 more.
    /// </summary>
    const int Cell = 128;

    /// <summary>The sheet is square because the game takes a picture's shape from its shares of the sheet.</summary>
    const int SheetSize = 1024;

    static readonly Color Ink = Color.White;
    /// <summary>
    /// Callers share one list. If Draw throws, Lazy keeps the exception and throws it again on
    /// later reads.
    /// </summary>
    static readonly Lazy<List<KV_CarPaintSprites.Folder>> All = new(Draw);

    public static List<KV_CarPaintSprites.Folder> Folders => All.Value;

    // Each is drawn round (0, 0) and reaches 60 up and down; one that is two cells wide reaches 124 to either side.
    static Motif[] Stripes =>
    [
        ("Stripe", 2, p => p.Rect(-124, -14, 248, 28, Ink)),
        ("Twin stripes", 2, p => p.Rect(-124, -40, 248, 32, Ink).Rect(-124, 8, 248, 32, Ink)),
        ("Edged stripe", 2, p => p.Rect(-124, -22, 248, 44, Ink).Rect(-124, -38, 248, 7, Ink).Rect(-124, 31, 248, 7, Ink)),
        ("Spear", 2, p => p.Polygon(Ink, new(-124, 6), new(124, -26), new(100, 18))),
        ("Swoosh", 2, p => p.Fill(new Figure().MoveTo(-122, 30).CurveTo(30, 44, 122, -52).CurveTo(70, 74, -122, 30), Ink)),
        ("Slashes", 2, p =>
            Repeat(p, 6, 36, i => p.Polygon(Ink, new(-2, 36), new(24, -36), new(i * 3.6f - 2, -36), new(i * 3.6f - 28, 36)))),
        ("Chevrons", 1, p =>
            Repeat(p, 3, 32, _ => p.Polygon(Ink, new(-26, -44), new(-6, -44), new(26, 0), new(-6, 44), new(-26, 44), new(6, 0)))),
        ("Chequers", 2, p =>
            Repeat(p, 10, 24, i => p.Rect(-12, i % 2 * 24 - 48, 24, 24, Ink).Rect(-12, i % 2 * 24, 24, 24, Ink))),
        ("Dots", 2, p => Repeat(p, 8, 30, i =>
            p.Circle(0, -30, 14 - i * 1.5f, Ink).Circle(0, 0, 14 - i * 1.5f, Ink).Circle(0, 30, 14 - i * 1.5f, Ink))),
        ("Zigzag", 2, p =>
            p.Stroke(Figure.Line([.. Enumerable.Range(0, 8).Select(i => new Vector2(i * 32 - 112, i % 2 * 44 - 22))]), 16, Ink)),
    ];

    /// <summary>
    /// Wing repeats with a spacing of 0, so only the index tells its feathers apart: their tips end
    /// at x = 122, 84, 46 and 8.
    /// </summary>
    static Motif[] Flames =>
    [
        ("Long flames", 2, p => Tongues(p, [170, 236, 200, 150])),
        ("Short flames", 1, p => Tongues(p, [84, 116, 96])),
        ("Fire", 1, p => p.Fill(new Figure().MoveTo(0, 58).CurveTo(-62, 50, -44, -4, -24, -26).CurveTo(-22, -8, -12, -2)
            .CurveTo(-16, -38, 12, -60).CurveTo(8, -24, 60, -8, 42, 32).CurveTo(30, 56, 0, 58), Ink)),
        ("Lightning", 1, p => p.Polygon(Ink, new(22, -60), new(-36, 10), new(-6, 10), new(-22, 60), new(38, -14), new(6, -14))),
        ("Wing", 2, p => Repeat(
            p, 4, 0, i => p.Fill(new Figure().MoveTo(-120, -2 + i * 8).CurveTo(-70, -50 + i * 24, 122 - i * 38, -52 + i * 27)
            .CurveTo(96 - i * 38, -24 + i * 27, -120, 8 + i * 8), Ink))),
        ("Claws", 1, p =>
            Repeat(p, 3, 30, _ => p.Fill(new Figure().MoveTo(22, -58).CurveTo(-22, -10, -22, 58).CurveTo(4, 4, 22, -58), Ink))),
    ];

    /// <summary>
    /// Flower's petals sit 38 from the middle with a radius of 18, so they reach 56. Waves plots 27
    /// points 4 apart, which makes two full periods from -52 to 52.
    /// </summary>
    static Motif[] Shapes =>
    [
        ("Disc", 1, p => p.Circle(0, 0, 58, Ink)),
        ("Ring", 1, p => p.Stroke(Figure.Circle(0, 0, 53), 11, Ink)),
        ("Square", 1, p => p.Rect(-58, -58, 116, 116, Ink)),
        ("Triangle", 1, p => p.Polygon(Ink, new(0, -52), new(58, 50), new(-58, 50))),
        ("Star", 1, p => p.Fill(Figure.Star(0, 5, 62, 25, 5), Ink)),
        ("Burst", 1, p => p.Fill(Figure.Star(0, 0, 60, 38, 12), Ink)),
        ("Heart", 1, p =>
            p.Fill(new Figure().MoveTo(0, 54).CurveTo(-100, -14, -36, -84, 0, -28).CurveTo(36, -84, 100, -14, 0, 54), Ink)),
        ("Arrow", 1, p =>
            p.Polygon(Ink, new(-58, -18), new(4, -18), new(4, -48), new(60, 0), new(4, 48), new(4, 18), new(-58, 18))),
        ("Anchor", 1, p =>
            p.Stroke(Figure.Circle(0, -43, 11), 8, Ink).Line(0, -30, 0, 52, 11, Ink).Line(-22, -16, 22, -16, 9, Ink)
            .Stroke(new Figure().Arc(0, 6, 47, 8, 172), 11, Ink)),
        ("Flower", 1, p =>
            Repeat(p, 6, 0, i => p.Circle(38 * float.SinPi(i / 3f), 38 * float.CosPi(i / 3f), 18, Ink).Circle(0, 0, 13, Ink))),
        ("Waves", 1, p => Repeat(p, 3, 0, i => p.Stroke(
            Figure.Line([.. Enumerable.Range(0, 27).Select(
                x => new Vector2(x * 4 - 52, i * 34 - 34 + 9 * float.SinPi(x / 6.5f)))]), 12, Ink))),
        ("Taxi", 2, p => p.Text("TAXI", 0, 0, 100, Ink, Font.Bold)),
        ("Turbo", 2, p => p.Text("TURBO", 0, 0, 68, Ink, Font.Bold)),
        ("Club", 2, p =>
            p.Text("TARNWICK", 0, -14, 42, Ink, Font.Bold).Text("MOTOR CLUB", 0, 24, 26, Ink, Font.SemiBold, spacing: 0.14f)),
    ];

    static Motif[] Numbers =>
        [.. "0123456789".Select(
            digit => ($"Number {digit}", 1, (Action<Painter>)(p => p.Text($"{digit}", 0, 0, 150, Ink, Font.Bold))))];

    static List<KV_CarPaintSprites.Folder> Draw()
    {
        (string Name, Motif[] Art)[] folders =
            [("Stripes", Stripes), ("Flames", Flames), ("Shapes", Shapes), ("Numbers", Numbers)];
        // Transparent but still white, so that edges blended with the empty ground don't darken.
        var sheet = new Painter(SheetSize, SheetSize, Ink.WithAlpha(0));
        var regions = new Dictionary<string, Rect>();
        int x = 0, y = 0;
        // Wide motifs go first, four to a row, and single cells fill the rest. A single placed
        // among them could leave a gap at a row's end. This order affects only the sheet, not the
        // folders.
        foreach (var (name, cells, draw) in folders.SelectMany(folder => folder.Art).OrderByDescending(art => art.Cells))
        {
            (x, y) = x + cells * Cell > sheet.Width ? (0, y + Cell) : (x, y);
            using var _ = sheet.At(x + cells * Cell / 2, y + Cell / 2);
            draw(sheet);
            // The painter counts y downwards and the rectangle upwards, so the top row at y = 0
            // gets 1024 - 0 - 128 = 896.
            regions[name] = new Rect(x, sheet.Height - y - Cell, cells * Cell, Cell);
            x += cells * Cell;
        }
        var texture = sheet.ToTexture("Stickers").Pack();
        // Sprite names come from the motif names, so renaming a motif changes the name by which a
        // saved car looks for it.
        return [.. folders.Select(folder => new KV_CarPaintSprites.Folder
        {
            name = folder.Name,
            sprites = [.. folder.Art.Select(
                art => Library.Register(new Sprite("Sticker " + art.Name, texture, regions[art.Name])))],
        })];
    }

    /// <summary>
    /// Centres the row on the painter's origin: six copies 36 apart stand from -90 to 90. The index
    /// lets copies differ, as in Slashes, which thin from 26 to 8.
    /// </summary>
    static void Repeat(Painter painter, int count, float spacing, Action<int> draw)
    {
        for (int i = 0; i < count; i++)
        {
            // The shift ends with each pass, so offsets don't add up.
            using var _ = painter.At((i - (count - 1) / 2f) * spacing, 0);
            draw(i);
        }
    }

    // Tongues of the given lengths that lick to the right out of a rounded root.
    static void Tongues(Painter painter, float[] lengths)
    {
        // The longest tongue is centred: lengths of 170, 236, 200 and 150 put left at -118 and the
        // tips at 52, 118, 82 and 32, with a pitch of 24. An empty array makes Max throw.
        float left = -lengths.Max() / 2, pitch = 96f / lengths.Length;
        var flames = new Figure().MoveTo(left + 26, -48);
        foreach (var (i, length) in lengths.Index())
        {
            // Each tongue ends at the height where the next begins, which keeps the outline
            // unbroken. The last returns to left + 26, straight below the start, ready for the
            // root.
            float top = i * pitch - 48, root = left + (i + 1 < lengths.Length ? length * 0.3f : 26);
            flames.CurveTo(left + length * 0.5f, top - 12, left + length * 0.68f, top + pitch * 0.8f, left + length, top - 4)
                .CurveTo(left + length * 0.76f, top + pitch * 1.5f, left + length * 0.5f, top + pitch * 0.45f, root, top + pitch);
        }
        // Closes the figure at its starting point. The control points lie at left - 10, but the
        // curve itself reaches only about left - 1.
        painter.Fill(flames.CurveTo(left - 10, 36, left - 10, -36, left + 26, -48), Ink);
    }
}
