/*
 * Builds the right half of a body or cabin as two grids of points and turns them into shaded faces
 * or painted texels. The constructor does the geometry once: Outline makes one wall row for each
 * chosen level from the plan that Plan and End draw, and Cover then fills the highest row. ToSkin
 * and ForEachTexel only read the grids and both lay them out through Unfold, so painted texels and
 * face coordinates agree. Plan, Cover and ZoneOf share the cell counts, which must be set before
 * the first outline.
 */
namespace Tarnwick.Content;

/// <summary>The right half of a volume as two grids of points: its wall, from the nose round to the tail, and its top.</summary>
public sealed class BodyShell
{
    readonly ShellLines lines;
    /// <summary>
    /// Indices into the Levels of the lines, not heights, in rising order. Row r of Wall belongs to
    /// levels[r].
    /// </summary>
    readonly int[] levels;
    readonly int endCells;
    readonly int cornerCells;
    readonly int sideCells;

    /// <param name="standsOn">The lower body, for a cabin.</param>
    public BodyShell(ShellLines lines, CarLod detail, ShellLines? standsOn = null)
    {
        this.lines = lines;
        IsCabin = standsOn != null;
        // The length sets the number of side cells only at Near: a body of 4.7 gets 4.7 / 0.26,
        // cut to 18. Other details use fixed counts, and the coarsest has no corner cells at all.
        float length = lines.NoseZ - lines.TailZ;
        (endCells, cornerCells, sideCells) = (detail, IsCabin) switch
        {
            (CarLod.Near, false) => (3, 4, (int)(length / 0.26f)),
            (CarLod.Near, true) => (3, 2, (int)(length / 0.42f)),
            (CarLod.Middle, false) => (1, 2, 5),
            (CarLod.Middle, true) => (1, 2, 3),
            _ => (1, 0, IsCabin ? 1 : 3),
        };
        int last = lines.Levels.Length - 1;
        // Each choice keeps the first and last level, so the height stays the same at each detail.
        // With eight levels a body uses 0, 2, 4, 6, 7 at Middle and 0, 4, 7 at Far; level 4 stays
        // in because it can carry the crease.
        levels = (detail, IsCabin) switch
        {
            (CarLod.Near, _) => [.. Enumerable.Range(0, last + 1)],
            (CarLod.Middle, false) => [0, 2, last - 3, last - 1, last],
            (_, true) => [0, 1, last - 2, last],
            _ => [0, last - 3, last],
        };
        Wall = [.. levels.Select(level => Outline(level, standsOn))];
        Top = Cover(Wall[^1]);
    }

    public bool IsCabin { get; }

    /// <summary>Rows from the bottom up.</summary>
    public Vector3[][] Wall { get; }

    /// <summary>Rows from the edge to the centre line, each from the nose to the tail.</summary>
    public Vector3[][] Top { get; }

    public UvRect WallBand => IsCabin ? PaintLayout.CabinWall : PaintLayout.Flank;
    public UvRect TopBand => IsCabin ? PaintLayout.Roof : PaintLayout.Deck;

    /// <summary>The shell's faces, smoothly shaded and laid into their bands of the paint texture.</summary>
    public CarSkin ToSkin()
    {
        var cells = new List<(Vector3[] Points, Vector2[] Uvs, ShellZone Zone, int Level)>();
        AddCells(Wall, WallBand, (row, column) => (ZoneOf(column), levels[row]));
        AddCells(Top, TopBand, (_, _) => (ShellZone.Top, levels[^1]));
        void AddCells(Vector3[][] rows, UvRect band, Func<int, int, (ShellZone, int)> describe)
        {
            var uvs = Unfold(rows, band);
            for (int row = 0; row + 1 < rows.Length; row++)
            {
                for (int column = 0; column + 1 < rows[0].Length; column++)
                {
                    (int Row, int Column)[] corners =
                        [(row, column), (row, column + 1), (row + 1, column + 1), (row + 1, column)];
                    var (zone, level) = describe(row, column);
                    // A wall cell takes the level of its lower row, which decides on which side of
                    // the crease it is shaded.
                    cells.Add(([.. corners.Select(c => rows[c.Row][c.Column])], [.. corners.Select(c => uvs[c.Row][c.Column])],
                        zone, level));
                }
            }
        }

        // Sums the normals of the cells that meet at a point. Cells below and above the crease
        // have separate sums, so the edge between them stays sharp. Points are matched by exact
        // value, which works because neighbouring cells, and the wall and its cover, reuse the
        // same points.
        var normals = new Dictionary<(Vector3, bool), Vector3>();
        (Vector3, bool) Key(Vector3 point, int level) => (point, level < lines.Crease);
        foreach (var (points, _, _, level) in cells)
        {
            // The cross product of the diagonals gives one outward normal even if the four corners
            // are not in a plane.
            var normal = Vector3.Normalize(Vector3.Cross(points[2] - points[0], points[3] - points[1]));
            foreach (var point in points)
            {
                // On the centre line the sideways part is dropped, so that the shading runs on
                // smoothly into the other half.
                normals[Key(point, level)] = normals.GetValueOrDefault(Key(point, level))
                    + (point.X < 1e-4f ? normal with { X = 0 } : normal);
            }
        }
        return new CarSkin(cells.SelectMany(cell => new Facet(
            [.. cell.Points.Select((point, i) =>
                new MeshVertex(point, Vector3.Normalize(normals[Key(point, cell.Level)]), cell.Uvs[i], Color.White))],
            cell.Zone, cell.Level, CarFinish.Paint).Flattened()));
    }

