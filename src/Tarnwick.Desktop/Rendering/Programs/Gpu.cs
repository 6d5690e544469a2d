/*
 * Gathers what passes draw with and turns an item, a pass and a state into a draw. Every draw goes
 * through Use, which sets the state and then fills the program from Globals, so a pass must put
 * its inputs there before it draws. Meshes come in as items, while FullScreen needs only a
 * fragment shader.
 */
using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>Everything that a pass draws with.</summary>
sealed class Gpu
{
    public Gpu(GL gl)
    {
        // Comes first, as the other four are built on it.
        Device = new Device(gl);
        Assets = new GpuAssets(Device);
        Programs = new ProgramLibrary(Device);
        Quads = new QuadStream(Device);
        Times = new PassTimes(Device);
    }

    public Device Device { get; }
    public GpuAssets Assets { get; }
    public ProgramLibrary Programs { get; }
    public QuadStream Quads { get; }
    public PassTimes Times { get; }
    public ShaderGlobals Globals { get; } = new();

    public void Use(GpuProgram program, DrawState state, Material? material = null)
    {
        Device.Set(state);
        program.Use(Globals, Assets, material);
    }

    /// <summary>Runs a fragment shader over the bound area.</summary>
    public void FullScreen(string fragmentFile, DrawState state, int variant = 0)
    {
        Use(Programs.Pass("FullScreen.vert", fragmentFile, variant), state);
        Device.DrawFullScreen();
    }

    public void Draw(in DrawItem item, SurfacePass pass) =>
        Draw(item, pass, DrawState.Of(item.Material.Shader, item.Mesh));

    public void Draw(in DrawItem item, SurfacePass pass, DrawState state)
    {
        var program = Programs.Surface(item.Material, pass);
        Use(program, state, item.Material);
        // After Use, since the matrix goes to the program in use.
        program.SetModel(item.LocalToWorld);
        item.Mesh.Draw(item.SubMesh);
    }

    /// <summary>Draws all of a renderer that throws a shadow.</summary>
    public void DrawShadow(Renderer renderer)
    {
        foreach (var item in new RendererParts(renderer, Assets))
        {
            // Blended materials throw no shadow; the rest keep only their own culling over the
            // opaque state.
            if (item.Material.Shader.Blend == BlendMode.Opaque)
                Draw(item, SurfacePass.Shadow, DrawState.Opaque with { Cull = item.Material.Shader.Cull });
        }
    }
}
