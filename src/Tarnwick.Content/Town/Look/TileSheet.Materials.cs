/*
 * Paints the tiles for ground, plain walls and roofs on a field of 100 by 100 units. Most methods
 * fill the field first, lay stones, strokes or waves over it and roughen the result with Mottle
 * and Grain, so the first fill stays visible only in the joints. Plaster, Brick, Stone, Boards and
 * Corrugated also serve as walls beneath the window tiles, and a change to them shows there too.
 * Fixed seeds and position hashes keep the patterns the same from run to run.
 */
namespace Tarnwick.Content;

// Ground, plain walls and roofs.
internal static partial class TileSheet
{
    /// <summary>
    /// Lays stones in courses, each shifted by half a stone, and each a little lighter or darker than the next.
    /// </summary>
    static Painter Courses(this Painter p, int across, int down, float joint, float variation, float rounding = 0)
    {
        float width = 100f / across, height = 100f / down;
        for (int row = 0; row < down; row++)
        {
            for (int column = 0; column < across; column++)
            {
                // Odd rows run half a stone past 100 and leave the same gap at the left, which the
                // painter's tiling has to fill. Keep the number of rows even, or two unshifted
                // rows meet where the tile repeats.
                float x = (column + row % 2 * 0.5f) * width + joint / 2, y = row * height + joint / 2;
                var ink = Ink.Coat(1 - variation * Noise.Hash(column, row, across));
                _ = rounding > 0
                    ? p.RoundRect(x, y, width - joint, height - joint, rounding, ink)
                    : p.Rect(x, y, width - joint, height - joint, ink);
            }
        }

        return p;
    }

    static Painter Cobbles(Painter p) => p.Fill(Ink.Coat(0.62f)).Courses(10, 16, 0.9f, 0.22f, 2).Mottle(0.08f, 3).Grain(0.03f);

    // The kerbstones run down the left edge.
    static Painter Slabs(Painter p)
    {
        p.Fill(Ink.Coat(0.78f)).Courses(6, 6, 0.6f, 0.08f).Rect(0, 0, 8, 100, Ink.Coat(0.6f));
        for (int stone = 0; stone < 4; stone++)
        {
            p.Rect(0, stone * 25, 7.2f, 24.4f, Ink.Trim(0.7f + 0.05f * Noise.Hash(stone, 1)));
        }

        return p.Mottle(0.05f, 4).Grain(0.02f);
    }

    static Painter Paving(Painter p) => p.Fill(Ink.Coat(0.76f)).Courses(8, 12, 0.5f, 0.11f)
        .Rect(0, 0, 100, 4, Ink.Coat(0.76f)).Rect(0, 0, 4, 100, Ink.Coat(0.76f)).Mottle(0.05f, 3).Grain(0.02f);

    /// <summary>
    /// The joints lie along the top and left only; the next tile supplies the other two sides.
    /// </summary>
    static Painter Concrete(Painter p) => p.Fill(Ink.Coat(0.94f))
        .Rect(0, 0, 100, 0.7f, Ink.Coat(0.7f)).Rect(0, 0, 0.7f, 100, Ink.Coat(0.7f)).Mottle(0.1f, 3, 4).Grain(0.03f);

    static Painter Turf(Painter p)
    {
        p.Fill(Ink.Coat(0.88f));
        var random = new Random(3);
        for (int tuft = 0; tuft < 1500; tuft++)
        {
            float x = random.Between(0, 100), y = random.Between(0, 100);
            p.Line(x, y, x + random.Between(-1, 1), y + random.Between(-1.4f, 1.4f), 0.5f, Ink.Coat(random.Between(0.74f, 1)));
        }

        return p.Mottle(0.16f, 3, 4).Grain(0.05f);
    }

