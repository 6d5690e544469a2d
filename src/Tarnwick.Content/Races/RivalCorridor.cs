namespace Tarnwick.Content;

/// <summary>The nodes of a race route. Their edges are the walls that rivals steer and brake by.</summary>
static class RivalCorridor
{
    // Metres.
    const float Tolerance = 0.35f;
    const float LongestBlock = 24;
    const float BendReach = 14;
    const float WidestSwing = 2;

    /// <summary>Rivals aim two metres inside the walls, which with this much more keeps them on the lanes.</summary>
    const float BeyondLanes = 1.5f;

    public static KV_WayPoint[] Add(LevelObject parent, LapRace race)
    {
        var line = race.Line;
        var stations = line.Stations.Concat(line.IsClosed ? line.Stations.Skip(1).Select(at => at + line.Length) : [])
            .Where(at => at > race.StartAt + 4 && at < race.FinishAt - 4);
        float[] distances = [race.StartAt, .. stations, race.FinishAt];
        var points = RouteNodes.Thinned([.. distances.Select(at => line.At(at).Position)], Tolerance, LongestBlock);
        if (line.IsClosed)
        {
            points.RemoveAt(points.Count - 1);
        }

        var nodes = parent.AddChain(points, 0, line.IsClosed);
        Array.ForEach(nodes, node => Widen(node, line));
        return nodes;
    }

    /// <summary>
    /// A rival's speed follows the free distance to the wall ahead, so in a bend the outer wall is moved back as far as the
    /// street has room to run wide.
    /// </summary>
    static void Widen(KV_WayPoint node, RaceLine line)
    {
        float at = line.DistanceOf(node.GetPosW());
        var kind = line.KindAt(at);
        float turn = Maths.DeltaAngle(line.At(at - BendReach).Heading, line.At(at + BendReach).Heading);
        float room = Math.Clamp(kind.HalfWidth - RoadKind.Lane.HalfWidth, 0, WidestSwing);
        float swing = Math.Clamp(turn / 90, -1, 1) * room;
        node.Transform.Position -= node.dir * swing;
        node.radius = kind.HalfWidth - kind.ParkingWidth + BeyondLanes + 1.3f * MathF.Abs(swing);
    }
}
