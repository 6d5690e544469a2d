#include "Scene.glsl"
#include "Depth.glsl"
uniform sampler2D uNormals;
uniform vec4 uPassSize;
uniform vec4 uLightPlace;       // position, 1 / range squared
uniform vec3 uLightColor;
uniform vec4 uLightCone;        // a plane that gives 0 on the cone's edge and 1 in its core
out vec4 oColor;

void main()
{
    vec2 point = pixelMiddle((gl_FragCoord.xy - 0.25) * uPassSize.zw);
    vec3 toLight = uLightPlace.xyz - uEye - viewRay(point) * sceneDepth(point);
    float squared = dot(toLight, toLight);
    toLight *= inversesqrt(squared);
    float reach = squared * uLightPlace.w;
    float fade = max(1.0 - reach, 0.0) * clamp(dot(toLight, uLightCone.xyz) + uLightCone.w, 0.0, 1.0);

    // Wrapped a little round the surface, so that headlights still pick out the road they graze.
    float facing = max(dot(texture(uNormals, point).xyz * 2.0 - 1.0, toLight) * 0.7 + 0.3, 0.0);
    oColor = vec4(uLightColor * (fade * fade * facing / (1.0 + 3.0 * reach)), 0.0);
}