    /// <summary>Visits every texel of the shell's bands with the place of the body that it paints and the normal there.</summary>
    public void ForEachTexel(Action<int, int, Vector3, Vector3> visit)
    {
        foreach (var (rows, band) in (ReadOnlySpan<(Vector3[][], UvRect)>)[(Wall, WallBand), (Top, TopBand)])
        {
            var uvs = Unfold(rows, band);
            for (int row = 0; row + 1 < rows.Length; row++)
            {
                for (int column = 0; column + 1 < rows[0].Length; column++)
                {
                    // Unfold gives a whole row one v and a whole column one u, so each cell is an
                    // upright rectangle and two opposite corners describe it.
                    var cell = new UvRect(uvs[row][column] * PaintLayout.Size, uvs[row + 1][column + 1] * PaintLayout.Size);
                    VisitCell(cell, rows[row].AsSpan(column, 2), rows[row + 1].AsSpan(column, 2), visit);
                }
            }
        }
    }

    static void VisitCell(UvRect texels, Span<Vector3> lower, Span<Vector3> upper, Action<int, int, Vector3, Vector3> visit)
    {
        var normal = Vector3.Cross(upper[1] - lower[0], upper[0] - lower[1]).Normalized();
        // Both bounds are rounded and the upper one is left out, so a texel goes to the cell that
        // holds its centre and neighbours never share one. From 10.4 to 12.7 the loop visits 10,
        // 11 and 12.
        for (int y = (int)MathF.Round(texels.Min.Y); y < MathF.Round(texels.Max.Y); y++)
        {
            for (int x = (int)MathF.Round(texels.Min.X); x < MathF.Round(texels.Max.X); x++)
            {
                var t = (new Vector2(x + 0.5f, y + 0.5f) - texels.Min) / (texels.Max - texels.Min);
                visit(x, y, Vector3.Lerp(Vector3.Lerp(lower[0], lower[1], t.X), Vector3.Lerp(upper[0], upper[1], t.X), t.Y),
                    normal);
            }
        }
    }

    // Spreads a grid over a band by the distances between its points, so that texels are about equally large everywhere.
    static Vector2[][] Unfold(Vector3[][] rows, UvRect band)
    {
        // The middle row and the middle column stand for the whole grid, so texels are stretched a
        // little where other rows are longer or shorter.
        var along = Fractions(rows[rows.Length / 2]);
        var across = Fractions([.. rows.Select(row => row[row.Length / 2])]);
        return [.. across.Select(v => along.Select(u => band.Map(new Vector2(u, v))).ToArray())];
    }

    /// <summary>
    /// Running length divided by the total: steps of 1, 2 and 1 give 0, 0.25, 0.75 and 1. The line
    /// needs two different points, or the total is zero.
    /// </summary>
    static float[] Fractions(Vector3[] line)
    {
        var distances = new float[line.Length];
        for (int i = 1; i < line.Length; i++)
        {
            distances[i] = distances[i - 1] + Vector3.Distance(line[i - 1], line[i]);
        }
        return [.. distances.Select(distance => distance / distances[^1])];
    }

    /// <summary>
    /// Takes the cell counts off the column one group at a time. With 3 end, 4 corner and 18 side
    /// cells, columns 0 to 2 are Front, 3 to 6 FrontCorner, 7 to 24 Side, 25 to 28 RearCorner and
    /// 29 to 31 Rear.
    /// </summary>
    ShellZone ZoneOf(int column) =>
        (column -= endCells) < 0 ? ShellZone.Front
        : (column -= cornerCells) < 0 ? ShellZone.FrontCorner
        : (column -= sideCells) < 0 ? ShellZone.Side
        : column < cornerCells ? ShellZone.RearCorner : ShellZone.Rear;

    Vector3[] Outline(int level, ShellLines? standsOn)
    {
        // Plans have the same number of points at each level, so index i names one column of the
        // wall. Its foot is measured at the lowest plan and its head at the highest, and the
        // level's fraction divides the height between them.
        var (bottom, plan, top) = (Plan(0), Plan(level), Plan(lines.Levels.Length - 1));
        // A cabin's foot is sunk 0.025 into the body's top, so no gap opens between the two.
        float Floor(Vector2 at) => standsOn == null ? lines.Bottom.Evaluate(at.Y) : standsOn.TopAt(at.X, at.Y) - 0.025f;
        return [.. plan.Select(
            (at, i) => new Vector3(at.X, float.Lerp(Floor(bottom[i]), lines.Top.Evaluate(top[i].Y), lines.Levels[level]), at.Y))];
    }

