namespace Tarnwick.Engine;

/// <summary>Draws a mesh whose vertices follow bones.</summary>
public sealed class SkinnedRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>In the order of the mesh's bind poses. The first is the root, which the bounds follow.</summary>
    public Transform[] Bones { get; set; } = [];

    /// <summary>Metres from the first bone that no vertex exceeds in any pose.</summary>
    public float Reach { get; set; } = 1.3f;

    public override Mesh? DrawnMesh => Mesh;

    public override Bounds Bounds => new((Bones.Length > 0 ? Bones[0] : Transform).Position, new Vector3(Reach));

    /// <summary>Writes the vertices of the present pose, in world space.</summary>
    public void Pose(Span<Vector3> positions, Span<Vector3> normals)
    {
        var mesh = Mesh ?? throw new InvalidOperationException("There is no mesh to pose.");
        Span<Matrix4x4> palette = stackalloc Matrix4x4[Bones.Length];
        for (int i = 0; i < palette.Length; i++)
            palette[i] = mesh.BindPoses[i] * Bones[i].LocalToWorld;
        bool blends = Quality.Skinning != SkinQuality.OneBone;
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            var weight = mesh.BoneWeights[i];
            var matrix = blends && weight.SecondWeight > 0
                ? Matrix4x4.Lerp(palette[weight.First], palette[weight.Second], weight.SecondWeight)
                : palette[weight.First];
            positions[i] = Vector3.Transform(mesh.Positions[i], matrix);
            normals[i] = Vector3.TransformNormal(mesh.Normals[i], matrix);
        }
    }
}
