/*
 * Measure describes the capsule as a core line with a radius around it, so the round ends have to
 * come off the height.
 */
namespace Tarnwick.Engine;

/// <summary>A cylinder with round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Center { get; set => Change(ref field, value); }

    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Change(ref field, value); } = 2;

    public CapsuleAxis Axis { get; set => Change(ref field, value); } = CapsuleAxis.Y;

    internal override ConvexGeometry Measure(Vector3 scale)
    {
        var size = Vector3.Abs(scale);
        int along = (int)Axis;
        float radius = Radius * MathF.Max(size[(along + 1) % 3], size[(along + 2) % 3]);
        var halfSize = Vector3.Zero;
        // Height 2 and radius 0.5 at scale 1 leave a half core of 0.5; a capsule no taller than it
        // is wide becomes a ball.
        halfSize[along] = MathF.Max(0, Height * size[along] / 2 - radius);
        return new(Center * scale, halfSize, radius);
    }
}