    // One outline seen from above, as (x, z).
    Vector2[] Plan(int level)
    {
        var nose = End(level, lines.NoseZ - lines.NoseInset[level], lines.Bow.Nose, lines.CornerRadius.Nose, 1);
        var tail = End(level, lines.TailZ + lines.TailInset[level], lines.Bow.Tail, lines.CornerRadius.Tail, -1);
        // Only the points between the ends are made here, because both ends already finish on the
        // side. With one side cell there are none.
        var side = Enumerable.Range(1, sideCells - 1)
            .Select(i => float.Lerp(nose[^1].Y, tail[^1].Y, (float)i / sideCells))
            .Select(z => new Vector2(HalfWidthAt(level, z), z));
        // The tail was drawn from the centre line outwards, so it is reversed to keep the order
        // from nose to tail.
        return [.. nose, .. side, .. Enumerable.Reverse(tail)];
    }

    // From the centre line along a bowed end and round its corner to the side.
    Vector2[] End(int level, float tipZ, float bow, float radius, float outward)
    {
        // Levels that are set in further get a tighter corner, but not below 60 percent of the
        // given radius. For a radius of 0.26 and an inset of 0.11 it is 0.26 - 0.066 = 0.194.
        radius = cornerCells == 0 ? 0 : MathF.Max(radius * 0.6f, radius - lines.SideInset[level] * 0.6f);
        float cornerZ = tipZ - outward * bow;
        float sideZ = cornerZ - outward * radius;
        float width = HalfWidthAt(level, cornerZ);
        // A parabola: the end keeps tipZ at the centre line and falls back by the full bow at the
        // side.
        Vector2 Bowed(float x) => new(x, tipZ - outward * bow * (x / width) * (x / width));
        var points = Enumerable.Range(0, endCells + 1).Select(i => Bowed((width - radius) * i / endCells)).ToList();
        var (start, corner, finish) =
            (points[^1], Bowed(width) + new Vector2(0, outward * bow * 0.03f), new Vector2(HalfWidthAt(level, sideZ), sideZ));
        for (int i = 1; i <= cornerCells; i++)
        {
            // Two nested blends make a quadratic curve that leaves the end at start, is pulled
            // towards corner and lands on the side at finish. The point for i = 0 is already in
            // the list.
            float t = (float)i / cornerCells;
            points.Add(Vector2.Lerp(Vector2.Lerp(start, corner, t), Vector2.Lerp(corner, finish, t), t));
        }
        return [.. points];
    }

    float HalfWidthAt(int level, float z) => lines.HalfWidth.Evaluate(z) - lines.SideInset[level];

    // Fills the highest outline, whose nose, side and tail become three edges of the grid.
    Vector3[][] Cover(Vector3[] rim)
    {
        // Half of the corner cells count as end and half as side, so the grid's corner lies in the
        // middle of the rounding. With 3 end and 4 corner cells, 5 cells go across.
        int across = endCells + cornerCells / 2;
        int along = rim.Length - 1 - 2 * across;
        Vector3 Point(int row, int column)
        {
            var (nose, tail, side) = (rim[across - row], rim[^(across - row + 1)], rim[across + column]);
            if (row == 0 || column == 0 || column == along)
            {
                // Edge points are returned exactly as the rim has them, so the cover closes on the
                // wall and shares its normals.
                return row == 0 ? side : column == 0 ? nose : tail;
            }
            var (noseCorner, tailCorner) = (rim[across], rim[across + along]);
            float t = (side.Z - noseCorner.Z) / (tailCorner.Z - noseCorner.Z);
            // The share is 1 at the side and 0 on the centre line. It blends the proportions of
            // nose and tail, so inner points follow the side where the body narrows.
            float share = float.Lerp(nose.X / noseCorner.X, tail.X / tailCorner.X, t);
            float z = float.Lerp(nose.Z, tail.Z, t);
            // Brings the crown to zero at both ends, where the cover has to meet the rim. At 0.3
            // from an end about 63 percent of it is there.
            float fade = (1 - MathF.Exp((z - nose.Z) / 0.3f)) * (1 - MathF.Exp((tail.Z - z) / 0.3f));
            return new Vector3(side.X * share, lines.Top.Evaluate(z) + lines.Crown.Evaluate(z) * (1 - share * share) * fade, z);
        }
        return [.. Enumerable.Range(0, across + 1).Select(
            row => Enumerable.Range(0, along + 1).Select(column => Point(row, column)).ToArray())];
    }
}
