namespace Tarnwick.Content;

/// <summary>The one network of roads, from which surfaces, markings, the map and all routes are made.</summary>
public sealed class RoadGraph
{
    const float CourseStep = 1;

    readonly List<Junction> junctions = [];
    readonly List<Road> roads = [];

    public IReadOnlyList<Junction> Junctions => junctions;

    public IReadOnlyList<Road> Roads => roads;

    public Junction this[string name] => junctions.Find(junction => junction.Name == name)
        ?? throw new ArgumentException($"There is no junction called {name}.");

    /// <summary>
    /// The line a car takes from the first junction's mouth through the named junctions to the last one's, so many metres to
    /// the right of the centre lines. Naming the first junction again at the end closes the circuit.
    /// </summary>
    public List<Vector3> Route(float offset, params string[] names)
    {
        var legs = names.Zip(names.Skip(1), (from, to) => this[from].ArmTo(to)).ToList();
        List<Vector3> line = [];
        for (var i = 0; i < legs.Count; i++)
        {
            line.AddRange(legs[i].PointsOutward().Select(point => point.Beside(offset)));
            if (i + 1 < legs.Count || names[0] == names[^1])
            {
                var arrival = legs[i].Opposite;
                line.AddRange(arrival.Junction.WayThrough(arrival, offset, legs[(i + 1) % legs.Count], offset)[1..^1]);
            }
        }

        return line;
    }

    /// <summary>The middle of the pavement round each block as a closed line, with the block on its right.</summary>
    public List<Vector3[]> PavementLoops()
    {
        List<Vector3[]> loops = [];
        HashSet<RoadEnd> walked = [];
        foreach (var first in junctions.SelectMany(junction => junction.Arms).Where(arm => !walked.Contains(arm)))
        {
            List<Vector3> loop = [];
            for (var arm = first; walked.Add(arm);)
            {
                var middle = arm.Road.Kind.HalfWidth + arm.Road.Kind.PavementWidth / 2;
                var corner = arm.Opposite.Junction.Corners.First(corner => corner.To == arm.Opposite);
                loop.AddRange(arm.PointsOutward().Select(point => point.Beside(middle, RoadKind.KerbHeight)));
                loop.AddRange(corner.Walk.Reverse().Skip(1).SkipLast(1));
                arm = corner.From;
            }

            loops.Add([.. loop]);
        }

        return loops;
    }

    internal void AddJunction(string name, float x, float z, float height, float islandRadius = 0) =>
        junctions.Add(new Junction(name, new Vector3(x, height, z), islandRadius));

    /// <summary>Adds a street that curves through its stops, as one road between each two junctions.</summary>
    internal void AddStreet(string name, RoadKind kind, params StreetStop[] stops)
    {
        var points = stops.Select(stop => stop.Junction == null ? stop.Point : this[stop.Junction].Position.OnPlan()).ToArray();
        var from = this[stops[0].Junction!];
        List<Vector2> course = [points[0]];
        for (var i = 1; i < stops.Length; i++)
        {
            var steps = (int)(Vector2.Distance(points[i - 1], points[i]) / CourseStep);
            var bend = PlanGeometry.Bend(
                points[i - 1].AtHeight(0), DirectionAt(points, i - 1), points[i].AtHeight(0), DirectionAt(points, i), steps);
            course.AddRange(bend.Skip(1).Select(point => point.OnPlan()));
            if (stops[i].Junction is { } reached)
            {
                var road = new Road(name, kind, from, this[reached], [.. course]);
                roads.Add(road);
                road.From.Join(road.Start);
                road.To.Join(road.End);
                (from, course) = (road.To, [points[i]]);
            }
        }
    }

    // A leg that runs exactly along an axis stays straight; elsewhere the street halves the angle between its legs.
    static Vector3 DirectionAt(Vector2[] points, int index)
    {
        var isClosed = points[0] == points[^1];
        var before = index > 0 ? points[index] - points[index - 1] : isClosed ? points[0] - points[^2] : points[1] - points[0];
        var after = index + 1 < points.Length ? points[index + 1] - points[index] : isClosed ? points[1] - points[0] : before;
        var direction = before.X == 0 || before.Y == 0 ? before
            : after.X == 0 || after.Y == 0 ? after
            : Vector2.Normalize(before) + Vector2.Normalize(after);
        return Vector2.Normalize(direction).AtHeight(0);
    }
}
