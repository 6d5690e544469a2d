using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>Textures of one size joined up to be drawn into. It does not own them.</summary>
sealed class Framebuffer : IDisposable
{
    readonly GL gl;

    public Framebuffer(Device device, GpuTexture? depth, params ReadOnlySpan<GpuTexture> colors)
    {
        gl = device.Gl;
        var any = depth ?? colors[0];
        Area = new Canvas2D(gl.GenFramebuffer(), any.Width, any.Height);

        // Targets are made on first use, which can be in the middle of a pass.
        uint previous = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Area.Handle);
        Span<GLEnum> slots = stackalloc GLEnum[Math.Max(1, colors.Length)];
        slots[0] = GLEnum.None;
        for (int i = 0; i < colors.Length; i++)
        {
            slots[i] = GLEnum.ColorAttachment0 + i;
            gl.FramebufferTexture2D(GLEnum.Framebuffer, slots[i], GLEnum.Texture2D, colors[i].Handle, 0);
        }

        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, depth?.Handle ?? 0, 0);
        gl.DrawBuffers(slots);
        gl.ReadBuffer(slots[^1]);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, previous);
    }

    /// <summary>All of it. Reading from it gives the last colour texture.</summary>
    public Canvas2D Area { get; }

    public void Dispose() => gl.DeleteFramebuffer(Area.Handle);
}
