namespace Tarnwick.Engine;

/// <summary>Where a ray met a collider. The default value is no hit: its references are null.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Body? Body => Collider?.Body;

    /// <summary>The transform of the body that was hit, or of the collider when it has none.</summary>
    public Transform? Transform => Body?.Transform ?? Collider?.Transform;
}
