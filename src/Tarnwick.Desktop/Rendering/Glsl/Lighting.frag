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
    vec4 ambience = texture(uAmbience, vPoint);
#else
    vec4 ambience = vec4(0.0, 0.0, 0.0, 1.0);
#endif
    Shade shade = shadeSurface(s, position, -direction, ambience.a * ambience.a, ambience.rgb);
    oColor = vec4(developAndGrade(mix(shade.diffuse + shade.specular, hazeColor(direction), fogAmount(range, position.y))), 1.0);
}
