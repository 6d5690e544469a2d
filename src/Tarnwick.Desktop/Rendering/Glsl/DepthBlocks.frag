// The farthest depth in each block of eight by eight pixels of the view.
uniform sampler2D uDepth;
uniform vec4 uViewSize;         // pixels, then their inverses
out vec4 oColor;

const int Block = 8;

void main()
{
    ivec2 last = ivec2(uViewSize.xy) - 1;
    ivec2 corner = ivec2(gl_FragCoord.xy) * Block;
    float farthest = 0.0;
    for (int y = 0; y < Block; y++)
    {
        for (int x = 0; x < Block; x++)
            farthest = max(farthest, texelFetch(uDepth, min(corner + ivec2(x, y), last), 0).r);
    }
    oColor = vec4(farthest, 0.0, 0.0, 0.0);
}
