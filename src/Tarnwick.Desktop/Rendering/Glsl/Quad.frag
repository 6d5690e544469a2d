// VARIANT 0 is a plain colour.
uniform sampler2D uSource;
in vec2 vUv;
in vec4 vColor;
out vec4 oColor;

void main()
{
    vec4 color = VARIANT == 0 ? vColor : vColor * texture(uSource, vUv);
    oColor = vec4(color.rgb * color.a, color.a);
}
