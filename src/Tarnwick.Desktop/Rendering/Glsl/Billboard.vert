#include "Scene.glsl"
layout(location = 0) in vec3 aPosition;
layout(location = 2) in vec2 aUv;
layout(location = 4) in vec4 aColor;
uniform mat4 uWorldToClip;
out vec2 vUv;
out vec4 vColor;
out float vDepth;

void main()
{
    vUv = aUv;
    vColor = vec4(aColor.rgb * 2.0, aColor.a * (1.0 - fogAmount(distance(aPosition, uEye), aPosition.y)));
    gl_Position = uWorldToClip * vec4(aPosition, 1.0);
    vDepth = gl_Position.w;
}
