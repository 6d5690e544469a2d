namespace Tarnwick.Content;

/// <summary>
/// Everything one can stand on, as one skin of triangles without gaps or overlaps. What is drawn, what collides and where
/// things are placed all come from it.
/// </summary>
public sealed partial class Ground
{
    public const float SeaBed = -6;

    /// <summary><see cref="Clearance"/> looks no further than this.</summary>
    public const float FarClearance = 60;

    readonly List<GroundTriangle> triangles = [];
    readonly PlanGrid<int> trianglesByPlace = new();
    readonly List<(Vector2 From, Vector2 To, float Radius)> streets = [];
    readonly PlanGrid<int> streetsByPlace = new();
    readonly RoadGraph roads;
    readonly Places places;

    internal Ground(RoadGraph roads, Places places)
    {
        (this.roads, this.places) = (roads, places);
        LayStreets();
        LayLand();
    }

    public IReadOnlyList<GroundTriangle> Triangles => triangles;

    public float HeightAt(Vector2 point) => Under(point, out var height) >= 0 ? height : SeaBed;

    /// <summary>What covers the ground at a point; nothing in deep water.</summary>
    public GroundCover? CoverAt(Vector2 point) => Under(point, out _) is >= 0 and var index ? triangles[index].Cover : null;

    public Vector3 Drop(Vector2 point) => point.AtHeight(HeightAt(point));

    /// <summary>The distance to the back of the nearest pavement; negative in a street.</summary>
    public float Clearance(Vector2 point)
    {
        var least = FarClearance;
        foreach (var index in streetsByPlace.Near(point))
        {
            var (from, to, radius) = streets[index];
            least = MathF.Min(least, PlanGeometry.DistanceToSegment(point, from, to) - radius);
        }

        return least;
    }

    int Under(Vector2 point, out float height)
    {
        foreach (var index in trianglesByPlace.Near(point))
        {
            if (triangles[index].IsOver(point, out height))
            {
                return index;
            }
        }

        height = 0;
        return -1;
    }

    void Add(GroundPoint a, GroundPoint b, GroundPoint c, GroundCover cover)
    {
        Vector2 first = a.Position.OnPlan(), second = b.Position.OnPlan(), third = c.Position.OnPlan();
        trianglesByPlace.Add(
            triangles.Count, Vector2.Min(first, Vector2.Min(second, third)), Vector2.Max(first, Vector2.Max(second, third)));
        triangles.Add(PlanGeometry.Cross(second - first, third - first) < 0 ? new(a, b, c, cover) : new(a, c, b, cover));
    }
}
