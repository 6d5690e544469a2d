using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>Draws the particles of every emitter in sight as quads that face the eye.</summary>
sealed class BillboardPass(Gpu gpu)
{
    /// <summary>Vertex colours are bytes, so they are stored at half strength to leave room for glow.</summary>
    const float ColorScale = 0.5f;

    /// <summary>A particle fades out as it comes closer than this many times its size, before it can fill the screen.</summary>
    const float NearFade = 1.6f;

    readonly List<(float Nearness, int Index)> emitters = [];
    readonly List<UiVertex> vertices = [];

    public void Draw(View view)
    {
        if (view.Camera == null || view.IsOrthographic)
            return;
        FindEmitters(view);
        var daylight = Vector3.SquareRoot(Vector3.Min(Lighting.Ambience().Up + (ViewUniforms.SunColor * 0.4f), Vector3.One));
        foreach (var (_, index) in emitters)
        {
            var emitter = ParticleEmitter.Visible[index];
            vertices.Clear();
            foreach (ref readonly var billboard in emitter.Billboards)
                AddQuad(billboard, emitter, view, emitter.Lit ? daylight : Vector3.One);
            gpu.Globals.Set("uSource", gpu.Assets.Texture(emitter.Texture));
            gpu.Globals.Set("uCover", emitter.Additive ? 0 : 1);
            gpu.Use(gpu.Programs.Pass("Billboard.vert", "Billboard.frag"), new DrawState(Blending.Premultiplied, DepthUse.Test));
            gpu.Quads.Load(CollectionsMarshal.AsSpan(vertices));
            gpu.Quads.Draw(0, vertices.Count);
        }
    }

    /// <summary>Half of the quad's width and of its height.</summary>
    static (Vector3 Across, Vector3 Along) Axes(in Billboard billboard, View view)
    {
        float half = billboard.Size / 2;
        var side = Vector3.Cross(billboard.Stretch, billboard.Position - view.Eye);
        if (side.LengthSquared() > 1e-8f)
            return (Vector3.Normalize(side) * half, (Vector3.Normalize(billboard.Stretch) * half) + (billboard.Stretch / 2));
        var (right, up) = billboard.Flat ? (Vector3.UnitX, Vector3.UnitZ) : (view.Right, view.Up);
        var (sin, cos) = MathF.SinCos(billboard.Rotation);
        return (((right * cos) + (up * sin)) * half, ((up * cos) - (right * sin)) * half);
    }

    void FindEmitters(View view)
    {
        emitters.Clear();
        for (int i = 0; i < ParticleEmitter.Visible.Count; i++)
        {
            var emitter = ParticleEmitter.Visible[i];
            if (view.Sees(emitter.Owner.Layer) && view.Frustum.Touches(new Bounds(emitter.Center, new Vector3(emitter.Radius))))
                emitters.Add((-Vector3.Distance(emitter.Transform.Position, view.Eye), i));
        }

        // The layers of one effect share a place, and so keep their order.
        emitters.Sort();
    }

    void AddQuad(in Billboard billboard, ParticleEmitter emitter, View view, Vector3 light)
    {
        float closeness = emitter.Additive || billboard.Flat ? 1
            : (2 * Vector3.Distance(billboard.Position, view.Eye) / (billboard.Size * NearFade)) - 1;
        var color = billboard.Color;
        float alpha = color.A * Math.Clamp(closeness, 0, 1);
        if (alpha < 0.01f)
            return;
        light *= ColorScale;
        uint rgba = Rgba.Pack(new Color(color.R * light.X, color.G * light.Y, color.B * light.Z, alpha));
        var (across, along) = Axes(billboard, view);
        float cell = 1f / emitter.SheetSize;
        var corner = new Vector2(billboard.Cell % emitter.SheetSize, billboard.Cell / emitter.SheetSize) * cell;
        vertices.Add(new UiVertex(billboard.Position - across - along, corner, rgba));
        vertices.Add(new UiVertex(billboard.Position - across + along, corner + new Vector2(0, cell), rgba));
        vertices.Add(new UiVertex(billboard.Position + across + along, corner + new Vector2(cell), rgba));
        vertices.Add(new UiVertex(billboard.Position + across - along, corner + new Vector2(cell, 0), rgba));
    }
}
