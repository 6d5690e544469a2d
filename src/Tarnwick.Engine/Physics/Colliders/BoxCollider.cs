/*
 * Measure gives a box without rounding; taking the absolute size keeps its half extents positive
 * when a scale mirrors the object.
 */
namespace Tarnwick.Engine;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set => Change(ref field, value); }

    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    internal override ConvexGeometry Measure(Vector3 scale) => new(Center * scale, Vector3.Abs(Size * scale) / 2, Radius: 0);
}
