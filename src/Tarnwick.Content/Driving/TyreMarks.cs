namespace Tarnwick.Content;

/// <summary>The look of the marks that tyres leave.</summary>
static class TyreMarks
{
    // Across a mark u runs from 0 to 1; along it v counts half metres. The vertex's red channel is the mark's strength.
    static readonly Shader Shader = new("Tyre mark Diffuse", """
        uniform float _Tread = 0.0;

        void surface(inout Surface s)
        {
            float fromMiddle = abs(vUv.x * 2.0 - 1.0);
            float edge = 1.0 - smoothstep(0.6, 1.0, fromMiddle);
            float sharpness = 1.0 - min(1.0, 5.0 * fwidth(vUv.y));
            float grooves = 0.88 + 0.12 * cos(vUv.x * 25.0) * sharpness;
            float blocks = 0.5 + 0.5 * sin((vUv.y + fromMiddle * 0.15) * 22.0) * sharpness;
            s.albedo = _Color.rgb;
            s.alpha = _Color.a * vColor.r * edge * grooves * (1.0 - _Tread * blocks);
        }
        """)
    { Blend = BlendMode.Alpha, Cull = CullMode.None, IsDecal = true };

    /// <param name="tread">0 for the smear of a sliding tyre, up to 1 for the print of a rolling one.</param>
    public static Material Material(string name, Color color, float tread) =>
        new Material(Shader, name) { Color = color }.SetFloat("_Tread", tread);
}
