using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>
/// What the pixels of a picture differ in. White ones that differ only in opacity, as letters and icons, and opaque
/// greys take one byte a pixel of the driver's memory instead of four, and shaders read them as they were.
/// </summary>
readonly record struct Channels(bool IsSingle, GLEnum Red, GLEnum Alpha)
{
    const uint OpaqueBits = 0xFF000000;
    const uint ColourBits = 0x00FFFFFF;

    public static readonly Channels All = new(false, GLEnum.Red, GLEnum.Alpha);
    static readonly Channels Opacity = new(true, GLEnum.One, GLEnum.Red);
    static readonly Channels Grey = new(true, GLEnum.Red, GLEnum.One);

    public static Channels Of(ReadOnlySpan<Color32> pixels)
    {
        bool white = true, grey = true;
        foreach (uint pixel in MemoryMarshal.Cast<Color32, uint>(pixels))
        {
            // Red is the lowest byte.
            uint red = pixel & 0xFF;
            white &= (pixel & ColourBits) == ColourBits;
            grey &= (pixel & OpaqueBits) == OpaqueBits && (pixel & ColourBits) == red * 0x010101;
            if (!white && !grey)
                return All;
        }

        return white ? Opacity : Grey;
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
