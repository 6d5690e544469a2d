#include "MeshSurface.glsl"

void main()
{
    evaluateSurface(normalize(vNormal));
}
