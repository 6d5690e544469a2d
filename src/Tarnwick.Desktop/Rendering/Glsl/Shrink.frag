// Shrinks the picture and keeps what is brighter than the threshold.
uniform sampler2D uSource;
uniform vec2 uStep;
uniform float uThreshold;
in vec2 vPoint;
out vec4 oColor;

vec3 brightAt(vec2 offset)
{
    vec3 color = texture(uSource, vPoint + uStep * offset).rgb;
    float brightness = max(color.r, max(color.g, color.b));
    return color * max(brightness - uThreshold, 0.0) / (max(brightness, 0.001) * (1.0 - uThreshold));
}

void main()
{
    vec3 sum = brightAt(vec2(-1.0)) + brightAt(vec2(1.0)) + brightAt(vec2(-1.0, 1.0)) + brightAt(vec2(1.0, -1.0));
    oColor = vec4(sum / 4.0, 1.0);
}
