namespace Tarnwick.Content;

/// <summary>The shore and the harbour basin.</summary>
public static class Island
{
    public const float SeaLevel = 0;

    /// <summary>All land lies within this distance of the origin along x and z.</summary>
    public const float HalfSize = 640;

    /// <summary>The basin's quay walls; it is open to the sea in the south, under the bridge.</summary>
    public const float BasinWest = 175, BasinEast = 395, BasinNorth = -270;

    const float ShoreStep = 12;

    static readonly Vector2[] Headlands =
    [
        new(-440, -520), new(-300, -548), new(-140, -522), new(20, -528), new(130, -492), new(285, -486), new(440, -490),
        new(530, -470), new(582, -380), new(572, -230), new(606, -110), new(578, 40), new(560, 200), new(545, 330),
        new(585, 440), new(560, 530), new(470, 522), new(350, 528), new(190, 572), new(50, 545), new(-90, 566),
        new(-250, 590), new(-370, 520), new(-480, 470), new(-556, 310), new(-606, 190), new(-580, 30), new(-566, -150),
        new(-598, -330), new(-550, -455),
    ];

    /// <summary>The waterline as a closed line, anticlockwise; it cuts straight across the mouth of the basin.</summary>
    public static IReadOnlyList<Vector2> Shore => ShorePoints;

    static readonly Vector2[] ShorePoints = [.. Enumerable.Range(0, Headlands.Length).SelectMany(ShoreAfter)];

    public static bool IsInBasin(Vector2 point, float margin = 0) =>
        point.X > BasinWest - margin && point.X < BasinEast + margin && point.Y < BasinNorth + margin;

    public static bool IsLand(Vector2 point) => !IsInBasin(point) && Inland(point) > 0;

    /// <summary>The distance from the waterline: positive on land, negative at sea.</summary>
    public static float Inland(Vector2 point)
    {
        var (nearest, least) = (0, float.MaxValue);
        for (var i = 0; i < ShorePoints.Length; i++)
        {
            var squared = Vector2.DistanceSquared(point, ShorePoints[i]);
            (nearest, least) = squared < least ? (i, squared) : (nearest, least);
        }

        Vector2 before = ShorePoints[(nearest + ShorePoints.Length - 1) % ShorePoints.Length], at = ShorePoints[nearest];
        var after = ShorePoints[(nearest + 1) % ShorePoints.Length];
        var distance =
            MathF.Min(PlanGeometry.DistanceToSegment(point, before, at), PlanGeometry.DistanceToSegment(point, at, after));
        return MathF.CopySign(distance, PlanGeometry.Cross(after - before, point - at));
    }

    /// <summary>The level unit direction from a point of the <see cref="Shore"/> towards the land.</summary>
    public static Vector2 Landward(int index)
    {
        var along =
            ShorePoints[(index + 1) % ShorePoints.Length] - ShorePoints[(index + ShorePoints.Length - 1) % ShorePoints.Length];
        return Vector2.Normalize(new Vector2(-along.Y, along.X));
    }

    static IEnumerable<Vector2> ShoreAfter(int index)
    {
        Vector3 Point(int step) => Headlands[(index + step + Headlands.Length) % Headlands.Length].AtHeight(0);
        var steps = (int)(Vector3.Distance(Point(0), Point(1)) / ShoreStep);
        var bend = PlanGeometry.Bend(
            Point(0), Vector3.Normalize(Point(1) - Point(-1)), Point(1), Vector3.Normalize(Point(2) - Point(0)), steps);
        return bend[..^1].Select(point => point.OnPlan());
    }
}
