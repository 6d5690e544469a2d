in vec3 vPosition;
in vec3 vLocal;
in vec3 vNormal;
in vec2 vUv;
in vec2 vUv2;
in vec4 vColor;
#include "SurfaceCode.glsl"
