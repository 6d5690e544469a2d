// The surface's inputs come from the depth buffer here, not from the box that is drawn.
#define vPosition projectedPosition
#define vLocal projectedLocal
#define vUv projectedUv
#define vUv2 projectedUv
#define vColor vec4(1.0)
vec3 vPosition;
vec3 vLocal;
vec2 vUv;
#include "SurfaceCode.glsl"
#include "Depth.glsl"
#include "Compose.glsl"
uniform mat4 uWorldToBox;
out vec4 oColor;

void main()
{
    vec2 point = gl_FragCoord.xy * uViewSize.zw;
    vPosition = uEye + viewRay(point) * sceneDepth(point);
    vLocal = (uWorldToBox * vec4(vPosition, 1.0)).xyz;
    vUv = vLocal.xy * 0.5 + 0.5;
    vec3 towardsProjector = -normalize(vec3(uWorldToBox[0].z, uWorldToBox[1].z, uWorldToBox[2].z));
    vec3 room = 1.0 - abs(vLocal);
    float inside = step(0.0, min(room.x, room.y)) * clamp(room.z * 4.0, 0.0, 1.0);
    oColor = composeSurface(evaluateSurface(towardsProjector), vPosition) * inside;
}
