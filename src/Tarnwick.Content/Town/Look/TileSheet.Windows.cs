/*
 * Paints storeys with windows, and a door to lay on a wall. Most methods start from a plain wall
 * such as Plaster or Brick and add a surround, then a Window, then shutters, sills and ledges, and
 * this order matters because later shapes cover earlier ones. Window itself combines Pane,
 * curtains and Bars. The shop fronts use Pane, Bars, Arch and CurtainCloth as well, so changes to
 * these reach beyond the windows.
 */
namespace Tarnwick.Content;

// Storeys with windows.
internal static partial class TileSheet
{
    /// <summary>
    /// Half of it is Glass, so drawn curtains still glow when the window is lit, only less than
    /// bare glass.
    /// </summary>
    static readonly Color CurtainCloth = Ink.Trim(0.5f) + Ink.Glass(0.5f);

    /// <summary>Glass that lies in the shadow of its lintel and brightens downwards, with a streak of sky.</summary>
    static Painter Pane(this Painter p, float x, float y, float width, float height) => p
        .Rect(x, y, width, height, Brush.Vertical(y, y + height, Ink.Glass(0.45f), Ink.Glass(0.85f), Ink.Glass(0.7f)))
        .Polygon(Ink.Glass(0.9f) + Ink.Trim(0.05f),
            new(x + width * 0.55f, y + height * 0.15f), new(x + width, y + height * 0.15f),
            new(x + width * 0.4f, y + height), new(x, y + height));

    /// <summary>
    /// Draws a grid of bars centred on the lines, so the outer ones stand out by half a bar. Both
    /// across and down count the panes, not the bars, and must be at least 1, since 0 / 0 would
    /// give no valid position.
    /// </summary>
    static Painter Bars(this Painter p, float x, float y, float width, float height, int across, int down, Color ink,
        float bar = 1)
    {
        for (int i = 0; i <= across; i++)
        {
            p.Rect(x + width * i / across - bar / 2, y, bar, height, ink);
        }

        for (int i = 0; i <= down; i++)
        {
            // The extra bar of length fills the corners, which the upright bars leave open.
            p.Rect(x - bar / 2, y + height * i / down - bar / 2, width + bar, bar, ink);
        }

        return p;
    }

    /// <summary>A framed window with curtains, set back into the wall.</summary>
    static Painter Window(this Painter p, float middle, float y, float width, float height, int across, int down)
    {
        // For a window 30 wide about 50, x is 35 and each curtain reaches 9 inwards at the top,
        // then tapers to nothing at the sill.
        float x = middle - width / 2, right = x + width, drape = width * 0.3f;
        // The second, thicker set of bars covers the outer ones of the first and makes the frame.
        // Half its thickness is 1.3, so the shadow starts at the frame's outer edge and has to
        // come last to darken frame and glass alike.
        return p.Pane(x, y, width, height)
            .Polygon(CurtainCloth, new(x, y), new(x + drape, y), new(x + drape * 0.35f, y + height * 0.6f), new(x, y + height))
            .Polygon(CurtainCloth, new(right, y), new(right - drape, y), new(right - drape * 0.35f, y + height * 0.6f),
                new(right, y + height))
            .Bars(x, y, width, height, across, down, Ink.Trim(0.92f), 1.1f)
            .Bars(x, y, width, height, 1, 1, Ink.Trim(0.92f), 2.6f)
            .Shadow(x - 1.3f, y - 1.3f, width + 2.6f, 8, 0.55f);
    }

    /// <summary>
    /// The round part is a half circle whose centre lies half a width below the top. Arch(50, 14,
    /// 40, 80) curves about (50, 34) and has straight sides at 30 and 70 down to 80. The bottom
    /// must lie below that centre, or the sides would run back up.
    /// </summary>
    static Figure Arch(float middle, float top, float width, float bottom) => new Figure()
        .Arc(middle, top + width / 2, width / 2, 180, 360).LineTo(middle + width / 2, bottom).LineTo(middle - width / 2, bottom)
        .Close();

    static Painter Shutters(this Painter p, float y, float height, float width, params float[] lefts)
    {
        foreach (float x in lefts)
        {
            p.Shadow(x, y + height, width, 3).Rect(x, y, width, height, Ink.Accent());
            // Slats keep 3 units clear of the top and stop before the last 3: with y 20 and height
            // 53 they run from 23 to 68.
            for (float slat = y + 3; slat < y + height - 3; slat += 3)
            {
                p.Rect(x + 2, slat, width - 4, 1.1f, Ink.Accent(0.62f));
            }
        }

        return p;
    }

    /// <summary>
    /// The shutters mirror each other about 50: the right one starts at 100 - 15 - 17 = 68. They
    /// overlap the surround by one unit and so follow it.
    /// </summary>
    static Painter Shuttered(Painter p) => Plaster(p)
        .Rect(31, 18, 38, 56, Ink.Trim(0.95f)).Window(50, 22, 30, 50, 2, 3).Shutters(20, 53, 15, 17, 68)
        .Ledge(29, 73, 42, 3.5f, Ink.Trim());

