using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Tarnwick.Engine;

/// <summary>
/// Keeps the solver in step with the scene. Components only note that they changed; the changes are applied together
/// before the next step or query.
/// </summary>
sealed class PhysicsWorld : IDisposable
{
    readonly List<Collider> movedColliders = [];
    readonly List<Collider> movedOnlyQueried = [];
    readonly List<Body> retired = [];
    readonly RigidBody ground;
    readonly ContactTracker contacts;
    readonly TriggerTracker triggers;
    int lastColliderId;

    public PhysicsWorld()
    {
        Solver = new World { SolveMode = SolveMode.Deterministic, SolverIterations = (10, 3), CcdRelaxationFactor = 0.97f };
        Solver.DynamicTree.Filter = MayCollide;
        Solver.NarrowPhaseFilter = new GroundContacts(Solver.NarrowPhaseFilter!);
        ground = Solver.CreateRigidBody();
        ground.MotionType = MotionType.Static;
        contacts = new ContactTracker(this);
        triggers = new TriggerTracker(this);
        Queries = new WorldQueries(this);
    }

    public World Solver { get; }

    public LayerMatrix Matrix { get; } = new();

    public WorldQueries Queries { get; }

    /// <summary>The collider of each of the solver's shapes, by the shape's id.</summary>
    public Dictionary<ulong, Collider> Owners { get; } = [];

    /// <summary>The bodies that the solver moves, parents before their children.</summary>
    public List<Body> Simulated { get; } = [];

    /// <summary>Triggers, and the solid colliders of simulated bodies.</summary>
    public List<Volume> Sensed { get; } = [];

    /// <summary>Colliders on layers that collide with nothing.</summary>
    public List<Volume> OnlyQueried { get; } = [];

    public List<Collider> InvalidColliders { get; } = [];

    public List<Body> InvalidBodies { get; } = [];

    public List<Joint> InvalidJoints { get; } = [];

    public List<Body> MovedBodies { get; } = [];

    public void Step(float seconds)
    {
        ApplyChanges();
        foreach (var body in Simulated)
            body.BeginStep(seconds);

        Solver.Step(seconds, multiThread: false);
        foreach (var body in Simulated)
            body.EndStep();

        ApplyChanges();
        triggers.Report();
        contacts.Report();
    }

    public void ApplyChanges()
    {
        int moves = movedColliders.Count + MovedBodies.Count;
        if (moves + InvalidColliders.Count + InvalidBodies.Count + InvalidJoints.Count + retired.Count == 0)
            return;

        Drain(movedColliders, static (collider, _) => collider.FollowTransform());
        Drain(InvalidColliders, static (collider, world) => collider.Rebuild(world));
        Drain(InvalidBodies, static (body, world) => body.Rebuild(world));
        Drain(MovedBodies, static (body, _) => body.FollowTransform());
        Drain(InvalidJoints, static (joint, _) => joint.Rebuild());
        Drain(retired, static (body, _) => body.ReleaseRigid());
    }

    /// <summary>
    /// Animated bones move every frame and are rarely asked for, so their moves wait for a query that wants them.
    /// </summary>
    public void ApplyOnlyQueriedMoves()
    {
        Drain(movedOnlyQueried, static (collider, _) => collider.FollowTransform());
        ApplyChanges();
    }

    public void NoteMove(Collider collider) => (collider.IsOnlyQueried ? movedOnlyQueried : movedColliders).Add(collider);

    /// <summary>A rebuilt collider no longer waits among the moves that are put off.</summary>
    public void ForgetMove(Collider collider) => movedOnlyQueried.Remove(collider);

    public void Retire(Body body) => retired.Add(body);

    public int NextColliderId() => ++lastColliderId;

    public void AddSimulated(Body body)
    {
        int index = Simulated.Count;
        while (index > 0 && Simulated[index - 1].Depth > body.Depth)
            index--;

        Simulated.Insert(index, body);
    }

    public void AddToGround(RigidBodyShape shape) => ground.AddShape(shape, MassInertiaUpdateMode.Preserve);

    public void RemoveShape(RigidBodyShape shape)
    {
        Owners.Remove(shape.ShapeId);
        if (shape.RigidBody is not { } holder)
            return;

        WakeWhatRestsOn(holder, shape.ShapeId, shape.ShapeId);
        holder.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
    }

    public void RemoveFromGround(MeshTriangle[] triangles)
    {
        if (triangles.Length == 0)
            return;

        foreach (var triangle in triangles)
            Owners.Remove(triangle.ShapeId);

        WakeWhatRestsOn(ground, triangles[0].ShapeId, triangles[^1].ShapeId);
        ground.RemoveShapes(triangles, MassInertiaUpdateMode.Preserve);
    }

    public void Dispose() => Solver.Dispose();

    static void WakeWhatRestsOn(RigidBody holder, ulong firstShape, ulong lastShape)
    {
        foreach (var contact in holder.Contacts)
        {
            var key = contact.Handle.Data.Key;
            if ((key.Key1 >= firstShape && key.Key1 <= lastShape) || (key.Key2 >= firstShape && key.Key2 <= lastShape))
                ((contact.Body1 == holder ? contact.Body2 : contact.Body1).Tag as Body)?.WakeUp();
        }
    }

    // Asked once when two boxes begin to overlap. Any change that alters the answer puts the shape into the tree anew.
    bool MayCollide(IDynamicTreeProxy first, IDynamicTreeProxy second)
    {
        RigidBody a = ((RigidBodyShape)first).RigidBody, b = ((RigidBodyShape)second).RigidBody;
        if (a == b || (a.MotionType != MotionType.Dynamic && b.MotionType != MotionType.Dynamic))
            return false;

        return Matrix.Collide(((IColliderPart)first).Collider, ((IColliderPart)second).Collider)
            && !(a.Tag is Body one && b.Tag is Body other && Joint.Connects(one, other));
    }

    void Drain<T>(List<T> queue, Action<T, PhysicsWorld> apply)
    {
        for (int i = 0; i < queue.Count; i++)
            apply(queue[i], this);

        queue.Clear();
    }
}
