// One triangle over the whole picture, on the far plane.
out vec2 vPoint;

void main()
{
    vPoint = vec2(gl_VertexID & 2, (gl_VertexID & 1) * 2);
    gl_Position = vec4(vPoint * 2.0 - 1.0, 1.0, 1.0);
}
