/*
 * Holds one block per directed link of a route, joined into a graph that drivers search by
 * position. Init clears the old blocks and runs Build from each entry; KV_AI_Trassa.Init must have
 * set the node distances first, because a block reads them when it is constructed. Racers search
 * only the window that MarkBlocksByDist marked last, while traffic searches everything. The
 * searches for the nearest block share KeepNearer.
 */
namespace Tarnwick.Game;

/// <summary>All road blocks of one route, and the look-ups that drivers make among them.</summary>
public sealed class KV_AI_TrassaBlocks(KV_AI_Trassa route)
{
    // The race window, in metres around a racer's progress.
    const float WindowBehind = 100;
    const float WindowAhead = 150;

    public readonly List<KV_AI_TrassaBlock> blocks = [];
    public KV_AI_Trassa trassa = route;

    /// <summary>
    /// The same blocks as in the list, keyed by ordered node pair, so a two-way road has one entry
    /// for each direction. Both collections must change together.
    /// </summary>
    readonly Dictionary<(KV_WayPoint, KV_WayPoint), KV_AI_TrassaBlock> byNodes = [];

    public void Init(KV_AI_Trassa route)
    {
        trassa = route;
        Clear();
        foreach (var entry in route.Entries)
        {
            Build(entry, null);
        }
    }

    public void Clear()
    {
        blocks.Clear();
        byNodes.Clear();
    }

    public void DestroySelf()
    {
        Clear();
        trassa = null;
    }

    /// <summary>
    /// Gives null for a link that has not been built, which Build uses to tell new links from known
    /// ones.
    /// </summary>
    public KV_AI_TrassaBlock GetBlock(KV_WayPoint w_in, KV_WayPoint w_out) => byNodes.GetValueOrDefault((w_in, w_out));

    /// <summary>Walks depth first from a node, on a stack of its own because a town's lanes run thousands deep.</summary>
    public void Build(KV_WayPoint node, KV_AI_TrassaBlock from)
    {
        // Each entry holds a node, the block that led to it (null at an entry node) and the index
        // of the next link to handle.
        var open = new Stack<(KV_WayPoint Node, KV_AI_TrassaBlock From, int Link)>();
        open.Push((node, from, 0));
        while (open.TryPop(out var at))
        {
            if (at.Link == at.Node.connect_to.Count)
            {
                continue;
            }

            var next = at.Node.connect_to[at.Link];
            var block = next == null ? null : GetBlock(at.Node, next);
            if (next != null && block == null)
            {
                block = new KV_AI_TrassaBlock(this, at.Node, next, 0);
                blocks.Add(block);
                byNodes.Add((at.Node, next), block);

                // This link is taken up again, and joined to its neighbour, once everything beyond it is built.
                open.Push(at);
                open.Push((next, block, 0));
                continue;
            }

            // Reached when the link's block already exists, either just built or met again by
            // another way. Known blocks are joined but not walked again, so a circuit A, B, C ends
            // by joining C-A to A-B.
            if (block != null && at.From != null)
            {
                block.in_blocks.Add(at.From);
                at.From.out_blocks.Add(block);
            }

            open.Push(at with { Link = at.Link + 1 });
        }
    }

    /// <summary>Marks the blocks around a racer's progress, so that a course which crosses itself cannot mislead it.</summary>
    public void MarkBlocksByDist(float progress)
    {
        // On a 1000 m circuit, progress 50 gives a window from 950 to 200, and progress 900 one
        // from 800 to 50. A sprint is cut off at its ends instead. Progress must lie within one
        // lap, since a single lap length is added or taken away.
        float from = progress - WindowBehind;
        float to = progress + WindowAhead;
        if (from < 0)
        {
            from = trassa.isSprint() ? 0 : trassa.all_dist + from;
        }

        if (to > trassa.all_dist)
        {
            to = trassa.isSprint() ? trassa.all_dist : to - trassa.all_dist;
        }

        foreach (var block in blocks)
        {
            float centre = block.center_dist_of_start;
            // A start above the end means the window wraps over the line, so either side will do.
            // Only a block's middle counts, so a long block can be left out while part of it lies
            // inside.
            block.is_mark_by_dist_to_player = from > to ? centre < to || centre > from : from < centre && centre < to;
        }
    }

    /// <summary>The block under a point that best fits the heading, else the nearest one.</summary>
    public KV_AI_TrassaBlock UnderBlock(bool is_traffic, Vector2 point, Vector2 dir, out int count, out bool is_out)
    {
        KV_AI_TrassaBlock best = null;
        float bestScore = 0;
        count = 0;
        foreach (var block in blocks)
        {
            if (!(is_traffic || block.is_mark_by_dist_to_player) || !block.quad.Intersection(point))
            {
                continue;
            }

            count++;
            // The score is the cosine between heading and block. A block leading to a stop node
            // scores 0, so it loses to one that runs with the heading but still beats one that
            // runs against it.
            float score = block.wp_out.stop ? 0 : Vector2.Dot(dir, block.dir);
            if (best == null || score > bestScore)
            {
                best = block;
                bestScore = score;
            }
        }

        is_out = best == null;
        // Here is_out tells the caller that no searched block contains the point. The fallback can
        // still be null if no block was eligible.
        return best ?? FindByPerpendicular(point, is_traffic);
    }

    public KV_AI_TrassaBlock FindByPerpendicular(Vector2 point, bool is_traffic)
    {
        KV_AI_TrassaBlock nearest = null;
        // The starting 0 is never compared, because KeepNearer takes the first block
        // unconditionally.
        float least = 0;
        foreach (var block in blocks)
        {
            if (is_traffic || block.is_mark_by_dist_to_player)
            {
                KeepNearer(block, point, ref nearest, ref least);
            }
        }

        return nearest;
    }

    /// <summary>The nearest block that does not run against the heading.</summary>
    public KV_AI_TrassaBlock NearByPerpendicular(Vector2 point, Vector2 dir, ref float dist)
    {
        KV_AI_TrassaBlock nearest = null;
        foreach (var block in blocks)
        {
            if (Vector2.Dot(block.dir, dir) >= 0)
            {
                // The incoming dist has no influence on the search; it is overwritten with the
                // distance to the result, or left as it was when no block qualifies.
                KeepNearer(block, point, ref nearest, ref dist);
            }
        }

        return nearest;
    }

    public KV_AI_TrassaBlock Intersecion(Vector2 point)
    {
        // Where blocks overlap, the one built first wins, whatever the heading or the race window.
        foreach (var block in blocks)
        {
            if (block.quad.Intersection(point))
            {
                return block;
            }
        }

        return null;
    }

    public float GetDistByPos(Vector2 point, bool canFindByPerpendicular)
    {
        if (Intersecion(point) is { } under)
        {
            return under.wp_in.dist + Vector2.Distance(under.pos_in, point);
        }

        // Searches the whole route regardless of the window. A result of 0 can therefore mean the
        // route's start or that nothing was found.
        var nearest = canFindByPerpendicular ? FindByPerpendicular(point, is_traffic: true) : null;
        return nearest == null ? 0 : nearest.wp_in.dist + nearest.GetOffsetByPos(point);
    }

    static void KeepNearer(KV_AI_TrassaBlock block, Vector2 point, ref KV_AI_TrassaBlock nearest, ref float least)
    {
        float distance = block.PerpendicularDist(point);
        // The block and its distance change together, and a tie keeps the earlier block.
        if (nearest == null || distance < least)
        {
            nearest = block;
            least = distance;
        }
    }
}
