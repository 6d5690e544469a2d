// Smooths the stairs on edges. What is not an edge is sharpened instead, since the picture is about to be enlarged.
const vec3 Brightness = vec3(0.35, 0.55, 0.1);
const float Sharpening = 0.7;
const float Grain = 1.0 / 255.0;    // dither, which must not be sharpened
const float LongestStair = 10.0;    // pixels to either side

vec3 neighbour(ivec2 offset)
{
    return texelFetch(uSource, clamp(ivec2(vPoint * uViewSize.xy) + offset, ivec2(0), ivec2(uViewSize.xy) - 1), 0).rgb;
}

float brightnessAt(ivec2 pixel)
{
    return dot(texelFetch(uSource, clamp(pixel, ivec2(0), ivec2(uViewSize.xy) - 1), 0).rgb, Brightness);
}

// Walks both ways along a stair until its brightness changes, and tells how much of this pixel the true edge cuts off.
// Each step reads the pair of pixels on both sides of the border, whole pixels along it, which costs the software
// renderer less than a filtered read. Loops are the one thing that it really skips, so flat areas pay for a single step.
float stairCover(ivec2 start, ivec2 beyond, ivec2 along, float level, float tolerance, float ownSide)
{
    vec2 walked = vec2(0.0);
    vec2 change = vec2(0.0);
    vec2 open = vec2(1.0);
    float stride = 1.0;
    do
    {
        walked += open * floor(stride + 0.5);
        stride *= 1.8;
        ivec2 back = along * int(walked.x);
        ivec2 ahead = along * int(walked.y);
        change.x = 0.5 * (brightnessAt(start - back) + brightnessAt(beyond - back)) - level;
        change.y = 0.5 * (brightnessAt(start + ahead) + brightnessAt(beyond + ahead)) - level;
        open = step(abs(change), vec2(tolerance));
    }
    while (open.x + open.y > 0.0 && max(walked.x, walked.y) < LongestStair);

    float nearerChange = walked.x < walked.y ? change.x : change.y;
    return nearerChange * ownSide < 0.0 ? 0.5 - (min(walked.x, walked.y) - 0.5) / (walked.x + walked.y - 1.0) : 0.0;
}

vec3 smoothEdges()
{
    vec3 here = neighbour(ivec2(0, 0));
    vec3 left = neighbour(ivec2(-1, 0));
    vec3 right = neighbour(ivec2(1, 0));
    vec3 below = neighbour(ivec2(0, -1));
    vec3 above = neighbour(ivec2(0, 1));
    float own = dot(here, Brightness);
    vec4 rise = vec4(dot(left, Brightness), dot(right, Brightness), dot(below, Brightness), dot(above, Brightness)) - own;
    vec4 steep = abs(rise);

    bool isLevel = max(steep.z, steep.w) + abs(rise.z + rise.w) > max(steep.x, steep.y) + abs(rise.x + rise.y);
    vec2 across = isLevel ? rise.zw : rise.xy;
    bool isAhead = abs(across.y) > abs(across.x);
    float contrast = isAhead ? across.y : across.x;
    vec3 other = isLevel ? (isAhead ? above : below) : (isAhead ? right : left);
    float edge = clamp(abs(contrast) / (0.05 + 0.07 * own) - 0.8, 0.0, 1.0);

    ivec2 along = isLevel ? ivec2(1, 0) : ivec2(0, 1);
    ivec2 pixel = ivec2(vPoint * uViewSize.xy);
    ivec2 beyond = pixel + (ivec2(1) - along) * (isAhead ? 1 : -1);
    float cover = stairCover(pixel, beyond, along, own + 0.5 * contrast, edge > 0.0 ? 0.25 * abs(contrast) : -1.0, -contrast);

    vec3 mean = 0.25 * (left + right + below + above);
    float lone = abs(dot(rise, vec4(0.25))) / (abs(contrast) + 0.001);
    vec3 detail = here - mean;
    vec3 sharp = here + clamp((detail - clamp(detail, -Grain, Grain)) * Sharpening, -0.03, 0.03);
    return mix(sharp, mix(here, other, max(cover, min(lone * lone * 0.6, 0.3))), edge);
}
