#define SMOOTHS_EDGES (VARIANT & 1)
#define BLOOMS (VARIANT & 2)
#define VIGNETTES (VARIANT & 4)
#define DEFOCUSES (VARIANT & 8)
#include "Depth.glsl"
uniform vec4 uViewSize;
uniform sampler2D uSource;
uniform sampler2D uBloom;
uniform sampler2D uOutOfFocus;
uniform float uBloomStrength;
uniform vec2 uFocus;            // distance, 1 / falloff
uniform vec2 uVignette;         // darkening, pixels of colour fringe
in vec2 vPoint;
out vec4 oColor;

float brightnessAt(vec2 pixels)
{
    return dot(texture(uSource, vPoint + pixels * uViewSize.zw).rgb, vec3(0.35, 0.55, 0.1));
}

// Blurs along an edge, never across it, and leaves flat areas alone.
vec3 smoothEdges()
{
    float falling = brightnessAt(vec2(-0.5, 0.5)) - brightnessAt(vec2(0.5, -0.5));
    float rising = brightnessAt(vec2(0.5, 0.5)) - brightnessAt(vec2(-0.5, -0.5));
    vec2 along = vec2(rising + falling, falling - rising);
    float contrast = length(along);
    float straightness = min(abs(along.x), abs(along.y)) / (contrast + 0.001);
    float reach = clamp(contrast * 14.0 - 0.5, 0.0, 1.0) * mix(1.25, 0.5, min(straightness * 2.5, 1.0));
    vec2 offset = along * (reach / (contrast + 0.001)) * uViewSize.zw;
    return 0.5 * (texture(uSource, vPoint + offset).rgb + texture(uSource, vPoint - offset).rgb);
}

void main()
{
#if SMOOTHS_EDGES
    vec3 color = smoothEdges();
#else
    vec3 color = texture(uSource, vPoint).rgb;
#endif
#if VIGNETTES
    vec2 outwards = vPoint * 2.0 - 1.0;
    float rim = dot(outwards, outwards) * 0.5;
    color.b = mix(color.b, texture(uSource, vPoint - outwards * uVignette.y * uViewSize.zw).b, rim * 0.6);
#endif
#if DEFOCUSES
    color = mix(color, texture(uOutOfFocus, vPoint).rgb, clamp((sceneDepth(vPoint) - uFocus.x) * uFocus.y, 0.0, 1.0));
#endif
#if BLOOMS
    color += texture(uBloom, vPoint).rgb * uBloomStrength * (1.0 - color);
#endif
#if VIGNETTES
    color *= 1.0 - uVignette.x * rim * (0.4 + 0.6 * rim);
#endif
    oColor = vec4(color, 1.0);
}
