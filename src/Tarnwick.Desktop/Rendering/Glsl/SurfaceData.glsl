struct Surface
{
    vec3 albedo;
    float alpha;
    vec3 normal;
    float metallic;
    float gloss;
    float glow;
};

// The albedo buffer's alpha holds metal below its middle and glow above it; nothing needs both.
const float GlowFrom = 0.4;
const float MaxGlow = 4.0;

float packFinish(Surface s)
{
    return s.glow > 0.01 ? GlowFrom + (1.0 - GlowFrom) * sqrt(s.glow / MaxGlow) : s.metallic * (GlowFrom - 0.01);
}

Surface unpackSurface(vec4 albedo, vec4 normal)
{
    float glow = max(albedo.a - GlowFrom, 0.0) / (1.0 - GlowFrom);
    float metallic = albedo.a < GlowFrom ? albedo.a / GlowFrom : 0.0;
    return Surface(albedo.rgb, 1.0, normalize(normal.xyz - 0.5), metallic, normal.a, glow * glow * MaxGlow);
}
