/*
 * Pairs a texture with a framebuffer around it, as colour or as depth, so that one pass can draw
 * into the area and a later one can read the texture.
 */
namespace Tarnwick.Desktop;

/// <summary>One texture, of colours or of depths, with the framebuffer that draws into it.</summary>
sealed class Sheet : IDisposable
{
    readonly Framebuffer framebuffer;

    Sheet(GpuTexture texture, Framebuffer framebuffer) => (Texture, this.framebuffer) = (texture, framebuffer);

    public GpuTexture Texture { get; }

    public Canvas2D Area => framebuffer.Area;

    public static Sheet OfColors(Device device, int width, int height) =>
        Of(device, GpuTexture.Colors(device, width, height, smooth: true));

    /// <summary>
    /// The sheet takes over the texture it is given, and disposes of it along with the framebuffer.
    /// </summary>
    public static Sheet Of(Device device, GpuTexture colors) => new(colors, new Framebuffer(device, null, colors));

    public static Sheet OfShadows(Device device, int width, int height)
    {
        var texture = GpuTexture.Shadows(device, width, height);
        return new Sheet(texture, new Framebuffer(device, texture));
    }

    public void Dispose()
    {
        framebuffer.Dispose();
        Texture.Dispose();
    }
}
