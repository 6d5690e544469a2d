using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tarnwick.Engine;

/// <summary>Finds colliders along a ray or in a sphere. Each result is valid until the next query.</summary>
sealed class WorldQueries(PhysicsWorld world)
{
    // Keeps the arithmetic of an endless ray finite.
    const float LongestRay = 10_000;

    const float HarmlessDepth = 0.08f; // m

    readonly List<RayHit> hits = [];
    readonly List<Collider> overlaps = [];
    readonly List<IColliderPart> candidates = [];
    int[] pending = new int[128];

    public ReadOnlySpan<RayHit> Cast(Ray ray, float length, int layerMask, bool hitTriggers, Body? ignored)
    {
        hits.Clear();
        if (!(length > 0 && ray.Direction.LengthSquared() > 0 && float.IsFinite(ray.Origin.LengthSquared())))
            return default;

        length = MathF.Min(length, LongestRay);
        Vector3 origin = ray.Origin, direction = Vector3.Normalize(ray.Direction), end = origin + direction * length;
        Gather(Vector3.Min(origin, end), Vector3.Max(origin, end), layerMask, hitTriggers, (origin, end - origin));
        foreach (var part in candidates)
        {
            var collider = part.Collider;
            if ((layerMask & (1 << collider.Layer)) == 0 || (collider.IsTrigger && !hitTriggers)
                || (ignored is not null && ReferenceEquals(collider.Body, ignored)))
                continue;

            if (part.Cast(origin, direction, length, out float distance, out var normal))
                Keep(new RayHit(collider, origin + direction * distance, normal, distance));
        }

        return CollectionsMarshal.AsSpan(hits);
    }

    /// <summary>How far the farthest point of a volume's box lies from a centre.</summary>
    public static float Reach(Volume volume, Vector3 center) =>
        Vector3.Max(Vector3.Abs(volume.Min - center), Vector3.Abs(volume.Max - center)).Length();

    public ReadOnlySpan<Collider> Overlap(Vector3 center, float radius)
    {
        overlaps.Clear();
        Gather(center - new Vector3(radius), center + new Vector3(radius), Layers.All, withTriggers: true, segment: null);
        foreach (var part in candidates)
        {
            if (!overlaps.Contains(part.Collider) && part.Reaches(center, radius))
                overlaps.Add(part.Collider);
        }

        return CollectionsMarshal.AsSpan(overlaps);
    }

    /// <summary>
    /// Whether a collider that moves this far in one step could skip something or sink deep into it. Sweeping is costly, and a
    /// car that skims along a road needs none.
    /// </summary>
    public bool MightTunnel(Volume volume, Vector3 center, Vector3 travel, Vector3 turn)
    {
        // How far the volume reaches from the centre that it turns about: its turn carries a point that far out at most
        // the angle times this, across any direction.
        float reach = turn == default ? 0 : Reach(volume, center);

        // Twice the way, for whatever comes to meet it.
        var way = 2 * travel;
        var sweep = new Vector3(2 * turn.Length() * reach);
        var box = new JBoundingBox(
            volume.Min + Vector3.Min(way, default) - sweep, volume.Max + Vector3.Max(way, default) + sweep);
        candidates.Clear();
        GatherSolids(new TreeBox(box), segment: null);
        foreach (var part in candidates)
        {
            if (ReferenceEquals(part.Collider.Body, volume.Collider.Body)
                || JBoundingBox.Disjoint(((Shape)part).WorldBoundingBox, box))
                continue;

            if (part is MeshTriangle triangle ? SinksInto(triangle.Normal) : RunsInto(part.Collider))
                return true;
        }

        return false;

        bool SinksInto(Vector3 normal) =>
            -Vector3.Dot(travel, normal) + Vector3.Cross(normal, turn).Length() * reach > HarmlessDepth;

        bool RunsInto(Collider other)
        {
            var closing = travel - (other.Body?.Velocity ?? default) * Time.Step;
            return closing.Length() > HarmlessDepth && volume.MeetsOnItsWay(other.Volume!, 2 * closing);
        }
    }

    // A mesh answers once, with its nearest triangle.
    void Keep(RayHit hit)
    {
        foreach (ref var earlier in CollectionsMarshal.AsSpan(hits))
        {
            if (!ReferenceEquals(earlier.Collider, hit.Collider))
                continue;

            if (hit.Distance < earlier.Distance)
                earlier = hit;

            return;
        }

        hits.Add(hit);
    }

    void Gather(Vector3 min, Vector3 max, int layerMask, bool withTriggers, (Vector3 Start, Vector3 Span)? segment)
    {
        candidates.Clear();
        bool withOnlyQueried = (layerMask & world.Matrix.CollidingWithNothing) != 0;
        world.ApplyChanges();
        if (withOnlyQueried)
            world.ApplyOnlyQueriedMoves();

        // For a ray as short as a wheel's, its box alone is the quicker test.
        GatherSolids(new TreeBox(min, max), segment?.Span.LengthSquared() > 9 ? segment : null);
        if (withOnlyQueried)
            GatherVolumes(world.OnlyQueried, min, max);

        if (withTriggers)
            GatherVolumes(world.Sensed, min, max);
    }

    void GatherVolumes(List<Volume> volumes, Vector3 min, Vector3 max)
    {
        foreach (var volume in volumes)
        {
            if (volume.BoxMeets(min, max) && !volume.Collider.IsSolid)
                candidates.Add(volume);
        }
    }

    void GatherSolids(TreeBox box, (Vector3 Start, Vector3 Span)? segment)
    {
        var tree = world.Solver.DynamicTree;
        if (tree.Root == DynamicTree.NullNode)
            return;

        var nodes = tree.Nodes;
        JVector start = segment?.Start ?? default, span = segment?.Span ?? default;
        int count = 0;
        pending[count++] = tree.Root;
        while (count > 0)
        {
            ref readonly var node = ref nodes[pending[--count]];
            if (TreeBox.Disjoint(node.ExpandedBox, box) || (segment.HasValue && !node.ExpandedBox.SegmentIntersect(start, span)))
                continue;

            if (node.IsLeaf)
            {
                candidates.Add((IColliderPart)node.Proxy!);
                continue;
            }

            if (count + 2 > pending.Length)
                Array.Resize(ref pending, pending.Length * 2);

            pending[count++] = node.Left;
            pending[count++] = node.Right;
        }
    }
}
