/*
 * Paints shop fronts, a lobby, a clock, a banner and signs. The shops are built from back to
 * front: ShopFrame lays the wall and the glass, the method adds its goods, and ShopGlazing puts
 * bars, posts and ledges over them. Goods, lamps and lettering contain some Glass ink, which lets
 * them light up at night. Signboards and RoadSigns divide one tile among several signs, and they,
 * like Clock, move the painter's origin for one turn of a loop at a time.
 */
namespace Tarnwick.Content;

// Shop fronts, which are one ground floor high, and signs.
internal static partial class TileSheet
{
    // Goods are seen through glass, so they light up with the window.
    static Color Goods(Random random) => Ink.Glass(0.3f) + random.Next(3) switch
    {
        0 => Ink.Coat(random.Between(0.55f, 0.85f)),
        1 => Ink.Trim(random.Between(0.45f, 0.8f)),
        _ => Ink.Accent(0.65f) + Ink.Trim(0.15f),
    };

    /// <summary>
    /// The glass covers 8 to 92 across and 26 to 81 down. ShopGlazing and the goods repeat these
    /// numbers, so they have to change together.
    /// </summary>
    static Painter ShopFrame(this Painter p) => p.Fill(Ink.Accent(0.92f)).Pane(8, 26, 84, 55)
        .Rect(12, 85, 34, 9, Ink.Accent(0.68f)).Rect(54, 85, 34, 9, Ink.Accent(0.68f)).Rect(0, 97, 100, 3, Ink.Trim(0.4f));

    /// <summary>
    /// Two sets of bars share the edge at 36: six small lights above, and as many large ones as the
    /// caller asks for below. The post straddles the left edge, from -4 to 4, and its other half
    /// belongs beside the strip at 95.
    /// </summary>
    static Painter ShopGlazing(this Painter p, int panes) => p
        .Bars(8, 26, 84, 10, 6, 1, Ink.Accent(), 1.2f).Bars(8, 36, 84, 45, panes, 1, Ink.Accent(), 1.6f)
        .Rect(-4, 22, 8, 75, Ink.Accent()).Rect(4, 22, 1, 75, Ink.Accent(0.6f)).Rect(95, 22, 1, 75, Ink.Accent(0.6f))
        .Ledge(0, 0, 100, 3.5f, Ink.Trim(0.95f)).Ledge(0, 20.5f, 100, 2, Ink.Trim(0.9f));

    static Painter Grocer(Painter p)
    {
        var random = new Random(11);
        p.ShopFrame();
        foreach (float shelf in (float[])[52, 66, 80])
        {
            // Goods are 4 to 6 wide and start 6 to 9 apart, so they never overlap, and the last
            // ends by 91, inside the glass. An extra draw from the random numbers would change all
            // goods after it.
            for (float x = 11; x < 85; x += random.Between(6, 9))
            {
                float height = random.Between(4, 9);
                // Subtracting the height stands the goods on the shelf. The tallest, at 9, still
                // clears the shelf above.
                p.RoundRect(x, shelf - height, random.Between(4, 6), height, 1.5f, Goods(random));
            }

            p.Rect(8, shelf, 84, 1.2f, Ink.Trim(0.55f));
        }

        return p.ShopGlazing(2);
    }

    static Painter Boutique(Painter p)
    {
        var random = new Random(4);
        p.ShopFrame();
        foreach (float x in (float[])[24, 50, 76])
        {
            // The dress is painted after its stand and hides the pole from 48 to 73, leaving it
            // visible below the hem.
            p.Rect(x - 0.6f, 44, 1.2f, 37, Ink.Trim(0.4f)).Ellipse(x, 43, 2.8f, 3, Ink.Trim(0.75f))
                .Polygon(Goods(random), new(x - 6, 48), new(x + 6, 48), new(x + 3, 57), new(x + 8, 73), new(x - 8, 73),
                    new(x - 3, 57));
        }

        return p.ShopGlazing(1);
    }

