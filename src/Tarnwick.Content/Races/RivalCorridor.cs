namespace Tarnwick.Content;

/// <summary>The nodes of a race route. Their edges are the walls that rivals steer and brake by.</summary>
static class RivalCorridor
{
    // Metres.
    const float Tolerance = 0.35f;
    const float LongestBlock = 24;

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
        foreach (var node in nodes)
        {
            node.radius = HalfWidthOn(line.KindAt(line.DistanceOf(node.GetPosW())));
        }

        return nodes;
    }

    /// <summary>Rivals keep their middle two metres inside this, which leaves room for parked cars.</summary>
    static float HalfWidthOn(RoadKind kind) => kind.HalfWidth - kind.ParkingWidth + 0.6f;
}
