using System.Runtime.InteropServices;

namespace Tarnwick.Engine;

/// <summary>Finds what is inside each trigger after a step, and reports the difference from the step before.</summary>
sealed class TriggerTracker(PhysicsWorld world)
{
    readonly List<(Vector3 Min, Vector3 Max)> boxes = [];
    List<Overlap> previous = [];
    List<Overlap> current = [];

    public void Report()
    {
        (previous, current) = (current, previous);
        Find();

        // Both lists are sorted, so one walk through them tells the old, the new and the lasting apart.
        int old = 0;
        foreach (var overlap in current)
        {
            while (old < previous.Count && previous[old].Key < overlap.Key)
                Send(previous[old++], PhysicsHook.OnTriggerExit);

            if (old < previous.Count && previous[old].Key == overlap.Key)
                old++;
            else
                Send(overlap, PhysicsHook.OnTriggerEnter);

            Send(overlap, PhysicsHook.OnTriggerStay);
        }

        while (old < previous.Count)
            Send(previous[old++], PhysicsHook.OnTriggerExit);
    }

    static void Send(Overlap overlap, PhysicsHook hook)
    {
        PhysicsHooks.Send(hook, overlap.First, overlap.Second);
        PhysicsHooks.Send(hook, overlap.Second, overlap.First);
    }

    // Sweeps along x. The volumes keep their order from step to step, so the insertion sort has next to nothing to do.
    void Find()
    {
        var volumes = CollectionsMarshal.AsSpan(world.Sensed);
        for (int i = 1; i < volumes.Length; i++)
        {
            for (int j = i; j > 0 && volumes[j - 1].Min.X > volumes[j].Min.X; j--)
                (volumes[j - 1], volumes[j]) = (volumes[j], volumes[j - 1]);
        }

        // The inner loop runs for every pair along a street, so it reads boxes that lie side by side in memory.
        boxes.Clear();
        foreach (var volume in volumes)
            boxes.Add((volume.Min, volume.Max));

        current.Clear();
        var box = CollectionsMarshal.AsSpan(boxes);
        for (int i = 0; i < box.Length; i++)
        {
            var (min, max) = box[i];
            for (int j = i + 1; j < box.Length && box[j].Min.X <= max.X; j++)
            {
                if (Vector3.LessThanOrEqualAll(min, box[j].Max) && Vector3.LessThanOrEqualAll(box[j].Min, max))
                    Test(volumes[i], volumes[j]);
            }
        }

        current.Sort();
    }

    void Test(Volume first, Volume second)
    {
        // Asked of the trigger, the test has a short cut for what lies well inside it.
        var (trigger, other) = first.Collider.IsTrigger ? (first, second) : (second, first);
        if (Senses(trigger.Collider, other.Collider) && trigger.Overlaps(other.Geometry, other.Pose))
            current.Add(Overlap.Of(trigger.Collider, other.Collider));
    }

    bool Senses(Collider trigger, Collider other) =>
        trigger.IsTrigger && !ReferenceEquals(trigger.Body, other.Body) && world.Matrix.Collide(trigger, other);

    readonly record struct Overlap(long Key, Collider First, Collider Second) : IComparable<Overlap>
    {
        public static Overlap Of(Collider a, Collider b) => a.Id < b.Id ? new(((long)a.Id << 32) + b.Id, a, b) : Of(b, a);

        public int CompareTo(Overlap other) => Key.CompareTo(other.Key);
    }
}
