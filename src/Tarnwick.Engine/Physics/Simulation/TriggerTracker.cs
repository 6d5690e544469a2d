using System.Runtime.InteropServices;

namespace Tarnwick.Engine;

/// <summary>Finds what is inside each trigger after a step, and reports the difference from the step before.</summary>
sealed class TriggerTracker(PhysicsWorld world)
{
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

        current.Clear();
        for (int i = 0; i < volumes.Length; i++)
        {
            var volume = volumes[i];
            for (int j = i + 1; j < volumes.Length && volumes[j].Min.X <= volume.Max.X; j++)
            {
                var other = volumes[j];
                if (volume.BoxMeets(other.Min, other.Max) && Senses(volume.Collider, other.Collider)
                    && volume.Overlaps(other.Geometry, other.Pose))
                    current.Add(Overlap.Of(volume.Collider, other.Collider));
            }
        }

        current.Sort();
    }

    bool Senses(Collider first, Collider second) =>
        (first.IsTrigger || second.IsTrigger) && !ReferenceEquals(first.Body, second.Body) && world.Matrix.Collide(first, second);

    readonly record struct Overlap(long Key, Collider First, Collider Second) : IComparable<Overlap>
    {
        public static Overlap Of(Collider a, Collider b) => a.Id < b.Id ? new(((long)a.Id << 32) + b.Id, a, b) : Of(b, a);

        public int CompareTo(Overlap other) => Key.CompareTo(other.Key);
    }
}
