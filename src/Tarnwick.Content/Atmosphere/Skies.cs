/*
 * Makes the sky material of each weather preset. Weathers calls For once per preset, and the
 * materials share one shader and one painted cloud texture, so only colours and cloud cover differ
 * between them. The texture's red and green channels are written by PaintClouds and read by the
 * shader, so their encoding must change in both places together.
 */
namespace Tarnwick.Content;

/// <summary>The sky: a gradient, one drifting layer of cloud, the sun or the moon, and stars.</summary>
static class Skies
{
    const int CloudPixels = 384;
    const int CloudsAcross = 5;

    static readonly Lazy<Texture> Clouds = new(PaintClouds);

    /// <summary>
    /// Cloud begins where red exceeds 1 - _Cover and is densest 0.08 above that: a cover of 0.46
    /// starts it at 0.54 and fills it at 0.62. Alpha falls to 0 at the horizon and reaches 1
    /// overhead.
    /// </summary>
    static readonly Shader Shader = new("Sky", """
        uniform vec4 _Zenith;
        uniform vec4 _Low;
        uniform vec4 _CloudLit;
        uniform vec4 _CloudShaded;
        uniform float _Cover;

        float stars(vec3 direction)
        {
            vec3 cell = floor(direction * 130.0);
            vec3 scatter = fract(cell * vec3(0.1031, 0.1130, 0.0973));
            scatter += dot(scatter, scatter.yzx + 33.33);
            vec3 offset = direction * 130.0 - cell - 0.5;
            return max(fract((scatter.x + scatter.y) * scatter.z) * 70.0 - 69.0, 0.0) * max(1.0 - 5.0 * dot(offset, offset), 0.0);
        }

        void surface(inout Surface s)
        {
            float height = max(s.normal.y, 0.0);
            vec3 sky = mix(_Low.rgb, _Zenith.rgb, height / (height * 0.8 + 0.2)) + stars(s.normal) * uNight;

            vec2 cloud = texture(_Main, s.normal.xz * 0.3 / (height + 0.17) + uTime * vec2(1.0, 0.5) / 900.0).rg;
            float density = cloud.r + _Cover - 1.0;
            float cover = smoothstep(0.0, 0.08, density) * min(height * 12.0, 0.94);
            float shaded = clamp(density * 2.2 + cloud.g * 2.0 - 1.0, 0.0, 1.0);
            s.albedo = mix(sky, mix(_CloudLit.rgb * 1.25, _CloudShaded.rgb, shaded), cover);
            s.alpha = height * 1.04 / (height + 0.04);
            s.alpha *= s.alpha;

            float offSun = 1.0 - dot(s.normal, uSunDirection);
            float disc = clamp((0.00032 - offSun) * 14000.0, 0.0, 1.0) * 5.0 * (1.0 - cover);
            s.glow = (disc + 0.5 / (1.0 + offSun * uFlare.y * 130.0)) * uFlare.x * min(height * 30.0, 1.0);
        }
        """);

    /// <summary>
    /// The names set here must match the shader's uniforms.
    /// </summary>
    public static Material For(Weather weather) => new Material(Shader, weather.Name) { MainTexture = Clouds.Value }
        .SetColor("_Zenith", Color.Hex(weather.Sky.Zenith))
        .SetColor("_Low", Color.Hex(weather.Sky.Low))
        .SetColor("_CloudLit", Color.Hex(weather.Clouds.Lit))
        .SetColor("_CloudShaded", Color.Hex(weather.Clouds.Shaded))
        .SetFloat("_Cover", weather.Clouds.Cover);

    /// <summary>Red is the density. Green is how it changes to one side, which shades the clouds as if they had bulk.</summary>
    static Texture PaintClouds()
    {
        var texture = new Texture(CloudPixels, CloudPixels) { Name = "Clouds", Mipmaps = false };
        for (int y = 0; y < CloudPixels; y++)
        {
            for (int x = 0; x < CloudPixels; x++)
            {
                // Pixels 0 to 384 span 0 to 5 noise units, exactly one period, so the texture
                // tiles without a seam as the clouds drift.
                var point = new Vector2(x, y) * CloudsAcross / CloudPixels;
                float here = Noise.Fractal(point, octaves: 6, seed: 7, period: CloudsAcross);
                float beside = Noise.Fractal(point + new Vector2(0.07f, 0.07f), octaves: 4, seed: 7, period: CloudsAcross);
                // No difference gives 0.5, which the shader's green * 2 - 1 turns into no shading;
                // a difference of 0.1 gives 0.8 and adds 0.6.
                texture[x, y] = new Color(here, 0.5f + 3 * (here - beside), 0);
            }
        }

        return texture.Pack();
    }
}
