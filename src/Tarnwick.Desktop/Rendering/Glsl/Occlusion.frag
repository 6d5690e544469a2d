// VARIANT samples on a spiral that turns from pixel to pixel in blocks of four by four, which the lighting evens out as it reads them.
#include "Scene.glsl"
#include "Depth.glsl"
uniform sampler2D uNormals;
uniform vec4 uPassSize;
uniform vec4 uOcclusion;        // radius in the picture one metre away, 1 / radius squared, strength
out vec4 oColor;

const float FadedAt = 220.0;     // metres

void main()
{
    vec2 point = pixelMiddle((gl_FragCoord.xy - 0.25) * uPassSize.zw);
    float depth = sceneDepth(point);
    vec3 here = viewRay(point) * depth;
    vec3 normal = texture(uNormals, point).xyz * 2.0 - 1.0;

    float growth = min(0.25 + depth / 12.0, 1.0 + depth / 40.0);    // fine creases nearby, broad ones far away
    vec2 cell = mod(floor(gl_FragCoord.xy), 4.0);
    float phase = fract((cell.x * 5.0 + cell.y * 12.0) / 16.0);
    vec2 turn = vec2(cos(phase * 6.283), sin(phase * 6.283));
    float stagger = fract(phase * 7.0) * 0.9 + 0.25;
    vec2 radius = uOcclusion.xy * growth / max(depth, 3.0);
    float shade = 0.0;
    for (int i = 0; i < VARIANT; i++)
    {
        float angle = float(i) * 2.4;
        vec2 spoke = vec2(cos(angle), sin(angle)) * (float(i) + stagger) / float(VARIANT);
        vec2 there = point + radius * vec2(spoke.x * turn.x - spoke.y * turn.y, spoke.x * turn.y + spoke.y * turn.x);
        there = pixelMiddle(clamp(there, 0.0, 0.9999));
        vec3 away = viewRay(there) * sceneDepth(there) - here;
        float squared = dot(away, away) + 0.001;
        float rise = (dot(away, normal) - 0.003 * depth) * inversesqrt(squared);
        shade += max(rise - 0.12, 0.0) * max(1.0 - 0.5 * squared * uOcclusion.z / (growth * growth), 0.0);
    }

    shade *= uOcclusion.w * 3.3 / float(VARIANT) * max(1.0 - depth / FadedAt, 0.0);
    oColor = vec4(0.0, 0.0, 0.0, 1.0 - min(shade, 0.62));
}
