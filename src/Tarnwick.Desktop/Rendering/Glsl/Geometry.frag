#include "MeshSurface.glsl"
layout(location = 0) out vec4 oAlbedo;
layout(location = 1) out vec4 oNormal;

void main()
{
    Surface s = evaluateSurface(normalize(vNormal));
    oAlbedo = vec4(s.albedo, packFinish(s));
    oNormal = vec4(s.normal * 0.5 + 0.5, s.gloss);
}
