// A nine-pixel bell curve along one axis, in five reads.
uniform sampler2D uSource;
uniform vec2 uStep;
in vec2 vPoint;
out vec4 oColor;

vec4 pairAt(float steps)
{
    return texture(uSource, vPoint + uStep * steps) + texture(uSource, vPoint - uStep * steps);
}

void main()
{
    oColor = texture(uSource, vPoint) * 0.227 + pairAt(1.385) * 0.316 + pairAt(3.231) * 0.0705;
}
