#include "Scene.glsl"
#include "Depth.glsl"
uniform sampler2D uSource;
uniform float uSoftness;        // metres in front of a surface over which it fades in, so that it shows no cut edge
uniform float uCover;           // 0 for light that only adds
in vec2 vUv;
in vec4 vColor;
in float vDepth;
out vec4 oColor;

void main()
{
    vec4 color = vColor * texture(uSource, vUv);
    float gap = sceneDepth(gl_FragCoord.xy * uViewSize.zw) - vDepth;
    oColor = vec4(min(color.rgb, 2.0 - uCover), uCover) * (color.a * clamp(gap / uSoftness + 0.05, 0.0, 1.0));
}
