layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec2 aUv2;
layout(location = 4) in vec4 aColor;
out vec3 vPosition;
out vec3 vLocal;
out vec3 vNormal;
out vec2 vUv;
out vec2 vUv2;
out vec4 vColor;
uniform mat4 uModel;
uniform mat4 uWorldToClip;
uniform vec4 _Color;
#include "Scene.glsl"

struct Vertex
{
    vec3 position;
    vec3 normal;
    vec2 uv;
    vec2 uv2;
    vec4 color;
};

#pragma code

void main()
{
    Vertex v = Vertex(aPosition, aNormal, aUv, aUv2, aColor);
#if MOVES_VERTICES
    vertex(v);
#endif
    vPosition = (uModel * vec4(v.position, 1.0)).xyz;
    vLocal = v.position;
    vNormal = mat3(uModel) * v.normal;
    vUv = v.uv;
    vUv2 = v.uv2;
    vColor = v.color;
#if PROJECTS
    gl_Position = project(v);
#else
    gl_Position = uWorldToClip * vec4(vPosition, 1.0);
#endif
}
