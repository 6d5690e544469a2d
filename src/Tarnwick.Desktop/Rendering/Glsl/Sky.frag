// A sky's alpha says how far it shows through the haze.
uniform vec2 uFlare;            // strength, steepness
#include "SurfaceCode.glsl"
#include "Depth.glsl"
#include "Film.glsl"
in vec2 vPoint;
out vec4 oColor;

void main()
{
    vec3 direction = normalize(viewRay(vPoint));
    Surface s = evaluateSurface(direction);
    oColor = vec4(developAndGrade(mix(hazeColor(direction), s.albedo * s.albedo, s.alpha) + uSunColor * s.glow), 1.0);
}
