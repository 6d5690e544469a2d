namespace Tarnwick.Engine;

/// <summary>What a query tests: the whole of a collider or a piece of it.</summary>
interface IColliderPart
{
    Collider Collider { get; }

    /// <summary>Meets a ray of unit direction, in world space.</summary>
    bool Cast(Vector3 origin, Vector3 direction, float length, out float distance, out Vector3 normal);

    bool Reaches(Vector3 center, float radius);
}
