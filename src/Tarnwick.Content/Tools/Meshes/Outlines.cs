namespace Tarnwick.Content;

/// <summary>Closed outlines in a plane (y up), for extrusions, lofts and cuts.</summary>
public static class Outlines
{
    /// <summary>Runs anticlockwise from the point on the +x axis.</summary>
    public static Vector2[] Circle(float radius, int sides) => Ellipse(Vector2.Zero, new Vector2(radius), sides);

    public static Vector2[] Ellipse(Vector2 centre, Vector2 radii, int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => centre + radii * Heading(2f * i / sides))];

    /// <summary>Centred on the origin; each corner has <paramref name="steps"/> + 1 points.</summary>
    public static Vector2[] RoundedRect(float width, float height, float radius, int steps = 2)
    {
        var points = new List<Vector2>();
        for (int corner = 0; corner < 4; corner++)
        {
            var centre = new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1)
                * new Vector2(width / 2 - radius, height / 2 - radius);
            for (int step = 0; step <= steps; step++)
            {
                points.Add(centre + Heading((corner + (float)step / steps) / 2) * radius);
            }
        }
        return [.. points];
    }

    /// <summary>The same points, turned round if need be so that they run clockwise.</summary>
    public static Vector2[] Clockwise(IReadOnlyList<Vector2> outline)
    {
        float area = outline.Select((point, i) => Cross(point, outline[(i + 1) % outline.Count])).Sum();
        return area > 0 ? [.. outline.Reverse()] : [.. outline];
    }

    /// <summary>Moves every edge of a clockwise outline inward; a negative distance moves them outward.</summary>
    public static Vector2[] Inset(Vector2[] clockwise, float distance) => [.. clockwise.Select((point, i) =>
    {
        var before = Inward(clockwise[(i + clockwise.Length - 1) % clockwise.Length], point);
        var after = Inward(point, clockwise[(i + 1) % clockwise.Length]);
        return point + (before + after) * distance / MathF.Max(0.2f, 1 + Vector2.Dot(before, after));
    })];

    /// <summary>Cuts a simple clockwise outline into clockwise triangles by clipping one ear after another.</summary>
    public static List<(int A, int B, int C)> Triangulate(Vector2[] clockwise)
    {
        var triangles = new List<(int, int, int)>();
        var left = Enumerable.Range(0, clockwise.Length).ToList();
        (int A, int B, int C) CornerAt(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
        bool IsEar(int i)
        {
            var corner = CornerAt(i);
            var (a, b, c) = (clockwise[corner.A], clockwise[corner.B], clockwise[corner.C]);
            return Cross(b - a, c - b) < 0 && !left.Select(index => clockwise[index]).Any(p => p != a && p != b && p != c
                && Cross(b - a, p - a) <= 0 && Cross(c - b, p - b) <= 0 && Cross(a - c, p - c) <= 0);
        }
        while (left.Count >= 3)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.Add(CornerAt(ear));
            left.RemoveAt(ear);
        }
        return triangles;
    }

    static Vector2 Heading(float halfTurns) => new(float.CosPi(halfTurns), float.SinPi(halfTurns));

    static Vector2 Inward(Vector2 from, Vector2 to) =>
        from == to ? Vector2.Zero : Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