    /// <summary>
    /// The smaller, darker triangle leaves a pale rim around the gable. The two brackets start at
    /// 84.5, just where the sill ends.
    /// </summary>
    static Painter Pedimented(Painter p) => Plaster(p)
        .Ledge(0, 0, 100, 3, Ink.Trim(0.96f))
        .Rect(28, 22, 44, 60, Ink.Trim(0.95f)).Window(50, 28, 32, 52, 2, 2)
        .Polygon(Ink.Trim(), new(23, 20), new(50, 8), new(77, 20))
        .Polygon(Ink.Trim(0.76f), new(34, 18), new(50, 11.5f), new(66, 18))
        .Ledge(24, 19, 52, 3, Ink.Trim()).Ledge(26, 81, 48, 3.5f, Ink.Trim())
        .Rect(30, 84.5f, 4, 5, Ink.Trim(0.8f)).Rect(66, 84.5f, 4, 5, Ink.Trim(0.8f));

    static Painter Balconied(Painter p)
    {
        // The railing comes after the window, as it stands in front of it. 13 spaces over 52 units
        // put a rod every 4.
        Plaster(p).Rect(30, 11, 40, 78, Ink.Trim(0.95f)).Window(50, 15, 32, 72, 2, 4).Shutters(14, 73, 11, 19, 70)
            .Ledge(22, 88, 56, 4, Ink.Trim()).Bars(24, 64, 52, 24, 13, 1, Ink.Iron, 1);
        var random = new Random(5);
        for (int bloom = 0; bloom < 46; bloom++)
        {
            p.Circle(random.Between(30, 70), random.Between(58, 65), 1.9f,
                bloom % 3 == 0 ? Ink.Trim() : Ink.Accent(random.Between(0.5f, 0.9f)));
        }

        // The flower box is painted over the blooms, so that they seem to grow out of it.
        return p.Ledge(29, 65, 42, 5, Ink.Coat(0.55f));
    }

    static Painter Timbered(Painter p)
    {
        var beam = Ink.Accent(0.85f);
        // The braces come first, and the upright posts and rails then cover their ends. The outer
        // posts are centred on the tile's edges, so neighbouring tiles share one.
        return Plaster(p).Line(3, 94, 26, 6, 4, beam).Line(97, 94, 74, 6, 4, beam).Line(30, 72, 70, 97, 3, beam)
            .Line(70, 72, 30, 97, 3, beam)
            .Bars(0, 0, 100, 100, 1, 1, beam, 6).Bars(29, 0, 42, 100, 1, 1, beam, 4).Rect(29, 68, 42, 4, beam)
            .Rect(29, 20, 42, 4, beam)
            .Shadow(0, 3, 100, 8, 0.3f).Window(50, 26, 35, 40, 4, 4);
    }

    /// <summary>
    /// The wide rail at 48.5 lies across the middle of the window and parts its upper and lower
    /// sash.
    /// </summary>
    static Painter BrickSash(Painter p) => Brick(p)
        .Polygon(Ink.Trim(0.88f), new(26, 12), new(74, 12), new(70, 21), new(30, 21)).Rect(46.5f, 10, 7, 11, Ink.Trim())
        .Window(50, 22.5f, 36, 54, 3, 4).Rect(32, 48.5f, 36, 2.2f, Ink.Trim()).Ledge(27, 78, 46, 3.5f, Ink.Trim(0.92f));

    /// <summary>
    /// Surround and glass both curve about (50, 34), which gives the arch an even rim of 6. The
    /// shaded pane starts at that height, so the fan above it keeps plain glass.
    /// </summary>
    static Painter BrickArched(Painter p) => Brick(p)
        .Ledge(0, 94, 100, 3, Ink.Trim(0.88f))
        .Fill(Arch(50, 8, 52, 36), Ink.Trim(0.88f)).Fill(Arch(50, 14, 40, 80), Ink.Glass(0.5f)).Pane(30, 34, 40, 46)
        .Stroke(Arch(50, 14, 40, 80), 2.4f, Ink.Accent()).Bars(30, 35, 40, 45, 2, 2, Ink.Accent(), 1.6f)
        .Line(50, 35, 37, 20, 1.2f, Ink.Accent()).Line(50, 35, 63, 20, 1.2f, Ink.Accent())
        .Rect(46.5f, 5, 7, 9, Ink.Trim()).Ledge(26, 81, 48, 3.5f, Ink.Trim(0.92f));

    /// <summary>
    /// The extra upright at 48.7 thickens the middle bar, which turns four panes across into two
    /// pairs.
    /// </summary>
    static Painter BoardsWindow(Painter p) => Boards(p)
        .Rect(26, 22, 48, 52, Ink.Trim()).Window(50, 26, 40, 45, 4, 2).Rect(48.7f, 26, 2.6f, 45, Ink.Trim())
        .Ledge(23, 19, 54, 3.5f, Ink.Trim()).Shutters(24, 49, 11, 14.5f, 74.5f).Ledge(24, 73, 52, 3, Ink.Trim());

