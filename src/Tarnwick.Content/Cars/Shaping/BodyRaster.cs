namespace Tarnwick.Content;

/// <summary>Measures the room that a car's meshes take up, column by column seen from above.</summary>
public static class BodyRaster
{
    public const float Cell = 0.08f;

    /// <param name="floor">The height of the underside at a point along the car, for columns whose floor has no face.</param>
    public static BodyColumns Columns(IEnumerable<(Mesh Mesh, Matrix4x4 Placement)> parts, Func<float, float> floor)
    {
        var triangles = (
            from part in parts
            let positions = part.Mesh.Positions.Select(position => Vector3.Transform(position, part.Placement)).ToArray()
            from triangle in part.Mesh.Triangles.Chunk(3)
            select (positions[triangle[0]], positions[triangle[1]], positions[triangle[2]])).ToList();
        if (triangles.Count == 0)
            throw new ArgumentException("A body needs faces.");

        var all = triangles.SelectMany(t => new[] { t.Item1, t.Item2, t.Item3 }).ToList();
        var corner = new Vector2(all.Min(p => p.X), all.Min(p => p.Z)) - new Vector2(Cell);
        int across = (int)MathF.Ceiling((all.Max(p => p.X) - corner.X) / Cell) + 2;
        int along = (int)MathF.Ceiling((all.Max(p => p.Z) - corner.Y) / Cell) + 2;
        var bottoms = Enumerable.Repeat(float.PositiveInfinity, across * along).ToArray();
        var tops = Enumerable.Repeat(float.NegativeInfinity, across * along).ToArray();

        // Samples closer than half a cell, so that even an upright wall marks every column that it passes through.
        foreach (var (a, b, c) in triangles)
        {
            float longest = MathF.Max(Vector3.Distance(a, b), MathF.Max(Vector3.Distance(b, c), Vector3.Distance(c, a)));
            int steps = Math.Max(1, (int)MathF.Ceiling(longest / (Cell * 0.4f)));
            for (int i = 0; i <= steps; i++)
            {
                for (int j = 0; i + j <= steps; j++)
                {
                    var point = a + (b - a) * (i / (float)steps) + (c - a) * (j / (float)steps);
                    int column = (int)((point.X - corner.X) / Cell), row = (int)((point.Z - corner.Y) / Cell);
                    int cell = row * across + column;
                    tops[cell] = MathF.Max(tops[cell], point.Y);
                    bottoms[cell] = MathF.Min(bottoms[cell], MathF.Min(point.Y, floor(point.Z)));
                }
            }
        }
        return new BodyColumns(corner, Cell, across, bottoms, tops);
    }
}
