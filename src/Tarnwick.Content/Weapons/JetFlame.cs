namespace Tarnwick.Content;

/// <summary>The flickering tongue of flame behind an exhaust or a rocket. It points along -z.</summary>
static class JetFlame
{
    // The red channel of the material's colour is the flame's strength; the vertices carry its hues.
    static readonly Shader Shader = new("Weapons/Flame", """
        void surface(inout Surface s)
        {
            s.albedo = vColor.rgb;
            s.alpha = vColor.a * _Color.r;
        }
        """)
    {
        VertexCode = """
            void vertex(inout Vertex v)
            {
                float flicker = 0.85 + 0.15 * sin(uTime * 71.0) * sin(uTime * 29.0);
                v.position.z = v.uv2.x + (v.position.z - v.uv2.x) * flicker;
            }
            """,
        Lit = false,
        Blend = BlendMode.Alpha,
        Cull = CullMode.None,
    };

    public static Material Material { get; } = new(Shader) { Color = Color.Red };

    /// <param name="from">Where along z the flame leaves its nozzle.</param>
    public static MeshBuilder Build(float from, float length, float radius, Color core, Color tip)
    {
        var flame = new MeshBuilder { Uv2 = new Vector2(from, 0) };
        foreach (var (share, color) in (ReadOnlySpan<(float, Color)>)[(1, core.WithAlpha(0.55f)), (0.55f, Color.White)])
        {
            int first = flame.VertexCount;
            float[] stations = [0, 0.2f, 0.55f, 1];
            float[] widths = [0.55f, 1, 0.7f, 0.05f];
            flame.Tube(
                [.. stations.Select(station => new Vector3(0, 0, from - station * length * share))],
                [.. widths.Select(width => width * radius * share)], 8, caps: false);
            foreach (ref var vertex in flame.Vertices[first..])
                vertex.Color = Color.Lerp(color, tip.WithAlpha(0.1f), (from - vertex.Position.Z) / length);
        }
        return flame;
    }
}
