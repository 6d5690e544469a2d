namespace Tarnwick.Content;

/// <summary>The four-sided cells between rows of points, and the shading normals at their corners.</summary>
sealed class SurfaceGrid
{
    readonly IReadOnlyList<Vector3[]> rows;
    readonly bool closed;
    readonly float leastDotAlongRow;
    readonly float leastDotAcrossRows;
    readonly Vector3[,] cellNormals;

    public SurfaceGrid(IReadOnlyList<Vector3[]> rows, bool closed, float creaseAlongRowDegrees, float creaseAcrossRowsDegrees)
    {
        this.rows = rows;
        this.closed = closed;
        leastDotAlongRow = float.CosPi(creaseAlongRowDegrees / 180) - 1e-5f;
        leastDotAcrossRows = float.CosPi(creaseAcrossRowsDegrees / 180) - 1e-5f;
        Rows = rows.Count - 1;
        Columns = rows[0].Length - (closed ? 0 : 1);
        cellNormals = new Vector3[Rows, Columns];
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                var normal = Vector3.Cross(
                    Point(row + 1, column + 1) - Point(row, column), Point(row, column + 1) - Point(row + 1, column));
                cellNormals[row, column] = normal.LengthSquared() > 1e-24f ? Vector3.Normalize(normal) : Vector3.Zero;
            }
        }
    }

    public int Rows { get; }
    public int Columns { get; }

    public Vector3 Point(int row, int column) => rows[row][column % rows[row].Length];

    /// <summary>False where a row shrinks to a point, as at the tip of a cone.</summary>
    public bool HasWidth(int row, int column) => Vector3.DistanceSquared(Point(row, column), Point(row, column + 1)) > 1e-14f;

    /// <summary>The normal at one corner of a cell: the mean of the cells there that no crease parts from it.</summary>
    public Vector3 Normal(int row, int column, int up, int right)
    {
        var own = cellNormals[row, column];
        int otherRow = row + (up == 1 ? 1 : -1);
        int otherColumn = column + (right == 1 ? 1 : -1);
        bool joinsRow = Vector3.Dot(own, Cell(otherRow, column)) >= leastDotAcrossRows;
        bool joinsColumn = Vector3.Dot(own, Cell(row, otherColumn)) >= leastDotAlongRow;
        // Summed in pairs, every cell at a point arrives at the very same value, so that they can share a vertex.
        Vector3 Pair(int at) => Cell(at, column) + (joinsColumn ? Cell(at, otherColumn) : Vector3.Zero);
        return Pair(row) + (joinsRow ? Pair(otherRow) : Vector3.Zero);
    }

    Vector3 Cell(int row, int column)
    {
        column = closed ? (column + Columns) % Columns : column;
        return row < 0 || row >= Rows || column < 0 || column >= Columns ? Vector3.Zero : cellNormals[row, column];
    }
}
