namespace Tarnwick.Engine;

/// <summary>Short ways to give an object something to show.</summary>
public static class MeshObjects
{
    /// <summary>Adds a holder for the mesh and a renderer with one material per sub-mesh.</summary>
    public static MeshRenderer AddMesh(this LevelObject owner, Mesh? mesh, params Material?[] materials)
    {
        owner.Add(new MeshHolder { SharedMesh = mesh });
        return owner.Add(new MeshRenderer { SharedMaterials = materials });
    }
}
