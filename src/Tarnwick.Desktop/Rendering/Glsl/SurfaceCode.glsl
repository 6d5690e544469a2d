// Runs a shader's own code. The including file has declared the inputs that the code may read.
#include "Scene.glsl"
#include "SurfaceData.glsl"
uniform vec4 _Color;
uniform vec4 _MainRegion;
uniform sampler2D _Main;

#define mainTexture(uv) texture(_Main, (uv) * _MainRegion.zw + _MainRegion.xy)

#pragma code

Surface evaluateSurface(vec3 normal)
{
    Surface s = Surface(vec3(1.0), 1.0, normal, 0.0, 0.0, 0.0);
    surface(s);
    return s;
}
