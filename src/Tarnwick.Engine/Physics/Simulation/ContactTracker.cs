/*
 * Listens to the solver's substep events: materials go onto the active contacts before each
 * substep, and the touching points are gathered by pair after it. Once the whole step is over,
 * PhysicsWorld calls Report, which sends each pair's points to both sides and drops pairs that
 * have parted. A pair lives in both the dictionary, for lookup, and the list, which sets the order
 * of the hooks, so the two must change together. The collider with the lower id comes first in a
 * pair.
 */
using Jitter2;
using Jitter2.Dynamics;

namespace Tarnwick.Engine;

/// <summary>
/// Gives the solver's contacts their materials, and turns them into begin and stay hooks by pair of colliders. The solver
/// keeps its contacts in an order that differs from one run to the next, so they are read in the order of their shapes.
/// </summary>
sealed class ContactTracker
{
    const float TouchingWithin = 0.01f; // m

    readonly PhysicsWorld world;
    readonly Dictionary<(int, int), Touch> byColliders = [];
    readonly List<Touch> touches = [];
    readonly Stack<Touch> spare = [];
    /// <summary>
    /// Refilled for each side of each pair, so what a hook reads from it holds only during that
    /// call.
    /// </summary>
    readonly Collision collision = new();
    (ulong First, ulong Second, int Index)[] inOrder = [];

    public ContactTracker(PhysicsWorld world)
    {
        this.world = world;
        world.Solver.PreSubStep += ApplyMaterials;
        world.Solver.PostSubStep += Collect;
    }

    public void Report()
    {
        // Closes gaps in place and keeps the order: if the second of three touches has parted, the
        // third moves to index 1 and kept ends at 2.
        int kept = 0;
        for (int i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            if (touch.Points.Count > 0)
            {
                Send(touch);
            }
            else if (!touch.IsAsleep)
            {
                byColliders.Remove((touch.First.Id, touch.Second.Id));
                spare.Push(touch);
                continue;
            }

            touches[kept++] = touch;
        }

        touches.RemoveRange(kept, touches.Count - kept);
    }

    /// <summary>
    /// Friction 0.9 against 0.4 gives 0.6, and bounciness 1 against 0 gives 0.5. Both shapes of a
    /// contact need an entry in Owners, or the lookup throws.
    /// </summary>
    void ApplyMaterials(TimeStep step)
    {
        foreach (ref var contact in world.Solver.RawData.ActiveContacts)
        {
            var first = world.Owners[contact.Key.Key1].Material ?? PhysicsMaterial.Plain;
            var second = world.Owners[contact.Key.Key2].Material ?? PhysicsMaterial.Plain;
            contact.Friction = MathF.Sqrt(first.Friction * second.Friction);
            contact.Restitution = (first.Bounciness + second.Bounciness) / 2;
        }
    }

    void Collect(TimeStep step)
    {
        var contacts = world.Solver.RawData.ActiveContacts;
        foreach (var (_, _, index) in ByShapes(contacts))
        {
            ref var contact = ref contacts[index];
            Collider first = world.Owners[contact.Key.Key1], second = world.Owners[contact.Key.Key2];
            // Note measures from Body1 for the first collider, and the key's order need not match
            // that of the bodies.
            if (!IsOn(first, contact.Body1.Data))
                (first, second) = (second, first);

            ReadOnlySpan<ContactData.Contact> points = [contact.Contact0, contact.Contact1, contact.Contact2, contact.Contact3];
            for (int i = 0; i < points.Length; i++)
            {
                if ((contact.UsageMask & (1 << i)) != 0)
                    Note(first, second, contact, points[i]);
            }

            SweptHit.Complete(ref contact, points);
        }
    }

    // Each pair of shapes has one contact, and the shapes' ids come out the same in every run.
    ReadOnlySpan<(ulong First, ulong Second, int Index)> ByShapes(Span<ContactData> contacts)
    {
        if (inOrder.Length < contacts.Length)
            inOrder = new (ulong, ulong, int)[Math.Max(contacts.Length, inOrder.Length * 2)];

        var order = inOrder.AsSpan(0, contacts.Length);
        for (int i = 0; i < order.Length; i++)
            order[i] = (contacts[i].Key.Key1, contacts[i].Key.Key2, i);

        order.Sort();
        return order;
    }

