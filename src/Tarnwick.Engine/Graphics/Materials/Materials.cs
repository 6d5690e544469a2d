/*
 * Pairs a shader with a colour and an optional texture through one helper, giving a new material
 * on each call that the caller may change freely.
 */
namespace Tarnwick.Engine;

/// <summary>Makes materials with the everyday <see cref="Shaders"/>.</summary>
public static class Materials
{
    /// <summary>
    /// Without a texture it takes the shader that samples none, so a main texture set on the result
    /// later would not show.
    /// </summary>
    public static Material Lit(Color color, Texture? texture = null, float gloss = 0, float metallic = 0, float glow = 0) =>
        Make(texture == null ? Shaders.Plain : Shaders.Lit, color, texture)
            .SetFloat("_Gloss", gloss)
            .SetFloat("_Metallic", metallic)
            .SetFloat("_Glow", glow);

    public static Material CutOut(Color color, Texture texture) => Make(Shaders.CutOut, color, texture);

    public static Material Unlit(Color color, Texture? texture = null) => Make(Shaders.Unlit, color, texture);

    public static Material UnlitTransparent(Color color, Texture? texture = null) =>
        Make(Shaders.UnlitTransparent, color, texture);

    public static Material Decal(Color color, Texture? texture = null) => Make(Shaders.Decal, color, texture);

    /// <summary>
    /// Visible can be set only at creation, so this material cannot be shown later.
    /// </summary>
    public static Material Invisible() => new(Shaders.Plain, "Empty") { Visible = false };

    static Material Make(Shader shader, Color color, Texture? texture) => new(shader) { Color = color, MainTexture = texture };
}
