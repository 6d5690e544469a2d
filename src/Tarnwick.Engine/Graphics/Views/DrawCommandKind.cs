namespace Tarnwick.Engine;

/// <summary>The steps that a <see cref="CommandList"/> can record.</summary>
public enum DrawCommandKind
{
    ClearColor,
    SetMatrix,
    SetTarget,
    CopyNormals,
    ReleaseCopy,
    DrawMesh,
}
