namespace Tarnwick.Content;

/// <summary>The island's one pedestrian route: a loop round each block, so that nobody has to cross a road.</summary>
static class Pavements
{
    // Metres. Walkers keep half a metre inside the edges, which holds them clear of the lamps and trees by the kerb.
    const float HalfWidth = 1.25f;
    const float Tolerance = 0.2f;
    const float LongestBlock = 32;

    public static KV_AI_Trassa Build(RoadGraph roads)
    {
        var route = new LevelObject("Pedestrian route");
        var entries = roads.PavementLoops()
            .Select(loop => route.AddChain(RouteNodes.Thinned(loop, Tolerance, LongestBlock), HalfWidth, closed: true)[0]);
        return route.Add(new KV_AI_Trassa { type = KV_AI_Trassa.Type.Pedestrian, traffic_ids = [.. entries] });
    }
}
