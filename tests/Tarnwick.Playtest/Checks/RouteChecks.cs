/*
 * Walks the routes of car and walker traffic and of every lap race, and reports nodes and blocks
 * that would leave a driver stranded. Traffic routes are examined in place, while each race's
 * route is examined on a temporary copy. ProblemsOf holds the tests common to both, and HasGround
 * also serves starting places and parking bays. Time races have only their checkpoints compared
 * with the length of their line.
 */
namespace Tarnwick.Playtest;

/// <summary>Proves that the drivers can use every route: the traffic lanes, the pavements and each race.</summary>
static class RouteChecks
{
    /// <summary>Metres by which a node may lie above or below the ground.</summary>
    const float GroundTolerance = 0.35f;

    [Check("routes")]
    static IEnumerable<string> Routes(Playthrough game)
    {
        List<string> problems = [];
        foreach (var kind in (KV_ControlArray.Type[])[KV_ControlArray.Type.Car, KV_ControlArray.Type.Human])
        {
            var routes = KV_TrafficSpawner.GetByType(kind).trasses;
            // A count other than one is itself the problem, and it keeps routes[0] from being read
            // on an empty list.
            problems.AddRange(routes.Count == 1 ? ProblemsOf(routes[0]) : [$"{kind} traffic has {routes.Count} routes, not one"]);
        }

        foreach (var race in LapRace.All)
        {
            // The copy is switched on and initialised before it is examined, so the race's own
            // route stays as it was.
            var route = KV_EventNames.GetByNameRace(race.Name).Copy();
            route.Owner.SetActive(true);
            route.Init();
            problems.AddRange(ProblemsOf(route));
            problems.AddRange(
                route.startRacePoses.Where(place => !HasGround(place)).Select(place => $"{place.Path} is off the ground"));
            // The copy can go only now: AddRange has already run the lazy queries that read its
            // nodes.
            route.Owner.RemoveNow();
        }

        problems.AddRange(Scene.FindAll<KV_Spawn>().Where(bay => !HasGround(bay)).Select(bay => $"{bay.Path} is off the ground"));
        // Only the last checkpoint is compared, which relies on a race having at least one and on
        // their distances rising along the line.
        problems.AddRange(TimeRace.All.Where(race => race.Checkpoints.Last() > race.Line.Length)
            .Select(race => $"{race.Name} has checkpoints beyond the end of its line"));
        return problems;
    }

    static IEnumerable<string> ProblemsOf(KV_AI_Trassa route)
    {
        var blocks = route.blocks.blocks;
        // A node counts as reached if some block begins or ends at it.
        var reached = blocks.Select(block => block.wp_in).Concat(blocks.Select(block => block.wp_out)).ToHashSet();
        foreach (var node in route.GetAllInChildren<KV_WayPoint>())
        {
            if (!reached.Contains(node))
            {
                yield return $"{node.Path} is not reached from any entry";
            }

            if (!HasGround(node))
            {
                yield return $"{node.Path} at {node.GetPosW()} has no ground under it";
            }
        }

        foreach (var block in blocks)
        {
            // The finish is exempt, as a route may end there.
            if (block.wp_out != route.finish_id && block.NextForTraffic(block.pos_out, block.dir) == null)
            {
                yield return $"{block.wp_out.Path} at {block.pos_out} does not lead on";
            }

            // A block from (0, 0, 0) to (0, 0, 10) has its centre at (0, 0, 5), which must lie
            // within both its own quad and its offset one.
            var centre = (block.pos_in + block.pos_out) / 2;
            if (!block.quad.Intersection(centre) || !block.offset.quad.Intersection(centre))
            {
                yield return $"the block after {block.wp_in.Path} at {centre} does not contain its own centre";
            }
        }
    }

    /// <summary>
    /// The ray starts one tolerance above the place and runs for two, so a place at height 10 needs
    /// a surface between 10.35 and 9.65. Surfaces that belong to a body do not count as ground.
    /// </summary>
    static bool HasGround(SceneElement place)
    {
        var hits = new RayHit[16];
        var down = new Ray(place.Transform.Position + Vector3.Up * GroundTolerance, Vector3.Down);
        return hits.Take(Physics.RaycastAll(down, hits, 2 * GroundTolerance, hitTriggers: false)).Any(hit => hit.Body == null);
    }
}
