layout(location = 0) in vec3 aPosition;
layout(location = 2) in vec2 aUv;
layout(location = 4) in vec4 aColor;
uniform mat4 uWorldToClip;
out vec2 vUv;
out vec4 vColor;

void main()
{
    vUv = aUv;
    vColor = aColor;
    gl_Position = uWorldToClip * vec4(aPosition, 1.0);
}
