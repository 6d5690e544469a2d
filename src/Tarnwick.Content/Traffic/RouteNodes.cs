namespace Tarnwick.Content;

/// <summary>Turns lines on the town plan into linked route nodes.</summary>
static class RouteNodes
{
    public static KV_WayPoint AddNode(this LevelObject route, Vector3 position, Vector3 travel, float halfWidth)
    {
        var node = route.AddChild($"Node {route.Transform.Children.Length}", position);
        return node.Add(new KV_WayPoint { radius = halfWidth, dir = travel.RightOnPlan().Normalized() });
    }

    /// <summary>Adds a node for each point, linked in order. A closed line links its last node to its first.</summary>
    public static KV_WayPoint[] AddChain(
        this LevelObject route, IReadOnlyList<Vector3> line, float halfWidth, bool closed = false)
    {
        KV_WayPoint[] nodes = [.. line.Select((point, i) => route.AddNode(point, TravelAt(line, i, closed), halfWidth))];
        for (int i = closed ? 0 : 1; i < nodes.Length; i++)
        {
            nodes[(i + nodes.Length - 1) % nodes.Length].connect_to.Add(nodes[i]);
        }

        return nodes;
    }

    /// <summary>The level direction that halves the angle at a point of a line.</summary>
    public static Vector3 TravelAt(IReadOnlyList<Vector3> line, int i, bool closed)
    {
        var before = i > 0 ? line[i - 1] : closed ? line[^1] : line[i];
        var after = i + 1 < line.Count ? line[i + 1] : closed ? line[0] : line[i];
        return ((line[i] - before).OnPlan().Normalized() + (after - line[i]).OnPlan().Normalized()).Normalized().AtHeight(0);
    }

    /// <summary>Leaves out the points that a line can do without: drivers search every block, so fewer is faster.</summary>
    public static List<Vector3> Thinned(IReadOnlyList<Vector3> line, float tolerance, float longest)
    {
        List<Vector3> kept = [line[0]];
        for (int from = 0, to = 2; to < line.Count; to++)
        {
            bool strays = Enumerable.Range(from + 1, to - from - 1).Any(
                i => Vector3.Distance(line[i], line[i].ClosestPointOnSegment(line[from], line[to])) > tolerance);
            if (strays || Vector3.Distance(line[from], line[to]) > longest)
            {
                from = to - 1;
                kept.Add(line[from]);
            }
        }

        kept.Add(line[^1]);
        return kept;
    }
}
