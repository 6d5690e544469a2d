// Lights and fogs a surface, and gives its colour premultiplied for its kind of blending.
#define SHADOW_SAMPLES 1
#include "Film.glsl"
#include "Shading.glsl"

vec4 composeSurface(Surface s, vec3 position)
{
    vec3 toEye = uEye - position;
    float range = length(toEye);
    toEye /= range;
    float fog = FOG == 1 ? fogAmount(range, position.y) : 0.0;
    float alpha = OPAQUE == 1 ? 1.0 : clamp(s.alpha, 0.0, 1.0);
#if ADDITIVE || !LIT
    vec3 color = s.albedo * (1.0 + s.glow);
#if ADDITIVE
    return vec4(color * alpha * (1.0 - fog), 0.0);
#elif FOG
    return vec4(mix(min(color, 1.0), develop(hazeColor(-toEye)), fog), 1.0) * alpha;
#else
    return vec4(min(color, 1.0), 1.0) * alpha;
#endif
#else
    s.normal = normalize(s.normal);
    Shade shade = shadeSurface(s, position, toEye, 1.0, vec3(0.0));
#if OPAQUE
    return vec4(developAndGrade(mix(shade.diffuse + shade.specular, hazeColor(-toEye), fog)), 1.0);
#else
    // Glass mirrors however clear it is, but what has faded away altogether does not.
    float presence = min(alpha * 6.0, 1.0);
    float cover = alpha + (1.0 - alpha) * min(shade.mirroring + 0.25 * shade.specular.g, 1.0) * presence;
    vec3 light = (shade.diffuse * alpha + shade.specular * presence) / max(cover, 0.001);
    return vec4(developAndGrade(mix(light, hazeColor(-toEye), fog)), 1.0) * cover;
#endif
#endif
}
