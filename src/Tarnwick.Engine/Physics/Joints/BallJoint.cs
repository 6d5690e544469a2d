using Jitter2.Dynamics.Constraints;

namespace Tarnwick.Engine;

/// <summary>A shoulder or hip: the limb, which lies along <see cref="Joint.Axis"/>, swings in a cone and twists.</summary>
public sealed class BallJoint : Joint
{
    /// <summary>The middle of the cone in this object's own space at rest; null when that is the limb's own axis.</summary>
    public Vector3? ConeAxis { get; set; }

    /// <summary>Degrees from the middle of the cone.</summary>
    public float SwingLimit { get; set; } = 45;

    /// <summary>Degrees to either side.</summary>
    public float TwistLimit { get; set; } = 30;

    private protected override void AddLimits()
    {
        Add<ConeLimit>().Initialize(ConeAxis ?? Axis, Axis, AngularLimit.FromDegree(0, SwingLimit));
        Add<TwistAngle>().Initialize(Axis, Axis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
    }
}