    static Painter Ruts(Painter p)
    {
        var random = new Random(7);
        // Both waves end where they began, after 6 and 27 whole turns in 100 units, so the ruts
        // run on across the seam.
        p.Fill(Brush.Of(at => Ink.Coat(0.88f + 0.06f * float.CosPi(at.X * 0.12f) + 0.02f * float.CosPi(at.X * 0.54f))));
        for (int pebble = 0; pebble < 420; pebble++)
        {
            var ink = random.OneOf(Ink.Trim(0.66f), Ink.Coat(0.62f));
            p.Circle(random.Between(0, 100), random.Between(0, 100), random.Between(0.2f, 0.55f), ink);
        }

        return p.Mottle(0.09f, 5, 4).Grain(0.07f);
    }

    static Painter Plaster(Painter p) => p.Fill(Ink.Coat(0.96f)).Mottle(0.03f, 3).Grain(0.012f);

    static Painter Brick(Painter p) => p.Fill(Ink.Coat(0.45f) + Ink.Trim(0.36f)).Courses(10, 28, 0.55f, 0.2f).Grain(0.02f);

    static Painter Stone(Painter p) => p.Fill(Ink.Coat(0.78f)).Courses(3, 6, 0.7f, 0.08f).Mottle(0.03f, 5).Grain(0.015f);

    /// <summary>
    /// The factor 0.14 gives 14 boards. Each brightens from 0.76 to 0.98 over its first quarter,
    /// then stays level.
    /// </summary>
    static Painter Boards(Painter p) =>
        p.Fill(Brush.Of(at => Ink.Coat(0.76f + 0.22f * MathF.Min(1, at.Y * 0.14f % 1 * 4)))).Mottle(0.02f, 2);

    static Painter Corrugated(Painter p) => p.Fill(Brush.Of(at => Ink.Coat(0.9f + 0.09f * float.SinPi(at.X * 0.24f))))
        .Shadow(0, 0, 100, 2, 0.25f).Mottle(0.05f, 2);

    static Painter Pantiles(Painter p) => p.Fill(Brush.Of(at =>
    {
        // There are 12 rolls across and 10 courses down. Between rolls a course starts 2.5 units
        // higher than on the crest, which curves its lower edge.
        float roll = MathF.Abs(float.SinPi(at.X * 0.12f)), course = at.Y * 0.1f + 0.25f * (1 - roll);
        // In a valley at y = 99 the course is 10.15; the remainder makes it row 0, matching the
        // tile below.
        float age = Noise.Hash((int)(at.X * 0.12f), (int)course % 10);
        return Ink.Coat((0.74f + 0.26f * MathF.Sqrt(roll)) * (0.7f + 0.3f * MathF.Min(1, course % 1 * 3.5f)) * (1 - 0.16f * age));
    })).Mottle(0.06f, 3);

    static Painter Slates(Painter p) => p.Fill(Ink.Coat(0.62f)).Courses(9, 12, 0.7f, 0.18f).Mottle(0.06f, 3);

    static Painter Stripes(Painter p)
    {
        p.Fill(Ink.Trim());
        for (int stripe = 0; stripe < 4; stripe++)
        {
            // The first stripe spans -6.25 to 6.25, so the seam falls in the middle of a stripe.
            p.Rect(stripe * 25 - 6.25f, 0, 12.5f, 100, Ink.Accent());
        }

        return p;
    }

    /// <summary>
    /// Tripling the sine before clamping it turns round waves into flat ribs with steep sides.
    /// </summary>
    static Painter Container(Painter p) =>
        p.Fill(Brush.Of(at => Ink.Coat(0.87f + 0.12f * Maths.Clamp(3 * float.SinPi(at.X * 0.2f), -1, 1))))
        .Rect(0, -5, 100, 10, Ink.Coat(0.9f)).Shadow(0, 5, 100, 6).Mottle(0.08f, 3);

    static Painter RollerDoor(Painter p) => p
        .Fill(Brush.Of(at => Ink.Accent(0.74f + 0.24f * MathF.Min(1, at.Y * 0.12f % 1 * 5))))
        .Shadow(0, 4, 100, 16).Rect(-4, 0, 8, 100, Ink.Trim(0.9f)).Rect(0, 0, 100, 4, Ink.Trim(0.9f));
}
