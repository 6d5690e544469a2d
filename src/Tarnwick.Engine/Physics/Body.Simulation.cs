using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tarnwick.Engine;

// Keeps the solver's body, whose origin is the centre of mass, in step with this one.
public sealed partial class Body
{
    const float MaxSpin = 12; // rad/s
    const float SweepAboveSpeed = 8; // m/s: slower bodies cannot skip anything in one step
    const float SleepBelowSpeed = 0.12f; // m/s and rad/s

    // Chains of light bones only come to rest with more inertia and damping than their shapes give.
    const float JointedInertiaScale = 4;
    const float JointedAngularDrag = 3;

    Vector3 localCenter;
    Pose syncedPose;
    Action? onMoved;
    bool wasAwake;
    bool hasMoved;

    internal List<Collider> Colliders { get; } = [];

    internal List<Joint> Joints { get; } = [];

    /// <summary>Made when first needed, then kept: bodies of pooled objects come and go all the time.</summary>
    internal RigidBody? Rigid { get; private set; }

    /// <summary>The body is in the scene.</summary>
    internal bool IsLive { get; private set; }

    /// <summary>The solver moves the body.</summary>
    internal bool IsSimulated { get; private set; }

    internal bool IsInvalid { get; private set; }

    /// <summary>How many ancestors the object has; poses are written back parents first.</summary>
    internal int Depth { get; private set; }

    internal Vector3 VelocityBeforeStep { get; private set; }

    internal Vector3 LocalCenter => localCenter;

    bool IsInSolver => Rigid is not null && (IsSimulated || Rigid.Shapes.Count > 0);

    protected internal override void OnEnable()
    {
        IsLive = true;
        Transform.Moved += onMoved ??= NoteMove;
        WakeUp();
        Invalidate();
        Collider.InvalidateAllUnder(Transform);
    }

    protected internal override void OnDisable()
    {
        IsLive = false;
        Transform.Moved -= onMoved;
        StopMoving();
        InvalidateColliders();
    }

    protected internal override void OnRemove() => Physics.World.Retire(this);

    internal override void OnAncestryChanged() => Invalidate();

    /// <summary>Has the body rebuilt before the next step or query.</summary>
    internal void Invalidate()
    {
        if (IsInvalid || (!IsLive && Rigid is null))
            return;

        IsInvalid = true;
        Physics.World.InvalidBodies.Add(this);
    }

    internal void Rebuild(PhysicsWorld world)
    {
        IsInvalid = false;
        if (IsSimulated)
            world.Simulated.Remove(this);

        IsSimulated = IsLive && !IsKinematic;
        if (!IsSimulated)
            StopMoving();

        foreach (var joint in Joints)
            joint.Invalidate();

        Park();
        if (IsSimulated || Colliders.Exists(static collider => collider.IsSolid))
            EnterSolver(world);
    }

    internal void ReleaseRigid()
    {
        Rigid?.World.Remove(Rigid);
        Rigid = null;
    }

    /// <summary>Moves the solver's body to where the game has put the transform.</summary>
    internal void FollowTransform()
    {
        if (!hasMoved)
            return;

        hasMoved = false;
        var pose = Pose.Of(Transform);
        if (IsInSolver && !pose.IsNear(syncedPose) && IsUsable(pose.Apply(Vector3.One)))
            Place(pose);
    }

    internal void BeginStep(float seconds)
    {
        var rigid = Rigid!;
        VelocityBeforeStep = velocity;
        wasAwake = mustWake || rigid.IsActive;
        if (!wasAwake)
            return;

        if (mustWake)
            rigid.SetActivationState(true);

        // The solver's own forces and gravity would act one step late, so they go straight into the velocities.
        ref var data = ref rigid.Data;
        var gravity = Vector3.UnitY * (-Physics.Gravity * seconds);
        var linear = velocity + pendingImpulse / Mass + gravity;
        data.Velocity = linear;
        var spin = FreezeRotation ? default : NextSpin(data.InverseInertiaWorld, seconds);
        data.AngularVelocity = spin;
        rigid.EnableCcd = MightTunnel((Vector3)data.Position, linear, spin, seconds);

        pendingImpulse = pendingAngularImpulse = default;
        mustWake = false;
    }

    internal void EndStep()
    {
        // A sleeping body below one that moved has been dragged along by the hierarchy, and must be put back.
        if (!wasAwake && !Rigid!.IsActive && !hasMoved)
            return;

        ref var data = ref Rigid!.Data;
        velocity = data.Velocity;
        angularVelocity = data.AngularVelocity;

        Quaternion rotation = data.Orientation;
        hasMoved = true;
        Transform.SetPose((Vector3)data.Position - Vector3.Transform(localCenter, rotation), rotation);
        syncedPose = Pose.Of(Transform);
        hasMoved = false;
    }

