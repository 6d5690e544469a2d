namespace Tarnwick.Engine;

/// <summary>A half-line; the direction is kept at unit length.</summary>
public struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; set; } = origin;

    public Vector3 Direction { readonly get; set => field = value.Normalized(); } = direction.Normalized();

    public readonly Vector3 PointAt(float distance) => Origin + Direction * distance;
}
