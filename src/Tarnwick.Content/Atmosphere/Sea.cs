namespace Tarnwick.Content;

/// <summary>The water round the island: teal in the shallows, deep blue further out, with foam along the shore.</summary>
public static class Sea
{
    /// <summary>Metres from the middle to the rim, which must lie beyond the far plane from anywhere on land.</summary>
    const float Radius = 2400;

    const float ChartHalfSize = Island.HalfSize + 128;
    const int ChartPixels = 384;
    const int WavePixels = 128;
    const int WavesAcross = 8;

    /// <summary>Metres from the shore at which the water has its full depth of colour.</summary>
    const float ShelfWidth = 90;

    static readonly Shader Water = new("Sea", FormattableString.Invariant($$"""
        uniform sampler2D _Chart;
        uniform vec4 _Waves;

        void surface(inout Surface s)
        {
            vec3 waves = texture(_Main, vPosition.xz / 47.0 + _Waves.xy).rgb
                + texture(_Main, vPosition.zx / 17.0 + _Waves.zw).grb - 1.0;
            vec2 chart = texture(_Chart, vPosition.xz / {{2 * ChartHalfSize:F1}} + 0.5).rg;
            float swash = abs(fract(chart.r * 5.0 + uTime * 0.11) - 0.5);
            float foam = smoothstep(0.0, 0.07, 0.1 + 0.2 * swash + 0.3 * waves.z - chart.r);
            vec3 shallows = mix(vec3(0.42, 0.76, 0.72), vec3(0.10, 0.56, 0.60), chart.r);
            s.albedo = mix(mix(shallows, vec3(0.04, 0.34, 0.48), chart.g) + 0.05 * waves.z, vec3(0.94), foam * 0.85);
            s.normal = normalize(vec3(waves.x * 0.3, 1.0, waves.y * 0.3));
            s.gloss = 0.74 - 0.6 * foam;
        }
        """))
    { Order = 2 };

    public static LevelObject Build()
    {
        var sea = new LevelObject("Sea");
        sea.Layer = Layers.Named("Static");
        sea.Transform.Position = new Vector3(0, Island.SeaLevel, 0);
        var material = new Material(Water) { MainTexture = PaintWaves() }.SetTexture("_Chart", PaintChart());
        var renderer = sea.AddMesh(Sheet(), material);
        renderer.IsStatic = true;
        renderer.Shadows = ShadowCasting.Off;
        sea.Add<WaterSurface>();
        sea.Add<KV_WaterSettings>();
        return sea;
    }

    /// <summary>A grid, because depths across one huge triangle are too coarse to meet the beach cleanly.</summary>
    static Mesh Sheet()
    {
        const int Cells = 8;
        List<Vector3> positions = [];
        List<int> indices = [];
        for (int row = 0; row <= Cells; row++)
        {
            for (int column = 0; column <= Cells; column++)
            {
                int here = positions.Count;
                positions.Add(new Vector3(2f * column / Cells - 1, 0, 2f * row / Cells - 1) * Radius);
                if (row < Cells && column < Cells)
                    indices.AddRange(here, here + Cells + 1, here + Cells + 2, here, here + Cells + 2, here + 1);
            }
        }

        return new Mesh("Sea") { Positions = [.. positions], Triangles = [.. indices] };
    }

    /// <summary>Red and green are the slopes, blue the height.</summary>
    static Texture PaintWaves()
    {
        const float Nudge = 0.06f, Steepness = 4.5f;
        var texture = new Texture(WavePixels, WavePixels) { Name = "Waves" };
        for (int i = 0; i < texture.Pixels.Length; i++)
        {
            var point = new Vector2(i % WavePixels, i / WavePixels) * WavesAcross / WavePixels;
            float height = Height(point);
            var slope = new Vector2(height)
                - new Vector2(Height(point + new Vector2(Nudge, 0)), Height(point + new Vector2(0, Nudge)));
            texture.Pixels[i] = new Color(0.5f + slope.X * Steepness, 0.5f + slope.Y * Steepness, height);
        }

        return texture.Pack();

        static float Height(Vector2 point) => Noise.Fractal(point, octaves: 3, seed: 3, period: WavesAcross);
    }

    /// <summary>Red is the depth over the first few metres, green the way out across the shelf.</summary>
    static Texture PaintChart()
    {
        const float ShallowDepth = 3;
        var chart = new Texture(ChartPixels, ChartPixels) { Name = "Sea chart", Mipmaps = false, Wrap = TextureWrap.Clamp };
        Parallel.For(0, ChartPixels, y =>
        {
            for (int x = 0; x < ChartPixels; x++)
            {
                var point = (new Vector2(x + 0.5f, y + 0.5f) * 2 / ChartPixels - Vector2.One) * ChartHalfSize;
                float depth = Island.SeaLevel - TownPlan.GroundHeight(point.X, point.Y);
                float offshore = depth < 0 ? 0 : MathF.Abs(Island.Inland(point));
                chart[x, y] = new Color(depth / ShallowDepth, MathF.Sqrt(offshore / ShelfWidth), 0);
            }
        });
        return chart.Pack();
    }
}
