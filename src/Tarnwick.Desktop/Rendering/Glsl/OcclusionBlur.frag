// The mean of four by four pixels: each read falls between four of them.
uniform sampler2D uSource;
uniform vec4 uPassSize;
in vec2 vPoint;
out vec4 oColor;

void main()
{
    vec2 low = vPoint - 1.5 * uPassSize.zw;
    vec2 high = vPoint + 0.5 * uPassSize.zw;
    float sum = texture(uSource, low).a + texture(uSource, high).a
        + texture(uSource, vec2(low.x, high.y)).a + texture(uSource, vec2(high.x, low.y)).a;
    oColor = vec4(0.0, 0.0, 0.0, sum / 4.0);
}
