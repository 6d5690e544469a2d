/*
 * Paints a sheet of small pictures in code and offers a style for each kind, which the effects
 * refine with their own numbers. Paint runs once, while the static fields are set, and calls one
 * function of Pictures for each cell. A picture's place in that list is its cell number, so the
 * Cell and Cells values of the styles must follow any change of order. Cells counts neighbouring
 * pictures of one kind.
 */
namespace Tarnwick.Content;

/// <summary>The one texture of all particles, and a starting style for each kind of picture on it.</summary>
static class ParticleSheet
{
    /// <summary>
    /// Four by four gives 16 cells; the 15 pictures leave the last one clear.
    /// </summary>
    const int Side = 4;
    const int CellPixels = 64;

    // Each gives the colour at a point from -1 to 1, and must be clear at the rim.
    static readonly Func<Vector2, Color>[] Pictures =
    [
        p => Billow(p, 1), p => Billow(p, 2), p => Billow(p, 3), p => Billow(p, 4),
        p => Wisp(p, 5), p => Wisp(p, 6),
        p => Soft(MathF.Pow(Maths.Clamp01(1 - p.Length()), 2)),
        p => Soft(Maths.SmoothStep(0.95f, 0.25f, p.Length())),
        p => Soft(Maths.SmoothStep(0.55f, 0.88f, p.Length()) * Maths.SmoothStep(0.97f, 0.88f, p.Length())),
        p => Star(p, 7, 0.45f),
        p => Star(p, 4, 0.16f),
        p => Lump(p, 5), p => Lump(p, 6),
        p => Lump(p * new Vector2(1, 1.7f), 3),
        p => Lump(p * new Vector2(1, 4.5f), 4),
    ];

    /// <summary>
    /// Has to stand below Pictures and above the styles, because static fields are set in the order
    /// of the text. Higher up, Paint would find Pictures null; lower down, the styles would copy
    /// from null.
    /// </summary>
    static readonly ParticleStyle Plain = new(Paint(), Side);

    /// <summary>Dense, lumpy clouds.</summary>
    public static readonly ParticleStyle Cloud = Plain with { Cells = 4, Lit = true, Spin = 0.7f, Mottle = 0.25f };

    /// <summary>Thin clouds without an edge.</summary>
    public static readonly ParticleStyle Haze = Plain with { Cell = 4, Cells = 2, Lit = true, Spin = 0.6f, Mottle = 0.1f };

    public static readonly ParticleStyle Glow = Plain with { Cell = 6, Additive = true };
    public static readonly ParticleStyle Spark = Plain with { Cell = 7 };
    public static readonly ParticleStyle Ring = Plain with { Cell = 8 };
    public static readonly ParticleStyle Flash = Plain with { Cell = 9 };
    public static readonly ParticleStyle Twinkle = Plain with { Cell = 10, Spin = 3 };
    public static readonly ParticleStyle Chunk =
        Plain with { Cell = 11, Cells = 2, Lit = true, Spin = 12, Weight = 1, Mottle = 0.4f };
    /// <summary>
    /// Chunk spans two cells, so Cells must go back to 1 here and for Sliver. Otherwise Shard would
    /// also take the sliver's cell, and Sliver the empty one.
    /// </summary>
    public static readonly ParticleStyle Shard = Chunk with { Cell = 13, Cells = 1, Spin = 18 };
    public static readonly ParticleStyle Sliver = Chunk with { Cell = 14, Cells = 1 };

    static Texture Paint()
    {
        var painter = new Painter(Side * CellPixels, Side * CellPixels, Soft(0));
        foreach (var (cell, picture) in Pictures.Index())
        {
            // Rows are filled from the highest y downwards: cell 6 lies in column 2 of row 1, so
            // it starts at 128, 128.
            int left = cell % Side * CellPixels, top = (Side - 1 - cell / Side) * CellPixels;
            for (int y = 0; y < CellPixels; y++)
            {
                // Half a pixel is added to sample at pixel centres, so the points run from -0.984
                // to 0.984.
                for (int x = 0; x < CellPixels; x++)
                    painter[left + x, top + y] = picture(new Vector2(x + 0.5f, y + 0.5f) / (CellPixels / 2) - Vector2.One);
            }
        }
        return painter.ToTexture("Particles").Pack();
    }

    /// <summary>
    /// Clamps because Star and Wisp can pass values outside 0 to 1.
    /// </summary>
    static Color Soft(float opacity) => Color.White.WithAlpha(Maths.Clamp01(opacity));

    // A heap of balls, each shaded by itself, which reads as rolling smoke or fire.
    static Color Billow(Vector2 point, int seed)
    {
        const int Balls = 13;
        point += 0.16f * new Vector2(Grain(point * 4, seed) - 0.5f, Grain(point * 4, seed + 9) - 0.5f);
        float opacity = 0, shade = 0.7f;
        for (int ball = 0; ball < Balls; ball++)
        {
            // The balls wind inwards at about the golden angle, which spreads them evenly: the
            // first lies 0.54 from the middle and the last exactly on it, on top of the others.
            float away = 0.56f * MathF.Sqrt(1 - (ball + 1f) / Balls), angle = ball * 2.4f + Noise.Hash(ball, 0, seed);
            float radius = 0.3f + 0.12f * Noise.Hash(ball, 1, seed);
            var inside = (point - away * new Vector2(MathF.Cos(angle), MathF.Sin(angle))) / radius;
            float cover = Maths.SmoothStep(1, 0.55f, inside.Length());
            // A later ball hides the shade of earlier ones where it covers them, while opacity
            // only builds up: two covers of 0.5 make 0.75.
            shade = float.Lerp(shade, 1 - 0.26f * Vector2.Distance(inside, new Vector2(-0.2f, -0.35f)), cover);
            opacity += cover * (1 - opacity);
        }
        return Color.Grey(shade * (0.9f + 0.1f * Grain(point * 6, seed)), opacity);
    }

    static Color Wisp(Vector2 point, int seed) =>
        Soft(Maths.SmoothStep(0.98f, 0.15f, point.Length()) * (0.15f + 1.3f * Grain(point * 2.4f, seed)));

    /// <summary>
    /// The shift keeps the coordinates positive, as callers scale points by at most 6.
    /// </summary>
    static float Grain(Vector2 point, int seed) => Noise.Fractal(point + new Vector2(20), 3, seed);

    static Color Star(Vector2 point, int rays, float core)
    {
        // Is 1 along each ray and 0 midway between two. With 4 rays and a core of 0.16, the star
        // reaches 0.96 along a ray and about 0.21 between them.
        float ray = 1 - MathF.Abs(MathF.Sin(MathF.Atan2(point.Y, point.X) * rays / 2));
        return Soft(2.2f * (1 - point.Length() / float.Lerp(core * 1.3f, 0.96f, ray * ray)));
    }

    // A polygon with uneven sides and two facets.
    static Color Lump(Vector2 point, int sides)
    {
        // Becomes the distance beyond the furthest-crossed side, negative inside the polygon.
        // Opacity is full from 0.05 inside the edge, which leaves a soft rim under two pixels
        // wide.
        float outside = -1;
        for (int side = 0; side < sides; side++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (side + 0.25f * Noise.Hash(side, sides)) / sides);
            float edge = 0.15f + 0.08f * sides + 0.2f * Noise.Hash(sides, side);
            outside = MathF.Max(outside, point.X * cos + point.Y * sin - edge);
        }
        return Color.Grey(point.X + 0.6f * point.Y > 0.1f ? 0.68f : 1, Maths.Clamp01(-outside * 20));
    }
}
