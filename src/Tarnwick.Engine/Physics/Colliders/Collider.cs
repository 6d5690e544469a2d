namespace Tarnwick.Engine;

/// <summary>A shape that bodies bump into and queries find. It belongs to the nearest body on or above its object.</summary>
public abstract class Collider : Component
{
    Action? onMoved;
    List<Volume>? listedIn;
    ConvexShape? shape;
    Body? body;
    Pose poseOnBody;
    Vector3 builtScale;
    bool isLive;
    bool isInvalid;
    bool hasMoved;

    /// <summary>A trigger stops nothing; it reports the simulated bodies, and other triggers on bodies, inside it.</summary>
    public bool IsTrigger { get; set => Change(ref field, value); }

    public PhysicsMaterial? Material { get; set; }

    public Body? Body => isLive && !isInvalid ? body : FindBody();

    /// <summary>Where the collider is, as one convex piece; a triangle mesh has none.</summary>
    internal Volume? Volume { get; private set; }

    /// <summary>The object's layer when the collider was last built.</summary>
    internal int Layer { get; private set; }

    /// <summary>The collider is in the world: queries and triggers can see it.</summary>
    internal bool IsPresent { get; private set; }

    /// <summary>The solver knows the collider.</summary>
    internal bool IsSolid { get; private set; }

    /// <summary>No layer collides with this one, so its moves matter only to queries that ask for it.</summary>
    internal bool IsOnlyQueried { get; private set; }

    /// <summary>Orders colliders in a way that is the same in every run.</summary>
    internal int Id { get; private set; }

    internal static void InvalidateAllUnder(Transform root)
    {
        foreach (var component in root.Owner.components)
            (component as Collider)?.Invalidate();

        foreach (var child in root.Children)
            InvalidateAllUnder(child);
    }

    /// <summary>Has the collider rebuilt before the next step or query.</summary>
    internal void Invalidate()
    {
        if (isInvalid || !isLive)
            return;

        isInvalid = true;
        Physics.World.InvalidColliders.Add(this);
    }

    internal void Rebuild(PhysicsWorld world)
    {
        if (hasMoved)
            world.ForgetMove(this);

        isInvalid = hasMoved = false;
        Leave(world);
        if (!isLive)
            return;

        if (Id == 0)
            Id = world.NextColliderId();

        body = FindBody();
        body?.Colliders.Add(this);
        body?.Invalidate();
        if (body is not { DetectCollisions: false })
            Enter(world);
    }

    /// <summary>The solver's shape, placed relative to a body's centre of mass.</summary>
    internal ConvexShape ShapeOn(Pose bodyPose, Vector3 centerOfMass)
    {
        poseOnBody = bodyPose.ToLocal(Pose.Of(Transform));
        shape!.Place(Volume!.Geometry, poseOnBody with { Position = poseOnBody.Position - centerOfMass });
        return shape;
    }

    internal void FollowTransform()
    {
        hasMoved = false;
        if (!IsPresent || isInvalid)
            return;

        var pose = Pose.Of(Transform);
        if (Volume is null || Vector3.DistanceSquared(Transform.WorldScale, builtScale) > 1e-6f || (IsSolid && HasSlipped(pose)))
            Invalidate();
        else
            Volume.Place(pose);
    }

    /// <summary>The collider's shape at a scale, in the object's own axes.</summary>
    internal abstract ConvexGeometry Measure(Vector3 scale);

    /// <summary>Lets a collider that is no single convex piece hand its own shapes to the solver.</summary>
    internal virtual bool TryAddPieces(PhysicsWorld world) => false;

    internal virtual void RemovePieces(PhysicsWorld world)
    {
    }

    internal override void OnLayerChanged() => Invalidate();

    internal override void OnAncestryChanged() => Invalidate();

    protected internal override void OnEnable()
    {
        isLive = true;
        Transform.Moved += onMoved ??= NoteMove;
        Invalidate();
    }

    protected internal override void OnDisable()
    {
        Invalidate();
        Transform.Moved -= onMoved;
        isLive = false;
    }

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        Invalidate();
    }

    void Enter(PhysicsWorld world)
    {
        Layer = Owner.Layer;
        IsPresent = true;
        IsOnlyQueried = world.Matrix.CollidesWithNothing(Layer);
        IsSolid = !IsTrigger && !IsOnlyQueried;
        builtScale = Transform.WorldScale;
        if (IsSolid && body is null && TryAddPieces(world))
        {
            Volume = null;
            return;
        }

        Volume ??= new Volume(this);
        Volume.Geometry = Measure(builtScale);
        Volume.Place(Pose.Of(Transform));
        listedIn = IsOnlyQueried ? world.OnlyQueried : IsTrigger || body is { IsKinematic: false } ? world.Sensed : null;
        listedIn?.Add(Volume);
        if (!IsSolid)
            return;

        shape ??= new ConvexShape(this);
        world.Owners[shape.ShapeId] = this;
        if (body is null)
            world.AddToGround(ShapeOn(Pose.Identity, default));
    }

    void Leave(PhysicsWorld world)
    {
        body?.Colliders.Remove(this);
        body?.Invalidate();
        body = null;
        if (!IsPresent)
            return;

        IsPresent = IsSolid = false;
        RemovePieces(world);
        listedIn?.Remove(Volume!);
        listedIn = null;
        if (shape is not null)
            world.RemoveShape(shape);
    }

    // A solid collider that moves within its body, or has none, needs a new place in the solver.
    bool HasSlipped(Pose pose)
    {
        if (body is null)
            return !pose.IsNear(poseOnBody);

        return !ReferenceEquals(body.Transform, Transform) && !Pose.Of(body.Transform).ToLocal(pose).IsNear(poseOnBody);
    }

    void NoteMove()
    {
        if (hasMoved || !IsPresent)
            return;

        hasMoved = true;
        Physics.World.NoteMove(this);
    }

    Body? FindBody()
    {
        for (var place = Transform; place is not null; place = place.Parent)
        {
            if (place.Owner.Get<Body>() is { } found && (found.IsLive || !isLive))
                return found;
        }

        return null;
    }
}
