// A read between four pixels is their mean.
uniform sampler2D uSource;
uniform vec4 uPassSize;
in vec2 vPoint;
out vec4 oColor;

void main()
{
    vec2 corner = 0.5 * uPassSize.zw;
    oColor = vec4(0.0, 0.0, 0.0, 0.5 * (texture(uSource, vPoint + corner).a + texture(uSource, vPoint - corner).a));
}
