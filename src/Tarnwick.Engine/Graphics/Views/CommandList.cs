using System.Runtime.InteropServices;

namespace Tarnwick.Engine;

/// <summary>Drawing steps that a camera runs at one of its stages, every time it renders, until the list is cleared.</summary>
public sealed class CommandList(string name)
{
    readonly List<DrawCommand> commands = [];

    public string Name { get; } = name;

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    public void Clear() => commands.Clear();

    public void ClearColor(Color color) => commands.Add(new(DrawCommandKind.ClearColor) { Color = color });

    /// <summary>Gives a matrix to every shader that has a uniform of that name, from here on.</summary>
    public void SetMatrix(string property, in Matrix4x4 matrix) =>
        commands.Add(new(DrawCommandKind.SetMatrix) { Property = property, Matrix = matrix });

    /// <summary>Chooses the geometry buffers that later meshes paint into. The camera's depth stays in use.</summary>
    public void SetTarget(GeometryBuffers buffers) => commands.Add(new(DrawCommandKind.SetTarget) { Buffers = buffers });

    /// <summary>Offers shaders a snapshot of the normals buffer as the texture of that name, until it is released.</summary>
    public void CopyNormals(string property) => commands.Add(new(DrawCommandKind.CopyNormals) { Property = property });

    public void ReleaseCopy(string property) => commands.Add(new(DrawCommandKind.ReleaseCopy) { Property = property });

    /// <summary>Before lighting, a mesh that is out of the camera's sight is skipped.</summary>
    public void DrawMesh(Mesh mesh, in Matrix4x4 toWorld, Material material, int subMesh = 0) =>
        commands.Add(new(DrawCommandKind.DrawMesh) { Mesh = mesh, Matrix = toWorld, Material = material, SubMesh = subMesh });
}
