using System.Collections.Concurrent;
using static StbTrueTypeSharp.StbTrueType;

namespace Tarnwick.Engine;

/// <summary>One weight of the Inter typeface. Sizes are the em in pixels. Safe on any thread.</summary>
public sealed unsafe class Font
{
    /// <summary>Height of a capital letter, in ems.</summary>
    public const float CapHeight = 0.727f;

    readonly Lazy<stbtt_fontinfo> face;
    readonly ConcurrentDictionary<(char Previous, char Letter), float> kernings = new();
    readonly ConcurrentDictionary<char, float> advances = new();
    readonly Lock rasteriser = new();

    Font(string fileName) => face = new(() => CreateFont(FontPackage.Read(fileName), 0));

    public static Font Regular { get; } = new("Inter-Regular.ttf");
    public static Font Medium { get; } = new("Inter-Medium.ttf");
    public static Font SemiBold { get; } = new("Inter-SemiBold.ttf");
    public static Font Bold { get; } = new("Inter-Bold.ttf");

    /// <summary>How far the pen moves over a letter, in ems.</summary>
    public float Advance(char letter) => advances.GetOrAdd(letter, static (key, font) => font.ReadAdvance(key), this);

    /// <summary>The correction of the gap between two letters, in ems.</summary>
    public float Kerning(char previous, char letter) =>
        kernings.GetOrAdd((previous, letter), static (key, font) => font.ReadKerning(key.Previous, key.Letter), this);

    /// <summary>The width of one line in pixels; <paramref name="spacing"/> is extra room between letters, in ems.</summary>
    public float Measure(ReadOnlySpan<char> line, float size, float spacing = 0)
    {
        float width = 0;
        for (int i = 0; i < line.Length; i++)
        {
            width += Advance(line[i]) + (i > 0 ? Kerning(line[i - 1], line[i]) + spacing : 0);
        }

        return width * size;
    }

    /// <summary>Inks one line of text, for recipes that paint lettering into a texture.</summary>
    public Coverage Rasterise(string line, float size, float spacing = 0)
    {
        int margin = (int)(size * 0.25f) + 2;
        int width = (int)Measure(line, size, spacing) + 2 * margin;
        int height = (int)size + 2 * margin;
        var values = new byte[width * height];
        for (int i = 0; i < line.Length; i++)
        {
            float pen = Measure(line.AsSpan(0, i + 1), size, spacing) - Advance(line[i]) * size;
            var glyph = Rasterise(line[i], size, pen - MathF.Floor(pen));
            Stamp(glyph, values, width, margin + (int)MathF.Floor(pen) + glyph.Left, margin + glyph.Bottom);
        }

        return new Coverage(width, height, -margin, -margin, values);
    }

    /// <summary>Inks one letter, moved right by a fraction of a pixel.</summary>
    internal Coverage Rasterise(char letter, float size, float shift)
    {
        var info = face.Value;
        int glyph = stbtt_FindGlyphIndex(info, letter);
        float scale = stbtt_ScaleForMappingEmToPixels(info, size);
        int left, top, right, bottom;
        stbtt_GetGlyphBitmapBoxSubpixel(info, glyph, scale, scale, shift, 0, &left, &top, &right, &bottom);
        int width = right - left;
        int height = bottom - top;
        var values = new byte[width * height];
        if (values.Length > 0)
        {
            lock (rasteriser)
            {
                // The rasteriser's rows run downwards: start it at the last row with a negative stride.
                fixed (byte* topRow = &values[(height - 1) * width])
                {
                    stbtt_MakeGlyphBitmapSubpixel(info, topRow, width, height, -width, scale, scale, shift, 0, glyph);
                }
            }
        }

        return new Coverage(width, height, left, -bottom, values);
    }

    static void Stamp(Coverage glyph, byte[] values, int width, int left, int bottom)
    {
        int height = values.Length / width;
        for (int y = Math.Max(0, -bottom); y < Math.Min(glyph.Height, height - bottom); y++)
        {
            for (int x = Math.Max(0, -left); x < Math.Min(glyph.Width, width - left); x++)
            {
                ref byte value = ref values[(bottom + y) * width + left + x];
                value = Math.Max(value, glyph.Values[y * glyph.Width + x]);
            }
        }
    }

    float ReadAdvance(char letter)
    {
        int advance, bearing;
        stbtt_GetCodepointHMetrics(face.Value, letter, &advance, &bearing);
        return advance * stbtt_ScaleForMappingEmToPixels(face.Value, 1);
    }

    float ReadKerning(char previous, char letter) =>
        stbtt_GetCodepointKernAdvance(face.Value, previous, letter) * stbtt_ScaleForMappingEmToPixels(face.Value, 1);
}
