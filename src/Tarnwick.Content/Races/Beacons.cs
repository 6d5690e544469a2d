namespace Tarnwick.Content;

/// <summary>The rings and beams of light that mark a place to drive to.</summary>
static class Beacons
{
    const int Sides = 32;

    static readonly Shader Glow = new("Beacon", """
        void surface(inout Surface s)
        {
            float fade = 1.0 - vUv.y;
            float pulse = 0.85 + 0.15 * sin(vUv.y * 14.0 - uTime * 4.0);
            s.albedo = _Color.rgb;
            s.alpha = _Color.a * fade * fade * pulse * smoothstep(1.0, 6.0, distance(vPosition, uEye));
        }
        """) { Lit = false, Fog = false, Blend = BlendMode.Alpha, Cull = CullMode.None };

    // Keeps most of its strength up to two thirds of its height, and fades only towards the top.
    static readonly Shader SteadyGlow = new("Guiding beam", """
        void surface(inout Surface s)
        {
            float fade = 1.0 - vUv.y * vUv.y;
            float pulse = 0.85 + 0.15 * sin(vUv.y * 14.0 - uTime * 4.0);
            s.albedo = _Color.rgb;
            s.alpha = _Color.a * fade * pulse * smoothstep(1.0, 6.0, distance(vPosition, uEye));
        }
        """) { Lit = false, Fog = false, Blend = BlendMode.Alpha, Cull = CullMode.None };

    /// <summary>A low wall of light; it begins under the road so that it meets a slope all round.</summary>
    public static void AddRing(LevelObject parent, float radius, Color color) =>
        Add(parent, "Ring", new(radius, -0.5f), new(radius, 2.6f), Sides, color);

    /// <summary>A column that shows over the roofs.</summary>
    public static void AddBeam(LevelObject parent, float fromHeight, Color color) =>
        Add(parent, "Beam", new(0.45f, fromHeight), new(1.1f, 90), 8, color.WithAlpha(0.5f));

    /// <summary>
    /// A broad column, bright well above the roofs, that leads a player to a place from streets away; it widens with height
    /// so that it still reads as more than a thread from far off.
    /// </summary>
    public static void AddGuidingBeam(LevelObject parent, float fromHeight, Color color) =>
        Add(parent, "Beam", new(0.6f, fromHeight), new(3.2f, 140), 10, color.WithAlpha(0.8f), SteadyGlow);

    static void Add(LevelObject parent, string name, Vector2 foot, Vector2 top, int sides, Color color, Shader? shader = null) =>
        parent.AddChild(name).AddMesh(
            new MeshBuilder().Lathe([foot, top], sides).ToMesh(name), new Material(shader ?? Glow) { Color = color });
}