    /// <summary>
    /// The pilaster is centred on the left edge and needs its other half at the right. The windows
    /// stand 18.5 to either side of the middle.
    /// </summary>
    static Painter StonePaired(Painter p) => Stone(p)
        .Rect(-8, 0, 16, 100, Ink.Coat(0.8f)).Rect(-6.5f, 0, 13, 100, Ink.Coat())
        .Window(31.5f, 22, 27, 54, 1, 2).Window(68.5f, 22, 27, 54, 1, 2)
        .Ledge(13, 14, 74, 4, Ink.Trim(0.95f)).Ledge(13, 78, 74, 3.5f, Ink.Trim(0.95f))
        .Rect(19, 87, 62, 8, Ink.Coat(0.82f));

    /// <summary>
    /// Glass from edge to edge makes one unbroken band when the tile repeats.
    /// </summary>
    static Painter Ribbon(Painter p) => p.Fill(Ink.Coat(0.97f)).Mottle(0.02f, 2)
        .Pane(0, 14, 100, 56).Rect(0, 14, 50, 14, CurtainCloth).Bars(0, 14, 100, 56, 2, 1, Ink.Accent(0.8f), 2)
        .Shadow(0, 13, 100, 9, 0.5f).Ledge(0, 71, 100, 3, Ink.Coat());

    /// <summary>
    /// The panel below 78 has no Glass ink, so it stays dark while the glass above it is lit.
    /// </summary>
    static Painter Curtain(Painter p) => p
        .Fill(Brush.Vertical(0, 78, Ink.Glass(0.8f) + Ink.Accent(0.22f), Ink.Glass() + Ink.Accent(0.36f)))
        .Rect(0, 78, 100, 22, Ink.Accent(0.62f) + Ink.Coat(0.16f))
        .Bars(0, 0, 100, 78, 2, 1, Ink.Coat(0.85f), 1.6f);

    /// <summary>
    /// Three ever narrower and lighter strips about the left edge build up a stepped pier. The
    /// widest ends at 18, where the glass begins.
    /// </summary>
    static Painter Piers(Painter p) => p.Fill(Ink.Accent(0.8f)).Pane(18, 8, 64, 62)
        .Rect(23, 77, 54, 20, Ink.Accent(0.62f)).Rect(48, 0, 4, 100, Ink.Coat(0.86f))
        .Rect(-18, 0, 36, 100, Ink.Coat(0.78f)).Rect(-15, 0, 30, 100, Ink.Coat(0.92f)).Rect(-6, 0, 12, 100, Ink.Coat())
        .Grain(0.015f);

    /// <summary>
    /// The shadow falls over the window as well, which sets it back behind the balcony; the parapet
    /// follows and stays bright.
    /// </summary>
    static Painter Loggia(Painter p) => Plaster(p)
        .Rect(8, 6, 84, 86, Ink.Coat(0.74f)).Window(50, 18, 62, 72, 3, 1).Shadow(8, 6, 84, 34, 0.45f)
        .Rect(8, 64, 84, 24, Ink.Accent(0.92f)).Bars(8, 62, 84, 28, 4, 1, Ink.Trim(), 1.8f).Ledge(0, 91, 100, 6, Ink.Trim());

    static Painter FactoryWindow(Painter p) => Brick(p)
        .Shadow(9, 0, 82, 12, 0.3f).Rect(8, 0, 1.2f, 100, Ink.Coat(0.5f)).Rect(90.8f, 0, 1.2f, 100, Ink.Coat(0.5f))
        .Ledge(20, 14, 60, 6, Ink.Trim(0.8f)).Pane(24, 21, 52, 54).Bars(24, 21, 52, 54, 5, 5, Ink.Accent(0.8f), 1.2f)
        .Ledge(21, 76, 58, 3.5f, Ink.Trim(0.8f));

    /// <summary>
    /// The shadow starts at 61, where the lower bar, 2 thick and centred on 60, ends.
    /// </summary>
    static Painter ShedWindow(Painter p) => Corrugated(p).Pane(10, 30, 80, 30).Bars(10, 30, 80, 30, 4, 1, Ink.Trim(0.85f), 2)
        .Shadow(9, 61, 82, 6);

    // Laid on a wall rather than being one, so its frame reaches the edges.
    static Painter Door(Painter p)
    {
        p.Fill(Ink.Trim(0.95f)).Rect(12, 5, 76, 95, Ink.Accent()).Pane(14, 6, 72, 13).Bars(14, 6, 72, 13, 3, 1, Ink.Trim(), 2);
        foreach (float x in (float[])[22, 54])
        {
            // A lighter field inside a darker one leaves an uneven dark edge that makes the panel
            // look raised.
            p.Rect(x, 27, 24, 30, Ink.Accent(0.72f)).Rect(x, 66, 24, 26, Ink.Accent(0.72f))
                .Rect(x + 3, 29, 18, 27, Ink.Accent(0.92f)).Rect(x + 3, 68, 18, 23, Ink.Accent(0.92f));
        }

        return p.Ellipse(80, 61, 3.5f, 1.7f, Ink.Trim(0.85f)).Shadow(12, 20, 76, 10, 0.4f);
    }
}
