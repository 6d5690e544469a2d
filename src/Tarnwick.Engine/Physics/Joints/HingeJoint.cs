using Jitter2.Dynamics.Constraints;

namespace Tarnwick.Engine;

/// <summary>A knee or elbow: the object only turns about <see cref="Joint.Axis"/>, between two angles in degrees.</summary>
public sealed class HingeJoint : Joint
{
    public float MinAngle { get; set; } = -90;

    public float MaxAngle { get; set; } = 90;

    private protected override void AddLimits() =>
        Add<HingeAngle>().Initialize(Axis, AngularLimit.FromDegree(MinAngle, MaxAngle));
}
