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

    /// <summary>A low wall of light; it begins under the road so that it meets a slope all round.</summary>
    public static void AddRing(LevelObject parent, float radius, Color color) =>
        Add(parent, "Ring", new(radius, -0.5f), new(radius, 2.6f), Sides, color);

    /// <summary>A column that shows over the roofs.</summary>
    public static void AddBeam(LevelObject parent, float fromHeight, Color color) =>
        Add(parent, "Beam", new(0.45f, fromHeight), new(1.1f, 90), 8, color.WithAlpha(0.5f));

    static void Add(LevelObject parent, string name, Vector2 foot, Vector2 top, int sides, Color color) =>
        parent.AddChild(name)
            .AddMesh(new MeshBuilder().Lathe([foot, top], sides).ToMesh(name), new Material(Glow) { Color = color });
}
