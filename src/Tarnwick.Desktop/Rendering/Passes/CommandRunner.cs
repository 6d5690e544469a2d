using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>Carries out a camera's command lists on the bound framebuffer.</summary>
sealed class CommandRunner(Gpu gpu)
{
    /// <summary>Metres beyond which decals are too fine to see, at the normal level of detail.</summary>
    const float DecalDistance = 220;

    public void Run(View view, ViewBuffers buffers, CameraStage stage)
    {
        if (view.Camera == null)
            return;
        bool paintsBuffers = stage == CameraStage.BeforeLighting;
        var lists = view.Camera.CommandLists(stage);
        for (int i = 0; i < lists.Count; i++)
        {
            foreach (ref readonly var command in lists[i].Commands)
            {
                switch (command.Kind)
                {
                    case DrawCommandKind.ClearColor:
                        gpu.Device.ClearColor(command.Color);
                        break;
                    case DrawCommandKind.SetMatrix:
                        gpu.Globals.Set(command.Property, command.Matrix);
                        break;
                    case DrawCommandKind.SetTarget when paintsBuffers:
                        AllowWrites(command.Buffers, alpha: false);
                        break;
                    case DrawCommandKind.CopyNormals when paintsBuffers && IsRead(command.Property, lists[i]):
                        CopyNormals(command.Property, buffers);
                        break;
                    case DrawCommandKind.ReleaseCopy:
                        gpu.Globals.ForgetTexture(command.Property);
                        break;
                    case DrawCommandKind.DrawMesh when !paintsBuffers || IsInSight(command, view):
                        gpu.Draw(ItemOf(command), paintsBuffers ? SurfacePass.Decal : SurfacePass.Forward);
                        break;
                }
            }

            AllowWrites(GeometryBuffers.Albedo | GeometryBuffers.Normals, alpha: true);
        }
    }

    /// <summary>
    /// Runs the drawing once for each set of buffers that a list may paint, which the driver compiles for apart, and
    /// last with every write allowed, as it is left.
    /// </summary>
    public void ForEachTarget(Action<int> draw)
    {
        const GeometryBuffers Both = GeometryBuffers.Albedo | GeometryBuffers.Normals;
        ReadOnlySpan<GeometryBuffers> targets = [GeometryBuffers.Albedo, GeometryBuffers.Normals, Both, Both];
        for (int i = 0; i < targets.Length; i++)
        {
            AllowWrites(targets[i], alpha: i == targets.Length - 1);
            draw(i);
        }
    }

    static bool IsInSight(in DrawCommand command, View view)
    {
        var bounds = command.Mesh!.Bounds.Transformed(command.Matrix);
        float reach = DecalDistance * view.Detail;
        return bounds.DistanceSquared(view.Eye) < reach * reach && view.Frustum.Touches(bounds);
    }

    DrawItem ItemOf(in DrawCommand command) =>
        new(gpu.Assets.Mesh(command.Mesh!), command.SubMesh, command.Material!, command.Matrix);

    /// <summary>A copy that no shader of the list reads is not worth making.</summary>
    bool IsRead(PropertyId texture, CommandList list)
    {
        foreach (ref readonly var command in list.Commands)
        {
            if (command.Material is { } material && gpu.Programs.Surface(material, SurfacePass.Decal).Reads(texture))
                return true;
        }

        return false;
    }

    void CopyNormals(PropertyId texture, ViewBuffers buffers)
    {
        var copy = buffers.Sheet(Scratch.NormalsCopy);
        gpu.Device.Copy(buffers.Geometry.Area, copy.Area, ClearBufferMask.ColorBufferBit);
        gpu.Device.Bind(buffers.Geometry.Area);
        gpu.Globals.Set(texture, copy.Texture);
    }

    /// <summary>Masking is much cheaper than changing framebuffers. The alphas hold gloss and glow, which decals keep.</summary>
    void AllowWrites(GeometryBuffers buffers, bool alpha)
    {
        bool albedo = (buffers & GeometryBuffers.Albedo) != 0, normals = (buffers & GeometryBuffers.Normals) != 0;
        gpu.Device.Gl.ColorMask(0, albedo, albedo, albedo, alpha);
        gpu.Device.Gl.ColorMask(1, normals, normals, normals, alpha);
    }
}
