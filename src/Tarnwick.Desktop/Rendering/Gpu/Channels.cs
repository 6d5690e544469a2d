using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>
/// What the pixels of a picture differ in. White ones that differ only in opacity, as letters and icons, and opaque
/// greys take one byte a pixel of the driver's memory instead of four, and shaders read them as they were. An opaque
/// picture of flat colours, as a map, may take two.
/// </summary>
readonly record struct Channels(bool IsSingle, GLEnum Red, GLEnum Alpha, bool IsShort = false)
{
    const uint OpaqueBits = 0xFF000000;
    const uint ColourBits = 0x00FFFFFF;

    public static readonly Channels All = new(false, GLEnum.Red, GLEnum.Alpha);
    static readonly Channels Opacity = new(true, GLEnum.One, GLEnum.Red);
    static readonly Channels Grey = new(true, GLEnum.Red, GLEnum.One);
    static readonly Channels Short = new(false, GLEnum.Red, GLEnum.One, IsShort: true);

    /// <summary>Bytes a pixel of the largest level when it is sent other than as it is, else 0.</summary>
    public int BytesApart => IsSingle ? 1 : IsShort ? 2 : 0;

    /// <param name="mayShorten">Whether an opaque picture may lose the lowest bits of its colours.</param>
    public static Channels Of(ReadOnlySpan<Color32> pixels, bool mayShorten = false)
    {
        bool white = true, grey = true, opaque = mayShorten;
        foreach (uint pixel in MemoryMarshal.Cast<Color32, uint>(pixels))
        {
            // Red is the lowest byte.
            uint red = pixel & 0xFF;
            white &= (pixel & ColourBits) == ColourBits;
            grey &= (pixel & OpaqueBits) == OpaqueBits && (pixel & ColourBits) == red * 0x010101;
            opaque &= (pixel & OpaqueBits) == OpaqueBits;
            if (!white && !grey && !opaque)
                return All;
        }

        return white ? Opacity : grey ? Grey : Short;
    }

    /// <summary>Each pixel in five bits of red, six of green and five of blue, written into the room given.</summary>
    public static ReadOnlySpan<byte> Shorten(ReadOnlySpan<Color32> pixels, Span<byte> room)
    {
        var shorts = MemoryMarshal.Cast<byte, ushort>(room)[..pixels.Length];
        for (int i = 0; i < shorts.Length; i++)
        {
            var pixel = pixels[i];
            int red = ((pixel.R * 31) + 127) / 255, green = ((pixel.G * 63) + 127) / 255, blue = ((pixel.B * 31) + 127) / 255;
            shorts[i] = (ushort)((red << 11) | (green << 5) | blue);
        }

        return MemoryMarshal.AsBytes(shorts);
    }

    /// <summary>The kept channel of each pixel, written into the room given, which must be as long.</summary>
    public ReadOnlySpan<byte> Pick(ReadOnlySpan<Color32> pixels, Span<byte> room)
    {
        int offset = Alpha == GLEnum.Red ? 3 : 0;
        var bytes = MemoryMarshal.AsBytes(pixels);
        var picked = room[..pixels.Length];
        for (int i = 0; i < picked.Length; i++)
            picked[i] = bytes[(i * 4) + offset];
        return picked;
    }
}
