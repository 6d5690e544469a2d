namespace Tarnwick.Engine;

/// <summary>The everyday shaders. Each shows "_Color" times the vertex colour, times "_Main" unless it is plain.</summary>
public static class Shaders
{
    const string Textured = "_Color * vColor * mainTexture(vUv)";

    public static Shader Lit { get; } = new("Lit", Surface(Textured));
    public static Shader Plain { get; } = new("Plain", Surface("_Color * vColor"));
    public static Shader CutOut { get; } =
        new("CutOut", Surface(Textured, "if (s.alpha < 0.5) discard;")) { Cull = CullMode.None };
    public static Shader Unlit { get; } = new("Unlit", Surface(Textured)) { Lit = false };

    public static Shader UnlitTransparent { get; } =
        new("UnlitTransparent", Surface(Textured)) { Lit = false, Blend = BlendMode.Alpha, Cull = CullMode.None };

    /// <summary>Paints the albedo of what lies under it.</summary>
    public static Shader Decal { get; } = new("Decal/Diffuse", Surface(Textured)) { Blend = BlendMode.Alpha, IsDecal = true };

    /// <summary>For interface panels that scenery must never hide.</summary>
    public static Shader Overlay { get; } = new("Overlay", Surface(Textured))
    {
        Lit = false,
        Fog = false,
        Blend = BlendMode.Alpha,
        Cull = CullMode.None,
        DepthTest = false,
    };

    static string Surface(string color, string then = "") => $$"""
        uniform float _Gloss = 0.0;
        uniform float _Metallic = 0.0;
        uniform float _Glow = 0.0;

        void surface(inout Surface s)
        {
            vec4 color = {{color}};
            s.albedo = color.rgb;
            s.alpha = color.a;
            s.gloss = _Gloss;
            s.metallic = _Metallic;
            s.glow = _Glow;
            {{then}}
        }
        """;
}
