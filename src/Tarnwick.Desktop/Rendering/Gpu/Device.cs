using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>The OpenGL context's drawing state, changed only when it differs, and the count of what was drawn.</summary>
sealed unsafe class Device
{
    const int TextureUnits = 16;
    const int TrianglesPerHandOver = 6000;

    readonly uint[] boundTextures = new uint[TextureUnits];
    readonly uint noVertices;
    uint[] words = [];
    DrawState? state;
    uint program;
    uint vertexArray;
    bool mirrored;
    int handedOver;

    public Device(GL gl)
    {
        Gl = gl;
        string name = gl.GetStringS(StringName.Renderer) ?? "";
        IsSoftware = name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software");
        HasAnisotropy = !IsSoftware && gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic");
        noVertices = gl.GenVertexArray();
        gl.FrontFace(FrontFaceDirection.CW);
        gl.Disable(EnableCap.Dither);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);

        // What a shader reads where a mesh has no such array.
        gl.VertexAttrib3((uint)VertexSlot.Normal, 0, 1, 0);
        gl.VertexAttrib4((uint)VertexSlot.Color, 1f, 1f, 1f, 1f);
    }

    public GL Gl { get; }
    public bool IsSoftware { get; }

    /// <summary>Never without a GPU, where it can stall a frame for a minute.</summary>
    public bool HasAnisotropy { get; }

    public int Triangles { get; private set; }
    public int Draws { get; private set; }

    /// <summary>A software renderer spends on each far more than on a draw that keeps its program.</summary>
    public int ProgramChanges { get; private set; }

    /// <summary>
    /// Room for that many words on their way to the driver, kept for the next call, since posed meshes send theirs
    /// every frame.
    /// </summary>
    public Span<uint> Words(int count)
    {
        if (words.Length < count)
            words = new uint[count];
        return words.AsSpan(0, count);
    }

    public void ResetCounts() => (Triangles, Draws, ProgramChanges, handedOver) = (0, 0, 0, 0);

    public void Set(DrawState next)
    {
        if (next == state)
            return;
        state = next;
        Switch(EnableCap.Blend, next.Blends);
        Switch(EnableCap.CullFace, next.Cull != CullMode.None);
        Gl.CullFace(next.Cull == CullMode.Front ? TriangleFace.Front : TriangleFace.Back);
        Switch(EnableCap.DepthTest, next.Depth != DepthUse.None);
        Gl.DepthMask(next.Depth == DepthUse.Write);
        Gl.DepthFunc(next.Depth == DepthUse.Behind ? DepthFunction.Greater : DepthFunction.Lequal);
    }

    /// <summary>A mirroring transform turns every triangle round.</summary>
    public void SetMirrored(bool value)
    {
        if (value != mirrored)
        {
            mirrored = value;
            Gl.FrontFace(value ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        }
    }

    /// <summary>Pushes depths away from the viewer by that many pixels' worth of slope; negative pulls them closer.</summary>
    public void SetDepthOffset(float slope)
    {
        Switch(EnableCap.PolygonOffsetFill, slope != 0);
        Gl.PolygonOffset(slope, 2 * slope);
    }

    public void Bind(in Canvas2D canvas)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, canvas.Handle);
        Gl.Viewport(canvas.X, canvas.Y, (uint)canvas.Width, (uint)canvas.Height);
    }

    public void ClearColor(Color color)
    {
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void ClearDepth()
    {
        Set(DrawState.Opaque);
        Gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Copies the pixels of one area to another of the same size.</summary>
    public void Copy(in Canvas2D from, in Canvas2D to, ClearBufferMask what)
    {
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from.Handle);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to.Handle);
        Gl.BlitFramebuffer(
            from.X, from.Y, from.X + from.Width, from.Y + from.Height,
            to.X, to.Y, to.X + to.Width, to.Y + to.Height,
            what, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Reads the bound framebuffer back, once all that was drawn into it is done.</summary>
    public void Read<T>(int width, int height, PixelFormat format, PixelType type, T[] pixels)
        where T : unmanaged => Gl.ReadPixels(0, 0, (uint)width, (uint)height, format, type, pixels.AsSpan());

    public void UseProgram(uint handle)
    {
        if (handle != program)
        {
            Gl.UseProgram(program = handle);
            ProgramChanges++;
        }
    }

    public void BindVertices(uint handle)
    {
        if (handle != vertexArray)
            Gl.BindVertexArray(vertexArray = handle);
    }

    public void BindTexture(int unit, GpuTexture texture)
    {
        if (boundTextures[unit] != texture.Handle)
        {
            Gl.ActiveTexture(TextureUnit.Texture0 + unit);
            Gl.BindTexture(texture.Target, boundTextures[unit] = texture.Handle);
        }
    }

    /// <summary>Binds it where no shader looks, to be filled or set up.</summary>
    public void EditTexture(GpuTexture texture)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + TextureUnits - 1);
        Gl.BindTexture(texture.Target, texture.Handle);
    }

    public void DeleteTexture(uint handle)
    {
        Gl.DeleteTexture(handle);
        boundTextures.AsSpan().Replace(handle, 0u);
    }

    /// <param name="isShort">Whether the indices take two bytes each rather than four.</param>
    public void DrawIndexed(int firstIndex, int count, bool isShort = false)
    {
        var (type, size) = isShort ? (DrawElementsType.UnsignedShort, sizeof(ushort)) : (DrawElementsType.UnsignedInt, sizeof(uint));
        Gl.DrawElements(PrimitiveType.Triangles, (uint)count, type, (void*)(firstIndex * size));
        Triangles += count / 3;
        Draws++;
    }

    /// <summary>
    /// A software renderer transforms vertices on this thread and fills pixels on the others, but only once it is told
    /// to. Handing over the triangles in lots lets them fill while more are transformed. The others take up each lot
    /// together and wait for the last of them to finish it, so a lot must be large enough to spread over the picture:
    /// in lots of 1,500 most of them sat waiting for the few that held the busiest part.
    /// </summary>
    public void HandOverIfDue()
    {
        if (Triangles - handedOver >= TrianglesPerHandOver)
            HandOver();
    }

    /// <summary>Lets the other threads fill all that was drawn so far, as before work that does not draw.</summary>
    public void HandOver()
    {
        if (!IsSoftware)
            return;
        handedOver = Triangles;
        Gl.Flush();
    }

    /// <summary>Covers the viewport with one triangle that the vertex shader makes up.</summary>
    public void DrawFullScreen()
    {
        BindVertices(noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        Triangles++;
        Draws++;
    }

    void Switch(EnableCap capability, bool on)
    {
        if (on)
        {
            Gl.Enable(capability);
        }
        else
        {
            Gl.Disable(capability);
        }
    }
}
