/*
 * Paints the pictures for leaves, distant trees, flowers, fences and lattices on a square of 100
 * by 100, with y growing downwards. The tile methods take a Painter, draw from back to front and
 * return it, so the order of calls decides what covers what. Leaf and Clump are the shared brushes
 * for foliage. Random tiles use a fixed seed, so a picture comes out the same each time, but an
 * added draw changes all that follow it.
 */
namespace Tarnwick.Content;

// Foliage, fences and lattices. Pictures that do not repeat keep clear of the edges.
internal static partial class TileSheet
{
    /// <summary>
    /// Foliage in the surface's main colour, made opaque because alpha decides what is cut out.
    /// </summary>
    static Color Green(float amount) => Ink.Solid(Ink.Coat(amount));

    static Painter Leaf(this Painter p, Vector2 at, float degrees, float length, Color ink)
    {
        // The frame is scaled by the length, so the outline is written for a leaf 1 long, pointed
        // at both ends; at 8.5 it is about 4.6 wide.
        using var _ = p.At(at.X, at.Y, length, degrees);
        return p.Polygon(ink, new(-0.5f, 0), new(-0.2f, -0.27f), new(0.15f, -0.24f), new(0.5f, 0), new(0.15f, 0.24f),
            new(-0.2f, 0.27f));
    }

    /// <summary>A ball of leaves, dense in the middle and lighter towards the top.</summary>
    static Painter Clump(this Painter p, Random random, Vector2 middle, float radius, int leaves, float length, float light = 1)
    {
        // A solid core, so that no holes show between the leaves in the middle.
        p.Circle(middle.X, middle.Y, radius * 0.62f, Green(0.72f * light));
        for (int leaf = 0; leaf < leaves; leaf++)
        {
            // The square root spreads leaves evenly over the area; without it they would crowd at
            // the centre. A draw of 0.25 gives half the radius.
            float degrees = random.Between(0, 360), reach = MathF.Sqrt(random.NextSingle());
            var outward = new Vector2(float.CosPi(degrees / 180), float.SinPi(degrees / 180)) * reach;
            // Y is negative above the middle, so leaves at the top gain up to 0.07 and those at
            // the bottom lose as much.
            p.Leaf(middle + outward * radius, degrees + random.Between(-50, 50), length,
                Green(light * random.Between(0.74f, 0.94f) - outward.Y * 0.07f));
        }

        return p;
    }

    static Painter Leaves(Painter p)
    {
        var random = new Random(2);
        for (int sprig = 0; sprig < 6; sprig++)
        {
            // Steps of a third of a half turn, so the six sprigs stand 60 degrees apart.
            var outward = new Vector2(float.CosPi(sprig / 3f), float.SinPi(sprig / 3f));
            // At most 28 out, plus a radius of 17 and half a leaf, makes 49.25, which stays inside
            // the tile.
            p.Clump(random, new Vector2(50) + outward * random.Between(22, 28), 17, 42, 8.5f);
        }

        return p.Clump(random, new(50), 22, 70, 8.5f);
    }

    static Painter Hedge(Painter p)
    {
        var random = new Random(8);
        // The whole tile is covered, so plain Coat is used here without the opaque alpha of the
        // cut-outs.
        p.Fill(Ink.Coat(0.6f));
        for (int leaf = 0; leaf < 900; leaf++)
        {
            p.Leaf(new(random.Between(0, 100), random.Between(0, 100)), random.Between(0, 360), 7,
                Ink.Coat(random.Between(0.66f, 1)));
        }

        return p;
    }

    // Wraps a cone: whole at the top, and ragged with boughs at the bottom.
    static Painter Needles(Painter p)
    {
        var random = new Random(6);
        p.Rect(0, 2, 100, 66, Green(0.7f));
        // Works from the bottom up, so higher boughs hang over lower ones. The lowest tips reach
        // 96 at most.
        for (float y = 70; y > 0; y -= 9)
        {
            // Steps of at most 13 are less than the 14 of a bough's width, so neighbours overlap.
            for (float x = random.Between(0, 10); x < 100; x += random.Between(8, 13))
            {
                p.Polygon(Green(random.Between(0.72f, 1)), new(x - 7, y - 6), new(x + 7, y - 6),
                    new(x + random.Between(-2, 2), y + random.Between(14, 26)));
            }
        }

        return p;
    }

    static Painter Frond(Painter p)
    {
        for (float y = 94; y > 12; y -= 4.5f)
        {
            // Widest at y = 56 with 46 to a side, narrowing towards both ends. For the y used here
            // the sine is positive, as the root requires.
            float reach = 46 * MathF.Sqrt(float.SinPi((y - 4) / 104));
            p.Polygon(Green(0.8f), new(50, y + 3), new(50 - reach, y - 10), new(50, y - 4))
                .Polygon(Green(0.95f), new(50, y + 3), new(50 + reach, y - 10), new(50, y - 4));
        }

        // Drawn last, to cover the seam between the two halves.
        return p.Line(50, 97, 50, 4, 3, Green(1));
    }

