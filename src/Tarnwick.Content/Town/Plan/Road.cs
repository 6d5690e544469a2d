namespace Tarnwick.Content;

/// <summary>The stretch of a street between the mouths of two junctions. It is level from kerb to kerb.</summary>
public sealed class Road
{
    const float LongestPiece = 10;
    const float TownEaseLength = 16;

    readonly Vector2[] course;
    readonly float[] courseDistances;
    readonly SortedSet<float> stations = [];
    (float From, float To, float Height) hump = (0, 1, 0);

    internal Road(string name, RoadKind kind, Junction from, Junction to, Vector2[] course)
    {
        (Name, Kind, this.course) = (name, kind, course);
        (Start, End) = (new RoadEnd(this, from, true), new RoadEnd(this, to, false));
        courseDistances = new float[course.Length];
        for (var i = 1; i < course.Length; i++)
        {
            courseDistances[i] = courseDistances[i - 1] + Vector2.Distance(course[i - 1], course[i]);
        }
    }

    /// <summary>The name of the street, shared by all its stretches.</summary>
    public string Name { get; }

    public RoadKind Kind { get; }

    public RoadEnd Start { get; }

    public RoadEnd End { get; }

    public Junction From => Start.Junction;

    public Junction To => End.Junction;

    /// <summary>From mouth to mouth, measured on the plan.</summary>
    public float Length => courseDistances[^1] - Start.Setback - End.Setback;

    /// <summary>The centre line from mouth to mouth, at most 10 m apart; the road's surface is spanned between these.</summary>
    public IReadOnlyList<RoadPoint> Points { get; private set; } = [];

    /// <summary>The centre line so many metres from the start; beyond the mouths it runs on into the junctions.</summary>
    public RoadPoint At(float distance)
    {
        var along = distance + Start.Setback;
        var forward = Vector2.Normalize(OnCourse(along + 1) - OnCourse(along - 1));
        return new(OnCourse(along).AtHeight(HeightAt(distance)), forward.AtHeight(0), distance);
    }

    public override string ToString() => $"{Name} ({From.Name} - {To.Name})";

    internal Vector2 DirectionFrom(RoadEnd end)
    {
        const float Lead = 12;
        return Vector2.Normalize(OnCourse(end.IsStart ? Lead : courseDistances[^1] - Lead) - end.Junction.Position.OnPlan());
    }

    /// <summary>Makes sure of a point at this distance, where something has to meet the pavement exactly.</summary>
    internal void AddStation(float distance) => stations.Add(distance);

    internal void AddHump(float from, float to, float height)
    {
        hump = (from, to, height);
        stations.UnionWith([from, to]);
    }

    internal void LayPoints()
    {
        stations.UnionWith([0, Length]);
        List<RoadPoint> points = [At(0)];
        foreach (var (from, to) in stations.Zip(stations.Skip(1)))
        {
            var pieces = (int)MathF.Ceiling((to - from) / LongestPiece);
            points.AddRange(
                Enumerable.Range(1, pieces).Select(i => At(i == pieces ? to : float.Lerp(from, to, (float)i / pieces))));
        }

        Points = points;
    }

    Vector2 OnCourse(float along)
    {
        var found = Array.BinarySearch(courseDistances, along);
        var next = Math.Clamp(found < 0 ? ~found : found, 1, course.Length - 1);
        var share = (along - courseDistances[next - 1]) / (courseDistances[next] - courseDistances[next - 1]);
        return course[next - 1] + (course[next] - course[next - 1]) * share;
    }

    // Junctions are level, so the grade builds up after one mouth, holds, and dies away before the other.
    float HeightAt(float distance)
    {
        var along = Math.Clamp(distance, 0, Length);
        var ease = Kind == RoadKind.Ring ? Length / 2 : MathF.Min(TownEaseLength, Length / 2);
        var run = along < ease ? along * along / (2 * ease)
            : along > Length - ease ? Length - ease - (Length - along) * (Length - along) / (2 * ease)
            : along - ease / 2;
        var overHump = MathF.Sin(MathF.PI * Math.Clamp((along - hump.From) / (hump.To - hump.From), 0, 1));
        return From.Position.Y + (To.Position.Y - From.Position.Y) * run / (Length - ease) + hump.Height * overHump * overHump;
    }
}
