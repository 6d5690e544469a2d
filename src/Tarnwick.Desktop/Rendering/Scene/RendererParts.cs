/*
 * Serves as its own enumerator: foreach copies the struct, MoveNext walks the renderer's shared
 * materials past null or invisible ones, and Current pairs the one it stops at with a sub-mesh.
 */
namespace Tarnwick.Desktop;

/// <summary>Steps through what a renderer draws. Materials beyond the last sub-mesh draw that one again.</summary>
struct RendererParts
{
    readonly Material?[] materials = [];
    readonly GpuMesh? buffers;
    readonly Matrix4x4 localToWorld;
    readonly int lastSubMesh;
    int index = -1;

    public RendererParts(Renderer renderer, GpuAssets assets)
    {
        // With no mesh the material list stays empty, so MoveNext ends at once and Current is
        // never asked for the null buffers.
        if (renderer.DrawnMesh is not { SubMeshes.Length: > 0 } mesh)
            return;
        materials = renderer.SharedMaterials;
        lastSubMesh = mesh.SubMeshes.Length - 1;
        (buffers, localToWorld) = renderer is SkinnedRenderer skin
            ? (assets.Posed(skin, mesh), Matrix4x4.Identity)
            : (assets.Mesh(mesh), renderer.Transform.LocalToWorld);
    }

    /// <summary>
    /// With 2 sub-meshes and 3 visible materials, the sub-meshes drawn are 0, 1, 1.
    /// </summary>
    public readonly DrawItem Current => new(buffers!, Math.Min(index, lastSubMesh), materials[index]!, localToWorld);

    public readonly RendererParts GetEnumerator() => this;

    public bool MoveNext()
    {
        do
        {
            index++;
        }
        while (index < materials.Length && materials[index] is not { Visible: true });

        return index < materials.Length;
    }
}
