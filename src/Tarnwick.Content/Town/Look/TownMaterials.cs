namespace Tarnwick.Content;

/// <summary>
/// The two materials of the town. A vertex carries the main colour, the <see cref="Accent"/> in its alpha, and in its second
/// coordinates the <see cref="Tile"/> and how much street light reaches it at night.
/// </summary>
internal static class TownMaterials
{
    static readonly Lazy<Texture> Tiles = new(TileSheet.Paint);

    static readonly string AccentLookUp = $$"""
        const vec3 accents[{{TownPalette.Accents.Length}}] = vec3[](
            {{string.Join(", ", TownPalette.Accents.Select(color => $"vec3({color.R:F3}, {color.G:F3}, {color.B:F3})"))}});
        flat out vec3 vAccent;
        """;

    const string Mixing = """
        uniform sampler2DArray _Tiles;
        flat in vec3 vAccent;
        const vec3 lampLight = vec3(1.0, 0.80, 0.52);
        vec3 mixInks(vec3 inks) { return inks.r * vColor.rgb + inks.g * vec3(0.97, 0.95, 0.90) + inks.b * vAccent; }
        """;

    static readonly Lazy<Material> solid = new(() => Wearing(new Shader("Town", Mixing + $$"""

        void surface(inout Surface s)
        {
            vec4 inks = texture(_Tiles, vec3(vUv, vUv2.x));
            vec2 bay = floor(vUv) * vec2(0.1031, 0.1377);
            vec2 scatter = fract(bay) * (fract(bay.yx) + 33.33);
            float chance = fract((scatter.x + scatter.y) * scatter.x);
            bool alwaysLit = vUv2.x > {{(int)Tile.Grocer - 0.5f}};
            float lit = uNight * min(1.0, inks.a * 1.5) * (alwaysLit ? 1.0 : step(0.56, chance));
            vec3 indoors = mix(lampLight, vec3(1.0, 0.93, 0.78), fract(chance * 7.0)) * (0.45 + 0.55 * inks.a);
            vec3 day = mixInks(inks.rgb) + inks.a * vec3(0.27, 0.39, 0.47) * (alwaysLit ? 0.9 : 0.75 + 0.4 * chance);
            float wash = uNight * vUv2.y;
            s.albedo = mix(day * mix(vec3(1.0), lampLight, wash), mix(indoors, vAccent, smoothstep(0.7, 1.0, inks.b)), lit);
            s.glow = lit * 1.3 + wash * 0.3;
            s.gloss = min(0.9, inks.a * 1.4) * (1.0 - lit);
            s.metallic = inks.a * 0.35 * (1.0 - lit);
        }
        """)
    { VertexCode = AccentLookUp + "\nvoid vertex(inout Vertex v) { vAccent = accents[int(v.color.a * 255.0 + 0.5)]; }" }));

    // Distant trees are single pictures, whose corners spread sideways from the trunk as seen from the eye.
    static readonly Lazy<Material> cutOut = new(() => Wearing(new Shader("Town cut-out", Mixing + """

        void surface(inout Surface s)
        {
            vec4 inks = texture(_Tiles, vec3(vUv, vUv2.x));
            if (inks.a < 0.45) discard;
            s.albedo = mixInks(inks.rgb / inks.a);
            s.glow = 0.06 * (1.0 - uNight);
        }
        """)
    {
        Cull = CullMode.None,
        VertexCode = AccentLookUp + """

            void vertex(inout Vertex v)
            {
                vAccent = accents[int(v.color.a * 255.0 + 0.5)];
                vec3 toEye = normalize(vec3(uEye.x - v.position.x, 0.0, uEye.z - v.position.z));
                vec3 across = vec3(-toEye.z, 0.0, toEye.x);
                v.position += across * v.uv2.y;
                v.normal += (across * sign(v.uv2.y) + toEye * abs(sign(v.uv2.y))) * 0.45;
            }
            """,
    }));

    public static Material Solid => solid.Value;

    /// <summary>For leaves, fences and lattices. Here the second coordinate spreads a vertex across the view.</summary>
    public static Material CutOut => cutOut.Value;

    static Material Wearing(Shader shader) => new Material(shader).SetTexture("_Tiles", Tiles.Value);
}
