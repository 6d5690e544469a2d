namespace Tarnwick.Content;

/// <summary>A level meeting of three or four roads.</summary>
public sealed class Junction(string name, Vector3 position, float islandRadius = 0)
{
    /// <summary>The width of the carriageway round a roundabout's island.</summary>
    public const float RoundaboutWidth = 13;

    const float KerbRadius = 8;
    const float RoundaboutApproach = 11;
    const float StraightAngle = 2.6f;
    const int CornerSteps = 4;

    readonly List<RoadEnd> arms = [];

    public string Name { get; } = name;

    public Vector3 Position { get; } = position;

    /// <summary>The radius of the island in a roundabout; 0 in an ordinary junction.</summary>
    public float IslandRadius { get; } = islandRadius;

    public bool IsRoundabout => IslandRadius > 0;

    /// <summary>Clockwise as seen from above.</summary>
    public IReadOnlyList<RoadEnd> Arms => arms;

    /// <summary>Corner i lies between arm i and the next.</summary>
    public IReadOnlyList<StreetCorner> Corners { get; private set; } = [];

    /// <summary>The arm that leads to a neighbouring junction.</summary>
    public RoadEnd ArmTo(string neighbour) => arms.Find(arm => arm.Opposite.Junction.Name == neighbour)
        ?? throw new ArgumentException($"No road leads from {Name} to {neighbour}.");

    /// <summary>
    /// The line a car takes from the mouth of one arm to the mouth of another, so many metres to the right of their centre
    /// lines. In a roundabout it goes anticlockwise round the island.
    /// </summary>
    public Vector3[] WayThrough(RoadEnd from, float fromOffset, RoadEnd to, float toOffset, int steps = 4)
    {
        Vector3 entry = from.Mouth.Beside(-fromOffset), exit = to.Mouth.Beside(toOffset);
        if (!IsRoundabout)
        {
            return PlanGeometry.Bend(entry, -from.Mouth.Forward, exit, to.Mouth.Forward, steps);
        }

        const float Merge = 0.7f, Step = 0.4f;
        var first = Bearing(from.Mouth.Forward.OnPlan()) - Merge;
        var sweep = (first - Merge - Bearing(to.Mouth.Forward.OnPlan()) + 2 * MathF.Tau) % MathF.Tau;
        var count = (int)MathF.Ceiling(sweep / Step);
        var round = Enumerable.Range(0, count + 1).Select(i => Towards(first - sweep * i / count)).ToArray();
        var ring = round.Select(outward => Position + outward * (IslandRadius + RoundaboutWidth / 2)).ToArray();
        return
        [
            .. PlanGeometry.Bend(entry, -from.Mouth.Forward, ring[0], -round[0].RightOnPlan(), 3)[..^1],
            .. ring,
            .. PlanGeometry.Bend(ring[^1], -round[^1].RightOnPlan(), exit, to.Mouth.Forward, 3)[1..],
        ];
    }

    public override string ToString() => Name;

    internal void Join(RoadEnd arm) => arms.Add(arm);

    /// <summary>Cuts each road back far enough for a round kerb to both of its neighbours.</summary>
    internal void SetRoadsBack()
    {
        arms.Sort((a, b) => Bearing(a).CompareTo(Bearing(b)));
        foreach (var (arm, next) in Neighbours())
        {
            var angle = AngleBetween(arm, next);
            arm.Setback = MathF.Max(arm.Setback, SetbackFor(arm.Road.Kind, next.Road.Kind, angle));
            next.Setback = MathF.Max(next.Setback, SetbackFor(next.Road.Kind, arm.Road.Kind, angle));
        }
    }

    internal void LayCorners() => Corners =
    [
        .. Neighbours().Select(pair => new StreetCorner(pair.Arm, pair.Next,
            CornerLine(pair.Arm, pair.Next, kind => kind.HalfWidth, 0),
            CornerLine(pair.Arm, pair.Next, kind => kind.OuterHalfWidth, RoadKind.KerbHeight))),
    ];

    static float Bearing(Vector2 direction) => MathF.Atan2(direction.X, direction.Y);

    static float Bearing(RoadEnd arm) => Bearing(arm.Road.DirectionFrom(arm));

    static float AngleBetween(RoadEnd arm, RoadEnd next) => (Bearing(next) - Bearing(arm) + MathF.Tau) % MathF.Tau;

    static Vector3 Towards(float bearing) => new(MathF.Sin(bearing), 0, MathF.Cos(bearing));

    IEnumerable<(RoadEnd Arm, RoadEnd Next)> Neighbours() => arms.Select((arm, i) => (arm, arms[(i + 1) % arms.Count]));

    float SetbackFor(RoadKind own, RoadKind other, float angle)
    {
        if (IsRoundabout)
        {
            return IslandRadius + RoundaboutWidth + RoundaboutApproach;
        }

        var kerbsMeet = (other.HalfWidth + own.HalfWidth * MathF.Cos(angle)) / MathF.Sin(angle);
        return angle > StraightAngle ? KerbRadius : kerbsMeet + KerbRadius / MathF.Tan(MathF.Min(angle, MathF.PI / 2) / 2);
    }

    Vector3[] CornerLine(RoadEnd arm, RoadEnd next, Func<RoadKind, float> offset, float height)
    {
        Vector3 from = arm.Mouth.Beside(offset(arm.Road.Kind), height), to = next.Mouth.Beside(-offset(next.Road.Kind), height);
        if (!IsRoundabout)
        {
            return PlanGeometry.Bend(from, -arm.Mouth.Forward, to, next.Mouth.Forward, CornerSteps);
        }

        var outward = Vector3.Normalize(arm.Mouth.Forward + next.Mouth.Forward);
        var radius = IslandRadius + RoundaboutWidth + offset(arm.Road.Kind) - arm.Road.Kind.HalfWidth;
        var middle = Position + outward * radius + Vector3.UnitY * height;
        return
        [
            .. PlanGeometry.Bend(from, -arm.Mouth.Forward, middle, outward.RightOnPlan(), CornerSteps + 1)[..^1],
            .. PlanGeometry.Bend(middle, outward.RightOnPlan(), to, next.Mouth.Forward, CornerSteps + 1),
        ];
    }
}
