namespace Tarnwick.Content;

/// <summary>
/// The island's one traffic route. Drivers know no right of way, so no two of their paths cross: the main road of a
/// junction goes straight on or turns right, and side roads only turn right.
/// </summary>
sealed class TrafficLanes
{
    // Metres.
    const float HalfWidth = 2;
    const float BlockLength = 20;

    // A car cuts every corner, since it aims at a point a dozen metres ahead.
    // A tight curve in the lane makes a round one on the road.
    const float TurnReach = 4;
    const float RoundaboutRadius = 24;

    const float StraightOnDegrees = 40;

    readonly LevelObject route = new("Traffic route");
    readonly Dictionary<RoadEnd, KV_WayPoint[]> lanesLeaving = [];

    public static KV_AI_Trassa Build(RoadGraph roads)
    {
        var lanes = new TrafficLanes();
        foreach (var arm in roads.Junctions.SelectMany(ArmsWithTraffic))
        {
            lanes.AddLane(arm);
        }

        foreach (var junction in roads.Junctions)
        {
            if (junction.IsRoundabout)
            {
                lanes.AddRoundabout(junction);
            }
            else
            {
                lanes.AddJunction([.. ArmsWithTraffic(junction)]);
            }
        }

        var entries = lanes.lanesLeaving.Values.Select(lane => lane[0]);
        return lanes.route.Add(new KV_AI_Trassa { type = KV_AI_Trassa.Type.Traffic, traffic_ids = [.. entries] });
    }

    static IEnumerable<RoadEnd> ArmsWithTraffic(Junction junction) => junction.Arms.Where(arm => !arm.Road.Kind.IsDirt);

    /// <summary>
    /// Traffic leaves the inner lane to the player, except at a roundabout, whose kerbs it would otherwise clip.
    /// </summary>
    static float LaneOffset(RoadEnd arm) =>
        arm.Road.Kind.LaneOffset(arm.Road.From.IsRoundabout || arm.Road.To.IsRoundabout ? 0 : arm.Road.Kind.LanesEachWay - 1);

    static Vector3 EntryOf(RoadEnd arm) => arm.Mouth.Beside(-LaneOffset(arm));

    static Vector3 ExitOf(RoadEnd arm) => arm.Mouth.Beside(LaneOffset(arm));

    static bool IsStraightOn(RoadEnd from, RoadEnd to) =>
        Vector3.Angle(-from.Mouth.Forward, to.Mouth.Forward) < StraightOnDegrees;

    /// <summary>The lane's nodes, without the one at its far mouth: its last block runs on to where the ways part.</summary>
    void AddLane(RoadEnd arm)
    {
        int blocks = (int)MathF.Max(1, MathF.Round(arm.Road.Length / BlockLength));
        var points = Enumerable.Range(0, blocks).Select(i => arm.Outward(arm.Road.Length * i / blocks).Beside(LaneOffset(arm)));
        lanesLeaving[arm] = route.AddChain([.. points], HalfWidth);
    }

    void AddJunction(RoadEnd[] arms)
    {
        var mainRoad = (from a in arms
                        from b in arms
                        where a != b && IsStraightOn(a, b)
                        orderby a.Road.Kind.HalfWidth + b.Road.Kind.HalfWidth descending
                        select (First: a, Second: b)).FirstOrDefault();
        for (int i = 0; i < arms.Length; i++)
        {
            var (arm, rightmost) = (arms[i], arms[(i + arms.Length - 1) % arms.Length]);
            var opposite = arm == mainRoad.First ? mainRoad.Second : arm == mainRoad.Second ? mainRoad.First : null;
            var fork = IsStraightOn(arm, rightmost) ? AddBend(arm, rightmost) : AddRightTurn(arm, rightmost);
            lanesLeaving[arm.Opposite][^1].connect_to.Add(fork);
            if (opposite != null && opposite != rightmost)
            {
                fork.connect_to.Add(lanesLeaving[opposite][0]);
            }
        }
    }

    KV_WayPoint AddBend(RoadEnd from, RoadEnd to) => Join([EntryOf(from)], from, to);

    KV_WayPoint AddRightTurn(RoadEnd from, RoadEnd to)
    {
        Vector3 arriving = -from.Mouth.Forward, leaving = to.Mouth.Forward;
        float toCorner = PlanGeometry.Cross((ExitOf(to) - EntryOf(from)).OnPlan(), leaving.OnPlan())
            / PlanGeometry.Cross(arriving.OnPlan(), leaving.OnPlan());
        var corner = EntryOf(from) + arriving * toCorner;
        return Join(
            PlanGeometry.Bend(corner - arriving * TurnReach, arriving, corner + leaving * TurnReach, leaving, 2), from, to);
    }

    KV_WayPoint Join(Vector3[] curve, RoadEnd from, RoadEnd to)
    {
        var nodes = route.AddChain(curve, HalfWidth);
        nodes[0].dir = -from.Mouth.Right;
        nodes[^1].connect_to.Add(lanesLeaving[to][0]);
        return nodes[0];
    }

    /// <summary>A ring with a node before each arm and one between each two, where cars join and leave.</summary>
    void AddRoundabout(Junction junction)
    {
        RoadEnd[] arms = [.. junction.Arms.Reverse()];
        var bearings = arms.SelectMany((arm, i) =>
            new[] { arm.Mouth.Forward, (arm.Mouth.Forward + arms[(i + 1) % arms.Length].Mouth.Forward).Normalized() });
        var ring =
            route.AddChain([.. bearings.Select(outward => junction.Position + outward * RoundaboutRadius)], HalfWidth, true);
        for (int i = 0; i < arms.Length; i++)
        {
            var entry = route.AddNode(EntryOf(arms[i]), -arms[i].Mouth.Forward, HalfWidth);
            lanesLeaving[arms[i].Opposite][^1].connect_to.Add(entry);
            entry.connect_to.Add(ring[2 * i + 1]);
            ring[2 * i + 1].connect_to.Add(lanesLeaving[arms[(i + 1) % arms.Length]][0]);
        }
    }
}
