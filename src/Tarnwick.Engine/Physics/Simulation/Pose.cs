namespace Tarnwick.Engine;

/// <summary>A position and a rotation.</summary>
readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static readonly Pose Identity = new(Vector3.Zero, Quaternion.Identity);

    public static Pose Of(Transform transform) => new(transform.Position, transform.Rotation);

    public Vector3 Apply(Vector3 local) => Position + Vector3.Transform(local, Rotation);

    public Vector3 Turn(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 TurnBack(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    public Pose ToLocal(Pose other) => new(TurnBack(other.Position - Position), Quaternion.Conjugate(Rotation) * other.Rotation);

    /// <summary>The same but for rounding: within a third of a millimetre, which is a few bits at the edge of the map.</summary>
    public bool IsNear(Pose other) =>
        Vector3.DistanceSquared(Position, other.Position) < 1e-7f && (Rotation - other.Rotation).LengthSquared() < 1e-9f;
}
