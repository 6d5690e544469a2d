namespace Tarnwick.Content;

/// <summary>
/// Joins points of the plan into triangles such that no point lies inside the circle through a triangle's corners.
/// </summary>
internal sealed class Delaunay
{
    const double Far = 1e5;

    readonly List<(double X, double Y)> points = [];
    readonly List<Face> faces = [];
    Face newest;

    Delaunay(IReadOnlyList<Vector2> input)
    {
        // Roads put many points on one line or circle; a nudge too small to see settles those ties.
        var nudge = new Random(1);
        points.AddRange(input.Select(point => (point.X + nudge.NextDouble() * 1e-4, point.Y + nudge.NextDouble() * 1e-4)));
        points.AddRange([(-Far, -Far), (Far, -Far), (0, Far)]);
        faces.Add(newest = new Face(input.Count, input.Count + 1, input.Count + 2));
    }

    /// <summary>The triangles as indices into the points, which must be distinct; clockwise as seen from above.</summary>
    public static List<(int A, int B, int C)> Triangulate(IReadOnlyList<Vector2> input)
    {
        var mesh = new Delaunay(input);
        for (var i = 0; i < input.Count; i++)
        {
            mesh.Insert(i);
        }

        return
        [
            .. mesh.faces.Where(face => !face.IsGone && face.Corners.Max() < input.Count)
                .Select(face => (face.Corners[0], face.Corners[2], face.Corners[1])),
        ];
    }

    // Takes out every face whose circle holds the point, and fans the hole from it.
    void Insert(int point)
    {
        List<Face> hole = [Locate(point)], fan = [];
        hole[0].IsGone = true;
        for (var i = 0; i < hole.Count; i++)
        {
            for (var edge = 0; edge < 3; edge++)
            {
                var beyond = hole[i].Neighbours[edge];
                if (beyond is { IsGone: false } && CircleHolds(beyond, point))
                {
                    beyond.IsGone = true;
                    hole.Add(beyond);
                }
                else if (beyond is not { IsGone: true })
                {
                    var face = new Face(hole[i].Corners[edge], hole[i].Corners[(edge + 1) % 3], point);
                    face.Neighbours[0] = beyond;
                    beyond?.Neighbours[Array.IndexOf(beyond.Neighbours, hole[i])] = face;
                    fan.Add(face);
                }
            }
        }

        foreach (var face in fan)
        {
            var next = fan.First(other => other.Corners[0] == face.Corners[1]);
            (face.Neighbours[1], next.Neighbours[2]) = (next, face);
        }

        faces.AddRange(fan);
        newest = fan[0];
    }

    Face Locate(int point)
    {
        var face = newest;
        for (var edge = 0; edge < 3; edge++)
        {
            var (from, to, at) = (points[face.Corners[edge]], points[face.Corners[(edge + 1) % 3]], points[point]);
            if ((to.X - from.X) * (at.Y - from.Y) < (to.Y - from.Y) * (at.X - from.X))
            {
                (face, edge) = (face.Neighbours[edge]!, -1);
            }
        }

        return face;
    }

    bool CircleHolds(Face face, int point)
    {
        var (x, y) = points[point];
        var (a, b, c) = (points[face.Corners[0]], points[face.Corners[1]], points[face.Corners[2]]);
        double ax = a.X - x, ay = a.Y - y, bx = b.X - x, by = b.Y - y, cx = c.X - x, cy = c.Y - y;
        return (ax * ax + ay * ay) * (bx * cy - cx * by) - (bx * bx + by * by) * (ax * cy - cx * ay)
            + (cx * cx + cy * cy) * (ax * by - bx * ay) > 0;
    }

    /// <summary>An anticlockwise triangle; neighbour i lies beyond the edge from corner i to the next.</summary>
    sealed class Face(int a, int b, int c)
    {
        public int[] Corners { get; } = [a, b, c];

        public Face?[] Neighbours { get; } = new Face?[3];

        public bool IsGone { get; set; }
    }
}