    static bool IsOn(Collider collider, in RigidBodyData body) =>
        collider.Body is { IsSimulated: true } own
            ? own.Rigid!.Data._index == body._index
            : body.MotionType != MotionType.Dynamic;

    void Note(Collider first, Collider second, in ContactData contact, in ContactData.Contact point)
    {
        Vector3 onFirst = contact.Body1.Data.Position + point.RelativePosition1;
        Vector3 onSecond = contact.Body2.Data.Position + point.RelativePosition2;
        Vector3 towardsSecond = point.Normal;
        float separation = Vector3.Dot(onSecond - onFirst, towardsSecond);
        // A point that took an impulse counts even if the two have since moved apart; without one,
        // a gap of 0.02 m is dropped and one of 0.005 m is kept.
        if (point.Impulse <= 0 && separation > TouchingWithin)
            return;

        var place = contact.Body1.Data.MotionType == MotionType.Dynamic ? onFirst : onSecond;
        var seen = new ContactPoint(place, -towardsSecond, first, second, separation);
        // One order for a pair, whichever way round the solver holds it, gives it a single key in
        // TouchOf.
        if (first.Id > second.Id)
            seen = FromOtherSide(seen);

        TouchOf(seen.ThisCollider, seen.OtherCollider).Points.Add(seen);
    }

    Touch TouchOf(Collider first, Collider second)
    {
        if (byColliders.TryGetValue((first.Id, second.Id), out var touch))
            return touch;

        touch = spare.TryPop(out var used) ? used : new Touch();
        (touch.First, touch.Second, touch.IsNew) = (first, second, true);
        byColliders.Add((first.Id, second.Id), touch);
        touches.Add(touch);
        return touch;
    }

    void Send(Touch touch)
    {
        var hook = touch.IsNew ? PhysicsHook.OnContactBegin : PhysicsHook.OnContactStay;
        // Report runs after the solver has changed the velocities, so the impact speed comes from
        // before the step. With First at rest and Second falling at 5 m/s, First is told (0, -5,
        // 0) and Second (0, 5, 0).
        var relative = VelocityBeforeStep(touch.Second) - VelocityBeforeStep(touch.First);
        collision.Contacts.Clear();
        collision.Contacts.AddRange(touch.Points);
        (collision.Collider, collision.RelativeVelocity) = (touch.Second, relative);
        PhysicsHooks.Send(hook, touch.First, touch.Second, collision);

        collision.Contacts.Clear();
        foreach (var point in touch.Points)
            collision.Contacts.Add(FromOtherSide(point));

        (collision.Collider, collision.RelativeVelocity) = (touch.First, -relative);
        PhysicsHooks.Send(hook, touch.Second, touch.First, collision);

        touch.IsNew = false;
        touch.Points.Clear();
    }

    static Vector3 VelocityBeforeStep(Collider collider) => collider.Body?.VelocityBeforeStep ?? default;

    static ContactPoint FromOtherSide(ContactPoint point) =>
        new(point.Point, -point.Normal, point.OtherCollider, point.ThisCollider, point.Separation);

    sealed class Touch
    {
        public Collider First { get; set; } = null!;

        public Collider Second { get; set; } = null!;

        public List<ContactPoint> Points { get; } = [];

        public bool IsNew { get; set; }

        /// <summary>The solver skips such a pair, but the two have not parted.</summary>
        public bool IsAsleep => Rests(First) && Rests(Second);

        /// <summary>
        /// A box asleep on bodiless ground has no points, yet its touch is kept, so if it still
        /// touches after waking it gets a stay hook and not a second begin. A collider that is not
        /// solid never rests.
        /// </summary>
        static bool Rests(Collider collider) =>
            collider.IsSolid && collider.Body is not { IsSimulated: true, Rigid.IsActive: true };
    }
}
