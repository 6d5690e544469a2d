namespace Tarnwick.Desktop;

/// <summary>How a draw blends, uses depth and culls. Blended colours are premultiplied, so an alpha of 0 adds.</summary>
readonly record struct DrawState(bool Blends, DepthUse Depth, CullMode Cull = CullMode.None)
{
    public static DrawState Opaque => new(Blends: false, DepthUse.Write, CullMode.Back);

    /// <summary>Replaces every pixel it covers.</summary>
    public static DrawState Fill => new(Blends: false, DepthUse.None);

    public static DrawState Of(Shader shader) => shader.Blend == BlendMode.Opaque
        ? new(Blends: false, shader.DepthTest ? DepthUse.Write : DepthUse.None, shader.Cull)
        : new(Blends: true, shader.DepthTest ? DepthUse.Test : DepthUse.None, shader.Cull);

    /// <summary>As <see cref="Of(Shader)"/>, but without the back faces of a closed mesh, which nothing can see.</summary>
    public static DrawState Of(Shader shader, GpuMesh mesh)
    {
        var state = Of(shader);
        return state.Cull == CullMode.None && mesh.IsClosed ? state with { Cull = CullMode.Back } : state;
    }
}
