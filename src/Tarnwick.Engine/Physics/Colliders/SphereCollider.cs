namespace Tarnwick.Engine;

/// <summary>A ball; it grows with the largest scale of its object.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set => Change(ref field, value); }

    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    internal override ConvexGeometry Measure(Vector3 scale)
    {
        var size = Vector3.Abs(scale);
        return new(Center * scale, HalfSize: default, Radius * MathF.Max(size.X, MathF.Max(size.Y, size.Z)));
    }
}
