namespace Tarnwick.Engine;

/// <summary>Two colliders touching, as one of them sees it. The record is reused: copy what must outlive the hook.</summary>
public sealed class Collision
{
    /// <summary>The other collider.</summary>
    public Collider Collider { get; set; } = null!;

    /// <summary>The other collider's body, if it has one.</summary>
    public Body? Body => Collider.Body;

    /// <summary>The other body's velocity minus this one's, from before the two met.</summary>
    public Vector3 RelativeVelocity { get; set; }

    public List<ContactPoint> Contacts { get; } = [];
}
