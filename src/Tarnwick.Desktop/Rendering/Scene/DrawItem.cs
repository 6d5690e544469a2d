namespace Tarnwick.Desktop;

/// <summary>One sub-mesh with its material and its place.</summary>
readonly record struct DrawItem(GpuMesh Mesh, int SubMesh, Material Material, Matrix4x4 LocalToWorld);