    static Painter Cafe(Painter p)
    {
        p.ShopFrame();
        foreach (float x in (float[])[22, 50, 78])
        {
            // The half circle from 180 to 360 degrees is the upper one, as y grows downwards. Its
            // top is at 44.5, so the cord, which ends at 45, leaves no gap.
            p.Rect(x - 0.3f, 36, 0.6f, 9, Ink.Iron).Fill(new Figure().Arc(x, 49, 4.5f, 180, 360), Ink.Trim(0.7f) + Ink.Glass());
        }

        // 21 folds of 4 units fill the 84 units of glass exactly.
        for (int fold = 0; fold < 21; fold++)
        {
            p.Rect(8 + fold * 4, 65, 4, 16, Ink.Trim(fold % 2 == 0 ? 0.62f : 0.5f) + Ink.Glass(0.4f));
        }

        return p.Rect(8, 64, 84, 1, Ink.Coat(0.8f)).ShopGlazing(3);
    }

    /// <summary>
    /// The door comes after the glazing because it has to cover the bars and the wall panels behind
    /// it.
    /// </summary>
    static Painter ShopDoor(Painter p) => p.ShopFrame().ShopGlazing(1)
        .Rect(28, 36, 44, 62, Ink.Accent(0.55f)).Rect(33, 38, 34, 60, Ink.Accent()).Pane(37.5f, 42, 25, 36)
        .Rect(43, 52, 14, 6, Ink.Trim(0.9f)).Rect(63.5f, 66, 1.5f, 9, Ink.Trim(0.85f)).Rect(35, 92, 30, 4, Ink.Trim(0.7f));

    /// <summary>
    /// Both arches curve about (50, 52), with radii 40 and 33, which leaves an even border of 7.
    /// The panel from 90 down hides the line that closes the stroked arch at 96.
    /// </summary>
    static Painter Arcade(Painter p) => p.Fill(Ink.Coat(0.66f)).Courses(2, 8, 1.2f, 0.08f)
        .Fill(Arch(50, 12, 80, 100), Ink.Coat()).Fill(Arch(50, 19, 66, 100), Ink.Glass(0.5f)).Pane(17, 50, 66, 40)
        .Stroke(Arch(50, 19, 66, 96), 2.5f, Ink.Accent()).Bars(17, 50, 66, 40, 3, 1, Ink.Accent(), 1.8f)
        .Line(50, 50, 50, 20, 1.2f, Ink.Accent()).Line(50, 50, 27, 29, 1.2f, Ink.Accent())
        .Line(50, 50, 73, 29, 1.2f, Ink.Accent())
        .Rect(16, 90, 68, 10, Ink.Accent(0.8f)).Rect(45, 8, 10, 12, Ink.Trim(0.95f)).Ledge(0, 0, 100, 4, Ink.Trim(0.95f));

    /// <summary>
    /// The two sets of bars meet at 40 and together span the glass, 22 to 97. They follow the lamps
    /// and the curtain so that the frame stays in front.
    /// </summary>
    static Painter Lobby(Painter p) => p.Fill(Ink.Coat(0.95f)).Pane(7, 22, 86, 75)
        .Rect(18, 29, 22, 1.6f, Ink.Trim(0.6f) + Ink.Glass()).Rect(60, 29, 22, 1.6f, Ink.Trim(0.6f) + Ink.Glass())
        .Rect(7, 84, 86, 13, Ink.Glass(0.7f) + Ink.Coat(0.16f)).Rect(7, 66, 86, 2.5f, CurtainCloth)
        .Rect(44, 60, 1.4f, 18, Ink.Trim(0.9f)).Rect(54.6f, 60, 1.4f, 18, Ink.Trim(0.9f))
        .Bars(7, 22, 86, 18, 2, 1, Ink.Iron, 1.4f).Bars(7, 40, 86, 57, 2, 1, Ink.Iron, 1.4f)
        .Rect(0, 3, 100, 17, Ink.Accent(0.92f));

