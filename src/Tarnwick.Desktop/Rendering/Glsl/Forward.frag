#include "MeshSurface.glsl"
#include "Compose.glsl"
out vec4 oColor;

void main()
{
    oColor = composeSurface(evaluateSurface(normalize(vNormal)), vPosition);
}
