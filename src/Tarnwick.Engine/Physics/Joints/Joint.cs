using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Tarnwick.Engine;

/// <summary>
/// Pins the body on its object to another one, while both are simulated; the two do not collide. Limits are measured from
/// the pose that the two had when the joint was created.
/// </summary>
public abstract class Joint : Component
{
    readonly List<Constraint> constraints = [];
    Body? body;
    Pose restPose;
    bool isInvalid;

    public Body? ConnectedBody { get; set; }

    /// <summary>The pin, in this object's own space.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>In this object's own space.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitX;

    internal static bool Connects(Body first, Body second)
    {
        foreach (var joint in first.Joints)
        {
            if (ReferenceEquals(joint.body, second) || ReferenceEquals(joint.ConnectedBody, second))
                return true;
        }

        return false;
    }

    internal void Invalidate()
    {
        if (isInvalid)
            return;

        isInvalid = true;
        Physics.World.InvalidJoints.Add(this);
    }

    internal void Rebuild()
    {
        isInvalid = false;
        foreach (var constraint in constraints)
        {
            if (constraint.IsValid)
                constraint.Body1.World.Remove(constraint);
        }

        constraints.Clear();
        if (body is { IsSimulated: true } && ConnectedBody is { IsSimulated: true })
            Build(ConnectedBody, body);
    }

    protected internal override void OnCreate()
    {
        if (ConnectedBody is null || Owner.Get<Body>() is not { } own)
        {
            Log.Error("A joint needs a body at both ends", this);
            return;
        }

        body = own;
        restPose = Pose.Of(ConnectedBody.Transform).ToLocal(Pose.Of(Transform));
        body.Joints.Add(this);
        ConnectedBody.Joints.Add(this);
        body.Invalidate();
        ConnectedBody.Invalidate();
    }

    protected internal override void OnRemove()
    {
        body?.Joints.Remove(this);
        ConnectedBody?.Joints.Remove(this);
        body = null;
        Invalidate();
    }

    /// <summary>Adds the angular limits, while this object lies unturned in its rest pose.</summary>
    private protected abstract void AddLimits();

    private protected T Add<T>()
        where T : Constraint, new()
    {
        var constraint = body!.Rigid!.World.CreateConstraint<T>(ConnectedBody!.Rigid!, body.Rigid);
        constraints.Add(constraint);
        return constraint;
    }

    // The solver takes its zero angles from the pose that it finds, so the two bodies pose at rest for a moment.
    void Build(Body parent, Body child)
    {
        ref RigidBodyData parentData = ref parent.Rigid!.Data, childData = ref child.Rigid!.Data;
        var actual = (parentData.Position, parentData.Orientation, childData.Position, childData.Orientation);

        var parentPose = restPose.ToLocal(Pose.Identity);
        (parentData.Position, parentData.Orientation) = (parentPose.Apply(parent.LocalCenter), parentPose.Rotation);
        (childData.Position, childData.Orientation) = (child.LocalCenter, Quaternion.Identity);
        Add<BallSocket>().Initialize(Anchor * Transform.WorldScale);
        AddLimits();

        (parentData.Position, parentData.Orientation, childData.Position, childData.Orientation) = actual;
    }
}
