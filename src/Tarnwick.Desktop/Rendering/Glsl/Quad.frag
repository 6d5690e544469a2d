// VARIANT 0 is a plain colour, 1 a tinted picture, 2 a picture as it is.
uniform sampler2D uSource;
in vec2 vUv;
in vec4 vColor;
out vec4 oColor;

void main()
{
    vec4 color = VARIANT == 0 ? vColor : VARIANT == 1 ? vColor * texture(uSource, vUv) : vec4(texture(uSource, vUv).rgb, 1.0);

    // The min changes nothing, but must stay. Mesa's software renderer sends shaders that only multiply down a short
    // cut when it draws into a window, and that short cut gets alpha wrong.
    oColor = min(vec4(color.rgb * color.a, color.a), 2.0);
}
