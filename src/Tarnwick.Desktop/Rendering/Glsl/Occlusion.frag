// VARIANT samples on a spiral that turns from pixel to pixel in blocks of two by two, which the blur then evens out.
#include "Depth.glsl"
uniform sampler2D uNormals;
uniform vec4 uPassSize;
uniform vec4 uOcclusion;        // radius in the picture one metre away, 1 / radius squared, strength
out vec4 oColor;

const float FadedAt = 220.0;     // metres

void main()
{
    vec2 point = (gl_FragCoord.xy - 0.25) * uPassSize.zw;
    float depth = sceneDepth(point);
    vec3 here = viewRay(point) * depth;
    vec3 normal = texture(uNormals, point).xyz * 2.0 - 1.0;

    float growth = 1.0 + depth / 40.0;      // far away only broad creases can be seen
    vec2 odd = mod(floor(gl_FragCoord.xy), 2.0);
    vec2 turn = mix(vec2(1.0, 0.0), vec2(0.707, 0.707), odd.x) * (1.0 - 2.0 * odd.y);
    vec2 radius = uOcclusion.xy * growth / max(depth, 7.0) * (1.0 - 0.25 * abs(odd.x - odd.y));
    float shade = 0.0;
    for (int i = 0; i < VARIANT; i++)
    {
        float angle = float(i) * 2.4;
        vec2 spoke = vec2(cos(angle), sin(angle)) * (float(i) + 0.8) / float(VARIANT);
        vec2 there = point + radius * vec2(spoke.x * turn.x - spoke.y * turn.y, spoke.x * turn.y + spoke.y * turn.x);
        vec3 away = viewRay(there) * sceneDepth(there) - here;
        float squared = dot(away, away) + 0.001;
        float rise = (dot(away, normal) - 0.003 * depth) * inversesqrt(squared);
        shade += max(rise - 0.12, 0.0) * max(1.0 - 0.25 * squared * uOcclusion.z / (growth * growth), 0.0);
    }

    shade *= uOcclusion.w * 3.0 / float(VARIANT) * max(1.0 - depth / FadedAt, 0.0);
    oColor = vec4(0.0, 0.0, 0.0, 1.0 - min(shade, 0.62));
}
