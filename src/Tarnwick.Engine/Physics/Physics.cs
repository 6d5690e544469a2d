namespace Tarnwick.Engine;

/// <summary>The rigid-body world: which things collide, and what lies along a ray or in a sphere. Main thread only.</summary>
public static class Physics
{
    /// <summary>Metres per second squared, downwards.</summary>
    public const float Gravity = 9.81f;

    internal static PhysicsWorld World { get; private set; } = new();

    /// <summary>Sets one entry of the layer matrix.</summary>
    public static void SetLayersCollide(int first, int second, bool collide)
    {
        World.Matrix.Set(first, second, collide);
        foreach (var volume in World.Sensed.Concat(World.OnlyQueried))
            volume.Collider.Invalidate();
    }

    /// <summary>Finds the nearest hit. Colliders that contain the ray's origin, and the backs of meshes, are not hit.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, float distance, int layerMask = Layers.All, bool hitTriggers = true)
    {
        hit = default;
        foreach (var candidate in World.Queries.Cast(ray, distance, layerMask, hitTriggers, ignored: null))
        {
            if (hit.Collider is null || candidate.Distance < hit.Distance)
                hit = candidate;
        }

        return hit.Collider is not null;
    }

    /// <summary>Fills <paramref name="hits"/> with one hit for each collider, in no order, and returns their number.</summary>
    public static int RaycastAll(
        Ray ray, RayHit[] hits, float distance, int layerMask = Layers.All, bool hitTriggers = true, Body? ignored = null) =>
        CopyWhatFits(World.Queries.Cast(ray, distance, layerMask, hitTriggers, ignored), hits);

    /// <summary>Fills <paramref name="colliders"/> with those that reach into a sphere and returns their number.</summary>
    public static int OverlapSphere(Vector3 center, float radius, Collider[] colliders) =>
        CopyWhatFits(World.Queries.Overlap(center, radius), colliders);

    /// <summary>Simulates one step, writes the poses back and runs the trigger and contact hooks.</summary>
    internal static void Step() => World.Step(Time.Step);

    /// <summary>Starts again with an empty world.</summary>
    internal static void Reset()
    {
        World.Dispose();
        World = new PhysicsWorld();
    }

    static int CopyWhatFits<T>(ReadOnlySpan<T> found, T[] target)
    {
        int count = Math.Min(found.Length, target.Length);
        found[..count].CopyTo(target);
        return count;
    }
}