    static Painter Clock(Painter p)
    {
        Stone(p).Circle(50, 50, 46, Ink.Coat(0.62f)).Circle(50, 50, 44, Ink.Accent(0.68f))
            .Circle(50, 50, 38, Ink.Trim(0.78f) + Ink.Glass(0.7f));
        for (int hour = 0; hour < 12; hour++)
        {
            // The turn is undone at the end of each pass; otherwise the angles would add up.
            using var _ = p.At(50, 50, 1, hour * 30);
            p.Rect(-1.3f, -35, 2.6f, hour % 3 == 0 ? 10 : 6, Ink.Iron);
        }

        // The hands agree with each other: the short one stands at about 304.5 degrees, or 10.15
        // hours, and the long one at about 55 degrees, or 9 minutes.
        return p.Line(50, 50, 34, 39, 3.6f, Ink.Iron).Line(50, 50, 73, 34, 2.4f, Ink.Iron).Circle(50, 50, 3.5f, Ink.Iron);
    }

    // A sail under the sun; it is shown much taller than wide.
    static Painter Banner(Painter p) => p.Fill(Ink.Accent()).Ellipse(62, 22, 22, 8.5f, Ink.Coat())
        .Polygon(Ink.Trim(), new(46, 26), new(46, 66), new(12, 66)).Polygon(Ink.Trim(), new(53, 36), new(86, 66), new(53, 66))
        .Polygon(Ink.Trim(), new(14, 69), new(86, 69), new(72, 75), new(26, 75))
        .Rect(0, 81, 100, 2, Ink.Trim()).Rect(0, 87, 100, 2, Ink.Trim()).Rect(0, -2, 100, 4, Ink.Iron);

    static Painter Signboards(Painter p, string[] names)
    {
        const float Row = 100f / Signs.PerTile, Size = 12, Spacing = 0.05f;
        p.Fill(Ink.Accent(0.66f));
        for (int i = 0; i < names.Length; i++)
        {
            // Only names wider than 92 units are narrowed: one that measures 115 is drawn at 0.8
            // of its width and full height.
            float squeeze = MathF.Min(1, 92 / Font.Bold.Measure(names[i], Size, Spacing));
            // The scale has to come before the move, or it would also shift the middle of the sign
            // away from 50. No more than Signs.PerTile names fit; further rows would start below
            // 100.
            using var _ = p.At(Matrix3x2.CreateScale(squeeze, 1) * Matrix3x2.CreateTranslation(50, (i + 0.5f) * Row));
            p.Text(names[i], 0, 0, Size, Ink.Trim(0.8f) + Ink.Glass(0.9f), spacing: Spacing);
        }

        return p;
    }

    // Four signs, two by two: a crossing, a speed limit, a car park and a roundabout.
    static Painter RoadSigns(Painter p)
    {
        // The walking figure is a single stroke that goes up the body and back down again to reach
        // the second leg.
        p.Fill(Ink.Accent()).Rect(50, 0, 50, 50, Ink.Coat())
            .Polygon(Ink.Trim(), new(25, 7), new(44, 41), new(6, 41)).Circle(25.5f, 19, 2.2f, Ink.Iron)
            .Stroke(Figure.Line(new(20, 37), new(25, 29), new(25, 23), new(25, 29), new(30, 37)), 2.2f, Ink.Iron)
            .Circle(75, 25, 18, Ink.Trim()).Text("50", 75, 25, 21, Ink.Iron)
            .Text("P", 25, 75, 44, Ink.Trim());
        for (int arrow = 0; arrow < 3; arrow++)
        {
            using var _ = p.At(75, 75, 1, arrow * 120);
            // The head is centred on the arc's radius of 13. Arc and head take up about 100 of the
            // 120 degrees, which keeps the three arrows apart.
            p.Stroke(new Figure().Arc(0, 0, 13, 5, 70), 4, Ink.Trim()).Polygon(Ink.Trim(), new(7, 2), new(19, 2), new(12, -7));
        }

        return p;
    }
}