    Vector3 NextSpin(in JSymmetricMatrix inverseInertia, float seconds)
    {
        float drag = Joints.Count > 0 ? MathF.Max(AngularDrag, JointedAngularDrag) : AngularDrag;
        var spin = angularVelocity + (Vector3)JVector.Transform(pendingAngularImpulse, inverseInertia);
        spin *= MathF.Max(0, 1 - drag * seconds);
        return spin.LengthSquared() > MaxSpin * MaxSpin ? Vector3.Normalize(spin) * MaxSpin : spin;
    }

    /// <summary>
    /// Whether any collider could skip something or sink deep into it in this step. The ends of a turning limb move faster
    /// than its centre, so its turn counts as well.
    /// </summary>
    bool MightTunnel(Vector3 center, Vector3 linear, Vector3 spin, float seconds)
    {
        float speed = linear.Length(), turnSpeed = spin.Length();
        if (speed <= SweepAboveSpeed && (turnSpeed == 0 || speed + turnSpeed * FarthestReach(center) <= SweepAboveSpeed))
            return false;

        foreach (var collider in Colliders)
        {
            if (collider.IsSolid && Physics.World.Queries.MightTunnel(collider.Volume!, center, linear * seconds, spin * seconds))
                return true;
        }

        return false;
    }

    float FarthestReach(Vector3 center)
    {
        float farthest = 0;
        foreach (var collider in Colliders)
        {
            if (collider.IsSolid)
                farthest = MathF.Max(farthest, WorldQueries.Reach(collider.Volume!, center));
        }

        return farthest;
    }

    void InvalidateColliders()
    {
        Invalidate();
        foreach (var collider in Colliders)
            collider.Invalidate();
    }

    void NoteMove()
    {
        if (hasMoved || !IsInSolver)
            return;

        hasMoved = true;
        Physics.World.MovedBodies.Add(this);
    }

    void Park()
    {
        if (Rigid is null)
            return;

        Rigid.ClearShapes(MassInertiaUpdateMode.Preserve);
        if (!IsSimulated)
            Rigid.MotionType = MotionType.Static;
    }

    void EnterSolver(PhysicsWorld world)
    {
        var rigid = Rigid ??= CreateRigid(world);
        var pose = Pose.Of(Transform);
        var distribution = MassDistribution.Of(Colliders, pose);
        localCenter = CenterOfMass ?? distribution.Center;

        rigid.MotionType = IsSimulated ? MotionType.Dynamic : MotionType.Static;
        rigid.AllowedMotion = FreezeRotation ? MotionAxes.Linear : MotionAxes.All;
        float scale = Mass * InertiaScale * (Joints.Count > 0 ? JointedInertiaScale : 1);
        rigid.SetMassInertia(JSymmetricMatrix.Multiply(distribution.InertiaPerKg, scale), Mass, setAsInverse: false);
        Place(pose);

        foreach (var collider in Colliders)
        {
            if (collider.IsSolid)
                rigid.AddShape(collider.ShapeOn(pose, localCenter), MassInertiaUpdateMode.Preserve);
        }

        if (!IsSimulated)
            return;

        Depth = 0;
        for (var ancestor = Transform.Parent; ancestor is not null; ancestor = ancestor.Parent)
            Depth++;

        WakeUp();
        world.AddSimulated(this);
    }

    RigidBody CreateRigid(PhysicsWorld world)
    {
        var rigid = world.Solver.CreateRigidBody();
        rigid.Tag = this;
        rigid.AffectedByGravity = false;
        rigid.Damping = (0, 0);
        rigid.DeactivationThreshold = (SleepBelowSpeed, SleepBelowSpeed);
        rigid.DeactivationTime = TimeSpan.FromSeconds(0.5);
        return rigid;
    }

    void Place(Pose pose)
    {
        syncedPose = pose;
        Rigid!.Data.Orientation = Quaternion.Normalize(pose.Rotation);
        WakeUp();
        if (!TryNudge(Rigid, pose.Apply(localCenter)))
            Rigid.Position = pose.Apply(localCenter);
    }

    // Every walker is lifted a little in every step. While it stays within its box in the solver's tree, the tree can stay
    // as it is; and since it cannot tumble, so can its inertia.
    bool TryNudge(RigidBody rigid, JVector center)
    {
        if (!FreezeRotation || !IsSimulated || rigid.Shapes.Count != 1)
            return false;

        var shape = rigid.Shapes[0];
        shape.CalculateBoundingBox(rigid.Orientation, center, out var box);
        if (!rigid.World.DynamicTree.Nodes[((IDynamicTreeProxy)shape).NodePtr].ExpandedBox.Contains(box))
            return false;

        rigid.Data.Position = center;
        shape.UpdateWorldBoundingBox();
        rigid.ClearContactCache();
        return true;
    }
}
