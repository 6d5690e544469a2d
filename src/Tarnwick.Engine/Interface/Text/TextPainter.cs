namespace Tarnwick.Engine;

/// <summary>Turns a line of text into quads, with glyphs inked for the size at which they reach the screen.</summary>
static class TextPainter
{
    const int WorldGlyphPixels = 64;
    const int LargestGlyphPixels = 400;

    // Up to this size every glyph is inked at several sub-pixel offsets, which keeps the gaps between letters even.
    const int SmallGlyphPixels = 40;
    const int Phases = 3;

    /// <summary>Draws from <paramref name="pen"/>, the start of the base line.</summary>
    public static void Draw(UiDrawList list, ReadOnlySpan<char> line, Vector2 pen, TextStyle style, Material? material = null)
    {
        float wanted = list.InWorld ? WorldGlyphPixels : style.Size * list.PixelsPerUnit;
        if (!(wanted >= 1))
        {
            return;
        }

        float pixels = InkedSize(wanted);
        bool onGrid = list.IsUpright && wanted <= SmallGlyphPixels;
        float unit = onGrid ? 1 / list.PixelsPerUnit : style.Size / pixels;
        var atlas = list.InWorld ? GlyphAtlas.World : GlyphAtlas.Screen;
        var start = list.Snap(pen);
        float advance = 0;
        for (int i = 0; i < line.Length; i++)
        {
            advance += i > 0 ? (style.Font.Kerning(line[i - 1], line[i]) + style.Spacing) * style.Size / unit : 0;
            var (whole, phase) = Math.DivRem((int)(Math.Max(advance, 0) * Phases + 0.5f), Phases);
            var glyph = atlas.Find(style.Font, line[i], pixels, onGrid ? phase / (float)Phases : 0);
            if (glyph.Page != null)
            {
                var origin = start + new Vector2((onGrid ? whole : advance) * unit, 0);
                list.Use(glyph.Page, material);
                list.AddBox(
                    Rect.FromCorners(origin + glyph.Box.Min * unit, origin + glyph.Box.Max * unit), glyph.Uv, style.Color);
            }

            advance += style.Font.Advance(line[i]) * style.Size / unit;
        }
    }

    // Large sizes go up in steps of a sixth, so that a text which grows or shrinks does not flood the atlas.
    static float InkedSize(float wanted)
    {
        const float Step = 7 / 6f;
        if (wanted <= SmallGlyphPixels)
            return MathF.Round(wanted * 2) / 2;

        float steps = MathF.Ceiling(MathF.Log(wanted / SmallGlyphPixels, Step));
        return Math.Min(SmallGlyphPixels * MathF.Pow(Step, steps), LargestGlyphPixels);
    }
}
