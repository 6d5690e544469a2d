namespace Tarnwick.Content;

/// <summary>A line through named junctions, measured in metres from the mouth of the first.</summary>
public sealed class RaceLine
{
    readonly List<Vector3> points;
    readonly List<float> distances = [0];

    /// <param name="junctions">Naming the first again at the end closes the line.</param>
    public RaceLine(params string[] junctions)
    {
        Legs = [.. junctions.Zip(junctions.Skip(1), (from, to) => TownPlan.Roads[from].ArmTo(to))];
        IsClosed = junctions[0] == junctions[^1];
        points = TownPlan.Roads.Route(0, junctions);
        if (IsClosed)
        {
            points.Add(points[0]);
        }

        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            distances.Add(distances[^1] + Vector3.Distance(from, to));
        }
    }

    /// <summary>The arms by which the line leaves each junction.</summary>
    public IReadOnlyList<RoadEnd> Legs { get; }

    public bool IsClosed { get; }

    public float Length => distances[^1];

    /// <summary>The distances of the points that the line is made of.</summary>
    public IReadOnlyList<float> Stations => distances;

    /// <summary>For each junction on the way, the arms by which the line enters and leaves it.</summary>
    public IEnumerable<(RoadEnd Entry, RoadEnd Exit)> Crossings =>
        Legs.Zip(IsClosed ? [.. Legs.Skip(1), Legs[0]] : Legs.Skip(1), (before, after) => (before.Opposite, after));

    public Spot At(float distance) => Spot.Facing(PointAt(distance), PointAt(distance + 1) - PointAt(distance - 1));

    /// <summary>The distance at which the line comes nearest to a place.</summary>
    public float DistanceOf(Vector3 place)
    {
        int nearest = Enumerable.Range(0, points.Count - 1)
            .MinBy(i => PlanGeometry.DistanceToSegment(place.OnPlan(), points[i].OnPlan(), points[i + 1].OnPlan()));
        return distances[nearest]
            + Vector3.Distance(points[nearest], place.ClosestPointOnSegment(points[nearest], points[nearest + 1]));
    }

    /// <summary>The kind of the road at a distance, or of the last one before a junction.</summary>
    public RoadKind KindAt(float distance) =>
        Legs.Last(leg => leg == Legs[0] || DistanceOf(leg.Mouth.Position) <= Wrapped(distance)).Road.Kind;

    float Wrapped(float distance) => IsClosed ? Maths.Repeat(distance, Length) : Math.Clamp(distance, 0, Length);

    Vector3 PointAt(float distance)
    {
        distance = Wrapped(distance);
        int found = distances.BinarySearch(distance);
        int next = Math.Clamp(found < 0 ? ~found : found, 1, points.Count - 1);
        return Vector3.Lerp(points[next - 1], points[next], Maths.InverseLerp(distances[next - 1], distances[next], distance));
    }
}
