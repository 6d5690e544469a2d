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

    void Upload(Engine.Texture source)
    {
        var (width, height) = ((uint)source.Width, (uint)source.Height);
        using var colors = new Unpacked<Color32>(source.Packed, source.Pixels);
        fixed (Color32* pixels = colors.Values)
        {
            if (Target == TextureTarget.Texture2D)
            {
                Gl.TexImage2D(Target, 0, InternalFormat.Rgba8, width, height, 0,
                    PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
            }
            else
            {
                Gl.TexImage3D(
                    Target, 0, InternalFormat.Rgba8, width, height, (uint)source.Layers, 0,
                    PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
            }
        }

        if (source.Mipmaps)
            Gl.GenerateMipmap(Target);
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
