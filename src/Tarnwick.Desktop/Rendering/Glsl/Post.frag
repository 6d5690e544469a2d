#define SMOOTHS_EDGES (VARIANT & 1)
#define BLOOMS (VARIANT & 2)
#define VIGNETTES (VARIANT & 4)
#define DEFOCUSES (VARIANT & 8)
#include "Scene.glsl"
#include "Depth.glsl"
uniform sampler2D uSource;
uniform sampler2D uBloom;
uniform sampler2D uOutOfFocus;
uniform float uBloomStrength;
uniform vec2 uFocus;            // distance, 1 / falloff
uniform vec2 uVignette;         // darkening, pixels of colour fringe
in vec2 vPoint;
out vec4 oColor;
#include "Edges.glsl"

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
