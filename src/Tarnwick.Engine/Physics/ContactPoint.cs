namespace Tarnwick.Engine;

/// <summary>One point at which two colliders touch.</summary>
/// <param name="Normal">Points away from the other collider.</param>
/// <param name="Separation">Metres; negative while the two overlap.</param>
public readonly record struct ContactPoint(
    Vector3 Point, Vector3 Normal, Collider ThisCollider, Collider OtherCollider, float Separation);
