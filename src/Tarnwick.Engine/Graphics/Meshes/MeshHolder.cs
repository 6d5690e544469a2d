namespace Tarnwick.Engine;

/// <summary>Gives its object a mesh, for a <see cref="MeshRenderer"/> or a decal to draw.</summary>
public sealed class MeshHolder : Component
{
    Mesh? own;

    public Mesh? SharedMesh { get; set; }

    /// <summary>A copy that belongs to this object alone. It is made on first use and replaces the shared mesh.</summary>
    public Mesh? OwnMesh => SharedMesh == own ? own : SharedMesh = own = SharedMesh?.Copy();
}
