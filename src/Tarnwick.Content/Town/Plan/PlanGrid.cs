namespace Tarnwick.Content;

/// <summary>Finds things by where they lie on the plan.</summary>
internal sealed class PlanGrid<T>
{
    const float CellSize = 16;
    const int Side = (int)(2 * Island.HalfSize / CellSize);

    readonly List<T>?[] cells = new List<T>?[Side * Side];

    /// <summary>Files a thing under every cell that its bounds touch.</summary>
    public void Add(T item, Vector2 min, Vector2 max)
    {
        for (var z = Cell(min.Y); z <= Cell(max.Y); z++)
        {
            for (var x = Cell(min.X); x <= Cell(max.X); x++)
            {
                (cells[z * Side + x] ??= []).Add(item);
            }
        }
    }

    /// <summary>At least all things whose bounds hold the point.</summary>
    public ReadOnlySpan<T> Near(Vector2 point) =>
        System.Runtime.InteropServices.CollectionsMarshal.AsSpan(cells[Cell(point.Y) * Side + Cell(point.X)]);

    static int Cell(float coordinate) => Math.Clamp((int)((coordinate + Island.HalfSize) / CellSize), 0, Side - 1);
}
