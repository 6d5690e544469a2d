using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>An OpenGL texture.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    const int CubeFaces = 6;

    readonly Device device;
    int version = -1;
    TextureFilter filter;

    public GpuTexture(Device device, TextureTarget target, int width, int height)
    {
        (this.device, Target, Width, Height) = (device, target, width, height);
        Handle = device.Gl.GenTexture();
    }

    public uint Handle { get; }
    public TextureTarget Target { get; }
    public int Width { get; }
    public int Height { get; }

    GL Gl => device.Gl;

    public static GpuTexture Colors(Device device, int width, int height, bool smooth) =>
        new GpuTexture(device, TextureTarget.Texture2D, width, height).Allocate(InternalFormat.Rgba8, PixelFormat.Rgba, smooth);

    /// <summary>In a window's byte order, for which drivers may take other paths than for textures.</summary>
    public static GpuTexture WindowColors(Device device, int width, int height) =>
        new GpuTexture(device, TextureTarget.Texture2D, width, height)
            .Allocate(InternalFormat.Rgba, PixelFormat.Bgra, smooth: false);

    /// <summary>Amounts of light, which may be faint or far above 1.</summary>
    public static GpuTexture Lights(Device device, int width, int height) =>
        new GpuTexture(device, TextureTarget.Texture2D, width, height)
            .Allocate(InternalFormat.Rgba16f, PixelFormat.Rgba, smooth: true);

    public static GpuTexture Depths(Device device, int width, int height) =>
        new GpuTexture(device, TextureTarget.Texture2D, width, height)
            .Allocate(InternalFormat.DepthComponent32f, PixelFormat.DepthComponent, smooth: false);

    /// <summary>Depths that shaders compare against, with the four nearest answers blended.</summary>
    public static GpuTexture Shadows(Device device, int width, int height)
    {
        var texture = new GpuTexture(device, TextureTarget.Texture2D, width, height)
            .Allocate(InternalFormat.DepthComponent16, PixelFormat.DepthComponent, smooth: true);
        texture.Set(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
        texture.Set(GLEnum.TextureCompareFunc, GLEnum.Lequal);
        return texture;
    }

    public static GpuTexture Cube(Device device, int size) =>
        new GpuTexture(device, TextureTarget.TextureCubeMap, size, size)
            .Allocate(InternalFormat.Rgba8, PixelFormat.Rgba, smooth: true);

    /// <summary>Brings its pixels and filtering up to date with the source.</summary>
    public void Follow(Engine.Texture source, TextureFilter wanted)
    {
        if (version == source.Version && filter == wanted)
            return;
        device.EditTexture(this);
        if (version != source.Version)
            Upload(source);
        (version, filter) = (source.Version, wanted);
        var level = source.Smooth ? GLEnum.Linear : GLEnum.Nearest;
        var levels = !source.Smooth ? GLEnum.NearestMipmapNearest
            : filter.BlendMips ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest;
        SetSampling(source.Mipmaps ? levels : level, level,
            source.Wrap == TextureWrap.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge);
        if (source.Mipmaps)
        {
            Gl.TexParameter((GLEnum)Target, GLEnum.TextureMinLod, (float)(filter.MipLimit > 0 ? filter.MipLimit : -1000));
            Gl.TexParameter((GLEnum)Target, GLEnum.TextureLodBias, filter.MipBias);
            if (device.HasAnisotropy)
                Gl.TexParameter((GLEnum)Target, GLEnum.TextureMaxAnisotropy, filter.Anisotropy);
        }
    }

    /// <summary>Fills a face of a cube from the bound framebuffer.</summary>
    public void CopyIntoFace(int face)
    {
        device.EditTexture(this);
        Gl.CopyTexSubImage2D(TextureTarget.TextureCubeMapPositiveX + face, 0, 0, 0, 0, 0, (uint)Width, (uint)Height);
    }

    public void Dispose() => device.DeleteTexture(Handle);

    /// <summary>
    /// Mip levels are halved here rather than by the driver: a software driver does that with a program of its own,
    /// which it first compiles, and that stalls the frame in which a picture first shows.
    /// </summary>
    void Upload(Engine.Texture source)
    {
        using var colors = new Unpacked<Color32>(source.Packed, source.Pixels);
        var (width, height, layers) = (source.Width, source.Height, source.Layers);
        var channels = Channels.Of(colors.Values, source.FlatColours);
        using var room = new MipRoom(width, height, layers, source.Mipmaps, channels.BytesApart);
        Put(0, width, height, layers, colors.Values, channels, room);
        SetSwizzle(channels);
        if (!source.Mipmaps)
            return;

        ReadOnlySpan<Color32> level = colors.Values;
        for (int index = 1; width > 1 || height > 1; index++)
        {
            var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            var half = room.Next(halfWidth * halfHeight * layers);
            Halve(level, width, height, layers, half, halfWidth, halfHeight);
            Put(index, halfWidth, halfHeight, layers, half, channels, room);
            level = half;
            (width, height) = (halfWidth, halfHeight);
        }
    }

    /// <summary>
    /// Each pixel of the level below is the mean of the two by two above it; an odd last row or column is left out.
    /// </summary>
    static void Halve(
        ReadOnlySpan<Color32> from, int width, int height, int layers, Span<Color32> to, int halfWidth, int halfHeight)
    {
        var source = MemoryMarshal.AsBytes(from);
        var target = MemoryMarshal.AsBytes(to);
        int across = width > 1 ? 4 : 0, down = height > 1 ? width * 4 : 0;
        for (int layer = 0; layer < layers; layer++)
        {
            for (int y = 0; y < halfHeight; y++)
            {
                int row = ((layer * height) + (y * 2)) * width * 4;
                int into = ((layer * halfHeight) + y) * halfWidth * 4;
                for (int x = 0; x < halfWidth; x++)
                {
                    int at = row + (x * 2 * across);
                    for (int channel = 0; channel < 4; channel++, at++)
                    {
                        int sum = source[at] + source[at + across] + source[at + down] + source[at + down + across];
                        target[into++] = (byte)((sum + 2) >> 2);
                    }
                }
            }
        }
    }

    /// <summary>
    /// A picture of one channel goes to the driver as one byte a pixel, a quarter of the room, and one that may be
    /// shortened as two.
    /// </summary>
    void Put(int level, int width, int height, int layers, ReadOnlySpan<Color32> colors, Channels channels, in MipRoom room)
    {
        var (format, layout, type) = channels.IsSingle ? (InternalFormat.R8, PixelFormat.Red, PixelType.UnsignedByte)
            : channels.IsShort ? (InternalFormat.Rgb565, PixelFormat.Rgb, PixelType.UnsignedShort565)
            : (InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte);
        ReadOnlySpan<byte> bytes = channels.IsSingle ? channels.Pick(colors, room.Bytes)
            : channels.IsShort ? Channels.Shorten(colors, room.Bytes) : MemoryMarshal.AsBytes(colors);
        fixed (byte* pixels = bytes)
        {
            // Rows of fewer than four bytes a pixel are not padded to four.
            Gl.PixelStore(PixelStoreParameter.UnpackAlignment, channels.BytesApart is 0 ? 4 : channels.BytesApart);
            if (Target == TextureTarget.Texture2D)
            {
                Gl.TexImage2D(Target, level, format, (uint)width, (uint)height, 0, layout, type, pixels);
            }
            else
            {
                Gl.TexImage3D(Target, level, format, (uint)width, (uint)height, (uint)layers, 0, layout, type, pixels);
            }
        }
    }

    /// <summary>Shaders read the one kept channel where the picture had it, and the constant ones as they were.</summary>
    void SetSwizzle(Channels channels)
    {
        Set(GLEnum.TextureSwizzleR, channels.Red);
        Set(GLEnum.TextureSwizzleG, channels.IsSingle ? channels.Red : GLEnum.Green);
        Set(GLEnum.TextureSwizzleB, channels.IsSingle ? channels.Red : GLEnum.Blue);
        Set(GLEnum.TextureSwizzleA, channels.Alpha);
    }

    GpuTexture Allocate(InternalFormat format, PixelFormat layout, bool smooth)
    {
        device.EditTexture(this);
        bool isCube = Target == TextureTarget.TextureCubeMap;
        for (int face = 0; face < (isCube ? CubeFaces : 1); face++)
        {
            var target = isCube ? TextureTarget.TextureCubeMapPositiveX + face : Target;
            Gl.TexImage2D(target, 0, format, (uint)Width, (uint)Height, 0, layout, PixelType.UnsignedByte, null);
        }

        var sampling = smooth ? GLEnum.Linear : GLEnum.Nearest;
        SetSampling(sampling, sampling, GLEnum.ClampToEdge);
        return this;
    }

    void SetSampling(GLEnum shrinking, GLEnum growing, GLEnum wrap)
    {
        Set(GLEnum.TextureMinFilter, shrinking);
        Set(GLEnum.TextureMagFilter, growing);
        Set(GLEnum.TextureWrapS, wrap);
        Set(GLEnum.TextureWrapT, wrap);
    }

    void Set(GLEnum name, GLEnum value) => Gl.TexParameter((GLEnum)Target, name, (int)value);
}