    static Painter FarTree(Painter p)
    {
        var random = new Random(9);
        p.Polygon(Ink.Solid(Ink.Accent()), new(46.5f, 98), new(48, 55), new(52, 55), new(53.5f, 98));
        Vector2[] clumps =
            [new(33, 58), new(68, 57), new(23, 42), new(77, 41), new(50, 48), new(37, 25), new(63, 23), new(50, 33)];
        foreach (var clump in clumps)
        {
            // Higher clumps are lighter: about 0.99 at y = 23 and 0.8 at y = 58.
            p.Clump(random, clump, 17, 70, 7, light: 1.12f - clump.Y / 180);
        }

        return p;
    }

    static Painter FarConifer(Painter p)
    {
        p.Rect(47, 70, 6, 28, Ink.Solid(Ink.Accent()));
        for (int tier = 0; tier < 4; tier++)
        {
            // Tiers are 36 tall but only 19 apart, so each overlaps the one below. The topmost
            // would start at -7 and is held at 2 to keep clear of the edge.
            float foot = 86 - tier * 19, half = 47 - tier * 9.5f, top = MathF.Max(2, foot - 36);
            // Dark at the top, as if shaded by the tier above.
            p.Polygon(Brush.Vertical(top, foot, Green(0.55f), Green(0.92f)), new(50 - half, foot), new(50, top),
                new(50 + half, foot), new(50, foot - 3));
        }

        return p;
    }

    static Painter FarPalm(Painter p)
    {
        p.Stroke(new Figure().MoveTo(50, 96).CurveTo(47, 60, 50, 20), 5, Ink.Solid(Ink.Accent() + Ink.Trim(0.2f)));
        foreach (var (x, y) in ((int, int)[])[(7, 30), (93, 30), (12, 14), (88, 14), (32, 7), (68, 7), (24, 38), (76, 38)])
        {
            // The control point lies 7 above the middle of the straight line, so the frond arches.
            // For the end (7, 30) it is (28.5, 18), where the middle is at 25.
            p.Stroke(new Figure().MoveTo(50, 20).CurveTo((50 + x) / 2f, y / 2f + 3, x, y), 5.5f, Green(1 - y / 140f));
        }

        return p;
    }

    static Painter Flowers(Painter p)
    {
        var random = new Random(12);
        for (int stem = 0; stem < 70; stem++)
        {
            float x = random.Between(10, 90), lean = random.Between(-6, 6);
            // Stems are up to 16 shorter towards the sides, which rounds off the clump.
            float top = random.Between(14, 60) + MathF.Abs(x - 50) * 0.4f;
            p.Polygon(Green(random.Between(0.65f, 1)), new(x - 2.5f, 98), new(x + lean, top), new(x + 2.5f, 98));
            if (stem % 2 == 0)
            {
                // Every second stem blooms, and one bloom in four is white.
                p.Ellipse(x + lean, top, 3.4f, 6, Ink.Solid(stem % 8 == 0 ? Ink.Trim() : Ink.Accent(random.Between(0.85f, 1))));
            }
        }

        return p;
    }

    static Painter Pickets(Painter p)
    {
        p.Rect(0, 34, 100, 8, Green(0.78f)).Rect(0, 74, 100, 8, Green(0.78f));
        // Pickets 12 wide stand 20 apart, beginning half a step in, so the gap of 8 also holds
        // across the joint between two tiles.
        for (float x = 10; x < 100; x += 20)
        {
            p.Polygon(Green(1), new(x - 6, 98), new(x - 6, 15), new(x, 4), new(x + 6, 15), new(x + 6, 98));
        }

        return p;
    }

    /// <summary>
    /// The post is centred on the left edge, where one repeat meets the next.
    /// </summary>
    static Painter Railing(Painter p) => p.Bars(0, 20, 100, 70, 6, 1, Green(0.9f), 5).Rect(0, 3, 100, 9, Green(1))
        .Rect(-4, 3, 8, 95, Green(1));

    /// <summary>
    /// Diagonals come first, so the bars lie over them where they cross.
    /// </summary>
    static Painter Truss(Painter p) => p.Line(5, 5, 95, 95, 9, Green(0.85f)).Line(95, 5, 5, 95, 9, Green(0.85f))
        .Bars(0, 0, 100, 100, 1, 1, Green(1), 24);

    static Painter Bunting(Painter p)
    {
        // Four flags of 25 fill the tile exactly, and white between the two colours keeps the
        // alternation going from one tile to the next.
        Color[] cloths = [Ink.Coat(), Ink.Trim(), Ink.Accent(), Ink.Trim()];
        for (int flag = 0; flag < cloths.Length; flag++)
        {
            p.Polygon(Ink.Solid(cloths[flag]), new(flag * 25 + 2, 8), new(flag * 25 + 23, 8), new(flag * 25 + 12.5f, 94));
        }

        // The cord is drawn last, over the flags' upper edges.
        return p.Rect(0, 4, 100, 7, Ink.Solid(Ink.Trim(0.8f)));
    }
}
