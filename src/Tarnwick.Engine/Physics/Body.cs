namespace Tarnwick.Engine;

/// <summary>
/// Makes an object move as a rigid body. Its shape is the colliders on it and below it, down to the next body.
/// Its position is the object's origin; its velocity is that of its centre of mass.
/// </summary>
public sealed partial class Body : Component
{
    Vector3 velocity;
    Vector3 angularVelocity;
    Vector3 pendingImpulse;
    Vector3 pendingAngularImpulse;
    bool mustWake;

    /// <summary>Kilograms.</summary>
    public float Mass { get; set => Change(ref field, value); } = 1;

    /// <summary>In the object's own axes, unscaled; null leaves it in the middle of the colliders.</summary>
    public Vector3? CenterOfMass { get; set => Change(ref field, value); }

    /// <summary>Multiplies the inertia that the colliders give: below 1 the body turns more readily.</summary>
    public float InertiaScale { get; set => Change(ref field, value); } = 1;

    /// <summary>A kinematic body follows its transform; nothing pushes it.</summary>
    public bool IsKinematic { get; set => Change(ref field, value); }

    /// <summary>When off, the body's colliders touch nothing and no query finds them.</summary>
    public bool DetectCollisions { get; set => Change(ref field, value); } = true;

    /// <summary>Contacts do not turn the body; setting its rotation still does.</summary>
    public bool FreezeRotation { get; set => Change(ref field, value); }

    /// <summary>The share of its spin that the body loses in a second.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    public Vector3 Position
    {
        get => Transform.Position;
        set
        {
            Transform.Position = value;
            WakeUp();
        }
    }

    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set
        {
            Transform.Rotation = value;
            WakeUp();
        }
    }

    /// <summary>Metres per second. A kinematic body has none and ignores it.</summary>
    public Vector3 Velocity
    {
        get => IsKinematic ? default : velocity;
        set => SetMotion(ref velocity, value);
    }

    /// <summary>Radians per second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => IsKinematic ? default : angularVelocity;
        set => SetMotion(ref angularVelocity, value);
    }

    public Vector3 WorldCenterOfMass
    {
        get
        {
            Physics.World.ApplyChanges();
            return Transform.Position + Vector3.Transform(localCenter, Transform.Rotation);
        }
    }

    public bool IsSleeping => !mustWake && Rigid is { IsActive: false };

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCenterOfMass);

    public void WakeUp() => mustWake = true;

    /// <summary>Stops the body until something wakes it. One that leans on another moving body stays awake.</summary>
    public void Sleep()
    {
        if (Rigid is null || !IsSimulated || Rigid.Island.Bodies.Count > 1)
            return;

        StopMoving();
        mustWake = false;
        Rigid.World.ForceSleepIsland(Rigid.Island);
    }

    /// <summary>Pushes the centre of mass. Like every push it acts in the coming step, and wakes the body.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Push(ref pendingImpulse, force, mode);

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force) => Push(ref pendingAngularImpulse, torque, mode);

    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        AddForce(force, mode);
        AddTorque(Vector3.Cross(position - WorldCenterOfMass, force), mode);
    }

    /// <summary>Pushes the body away from a point, less with distance and not at all beyond the radius (0: no limit).</summary>
    /// <param name="upwards">The push comes from this many metres below the point, which lifts the body.</param>
    public void AddExplosionForce(float force, Vector3 position, float radius, float upwards, ForceMode mode)
    {
        var center = WorldCenterOfMass;
        var source = position - Vector3.UnitY * upwards;
        float share = radius > 0 ? 1 - Vector3.Distance(position, NearestPoint(position, center)) / radius : 1;
        if (share <= 0)
            return;

        var away = center - source;
        var direction = away.LengthSquared() > 1e-8f ? Vector3.Normalize(away) : Vector3.UnitY;
        AddForceAtPosition(direction * force * share, NearestPoint(source, center), mode);
    }

    Vector3 NearestPoint(Vector3 to, Vector3 center)
    {
        var nearest = center;
        foreach (var collider in Colliders)
        {
            if (collider.IsTrigger || collider.Volume is not { } volume)
                continue;

            var candidate = Vector3.Clamp(to, volume.Min, volume.Max);
            if (Vector3.DistanceSquared(candidate, to) < Vector3.DistanceSquared(nearest, to))
                nearest = candidate;
        }

        return nearest;
    }

    void Push(ref Vector3 pending, Vector3 amount, ForceMode mode)
    {
        if (IsKinematic || amount == default || !IsUsable(amount))
            return;

        pending += mode == ForceMode.Force ? amount * Time.Step : amount;
        mustWake = true;
    }

    void SetMotion(ref Vector3 motion, Vector3 value)
    {
        if (IsKinematic || !IsUsable(value))
            return;

        motion = value;
        mustWake |= value != default;
    }

    // One bad number would spread to everything that the body touches.
    bool IsUsable(Vector3 value)
    {
        if (value.IsFinite())
            return true;

        Log.Error("A body refused a pose, force or velocity that is not finite", this);
        return false;
    }

    void StopMoving() => VelocityBeforeStep = velocity = angularVelocity = pendingImpulse = pendingAngularImpulse = default;

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        InvalidateColliders();
    }
}
