#define HAS_AMBIENCE (VARIANT % 2)
#define SHADOW_SAMPLES (VARIANT / 2)
#include "Scene.glsl"
#include "SurfaceData.glsl"
#include "Depth.glsl"
#include "Film.glsl"
#include "Shading.glsl"
uniform sampler2D uAlbedo;
uniform sampler2D uNormals;
uniform sampler2D uAmbience;
uniform vec4 uAmbienceSize;
in vec2 vPoint;
out vec4 oColor;

void main()
{
    Surface s = unpackSurface(texture(uAlbedo, vPoint), texture(uNormals, vPoint));
    vec3 away = viewRay(vPoint) * sceneDepth(vPoint);
    vec3 position = uEye + away;
    float range = length(away);
    vec3 direction = away / range;
#if HAS_AMBIENCE
    // The occlusion is worked out in a pattern that repeats every four of its pixels: the mean of the four by four
    // around the one under this pixel, each read falling between four, smooths it out.
    vec4 ambience = texture(uAmbience, vPoint);
    vec2 middle = (floor(vPoint * uAmbienceSize.xy) + 0.5) * uAmbienceSize.zw;
    vec2 low = middle - 1.5 * uAmbienceSize.zw, high = middle + 0.5 * uAmbienceSize.zw;
    ambience.a = (texture(uAmbience, low).a + texture(uAmbience, high).a + texture(uAmbience, vec2(low.x, high.y)).a
        + texture(uAmbience, vec2(high.x, low.y)).a) / 4.0;
#else
    vec4 ambience = vec4(0.0, 0.0, 0.0, 1.0);
#endif
    Shade shade = shadeSurface(s, position, -direction, ambience.a * ambience.a, ambience.rgb);
    oColor = vec4(developAndGrade(mix(shade.diffuse + shade.specular, hazeColor(direction), fogAmount(range, position.y))), 1.0);
}
