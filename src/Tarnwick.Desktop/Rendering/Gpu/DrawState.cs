namespace Tarnwick.Desktop;

/// <summary>How a draw blends, uses depth and culls.</summary>
readonly record struct DrawState(Blending Blend, DepthUse Depth, CullMode Cull = CullMode.None)
{
    public static DrawState Opaque => new(Blending.None, DepthUse.Write, CullMode.Back);

    /// <summary>Replaces every pixel it covers.</summary>
    public static DrawState Fill => new(Blending.None, DepthUse.None);

    public static DrawState Of(Shader shader) => shader.Blend == BlendMode.Opaque
        ? new(Blending.None, shader.DepthTest ? DepthUse.Write : DepthUse.None, shader.Cull)
        : new(Blending.Premultiplied, shader.DepthTest ? DepthUse.Test : DepthUse.None, shader.Cull);
}
