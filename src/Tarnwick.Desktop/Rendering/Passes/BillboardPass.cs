using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>Draws the particles of every emitter in sight, and the halos of lights, as quads that face the eye.</summary>
sealed class BillboardPass(Gpu gpu)
{
    /// <summary>Vertex colours are bytes, so they are stored at half strength to leave room for glow.</summary>
    const float ColorScale = 0.5f;

    /// <summary>A particle fades out as it comes closer than this many times its size, before it can fill the screen.</summary>
    const float NearFade = 1.6f;

    /// <summary>For each unit of its light's intensity.</summary>
    const float HaloOpacity = 0.45f;

    static readonly Texture HaloPicture = PaintHalo();

    readonly List<(float Nearness, int Index)> emitters = [];
    readonly List<UiVertex> vertices = [];

    /// <param name="warming">Draws the halos even with none in sight, as a quad of no size, for the driver's sake.</param>
    public void Draw(View view, bool warming = false)
    {
        if (view.Camera == null || view.IsOrthographic)
            return;

        DrawHalos(view, warming);
        FindEmitters(view);
        var daylight = Vector3.SquareRoot(Vector3.Min(Lighting.Ambience().Up + ViewUniforms.SunColor * 0.4f, Vector3.One));
        foreach (var (_, index) in emitters)
        {
            var emitter = ParticleEmitter.Visible[index];
            var light = emitter.Lit ? daylight : Vector3.One;
            foreach (ref readonly var billboard in emitter.Billboards)
            {
                float opacity = emitter.Additive ? 1 : Clearance(billboard, view);
                AddQuad(billboard, view, emitter.SheetSize, new Vector4(light, opacity));
            }

            Flush(emitter.Texture, emitter.Additive, Softness(emitter.Billboards));
        }
    }

    static Texture PaintHalo()
    {
        const int Pixels = 64;
        var texture = new Texture(Pixels, Pixels) { Wrap = TextureWrap.Clamp };
        for (int i = 0; i < texture.Pixels.Length; i++)
        {
            float radius = (new Vector2(i % Pixels + 0.5f, i / Pixels + 0.5f) * 2 / Pixels - Vector2.One).Length();
            texture.Pixels[i] = Color.White.WithAlpha(MathF.Max(0, 1 - radius) / (1 + 22 * radius * radius));
        }

        return texture;
    }

    /// <summary>Puffs fade over a part of their size. What lies flat is meant to be close to the ground.</summary>
    static float Softness(ReadOnlySpan<Billboard> billboards) =>
        0.01f + (billboards.IsEmpty || billboards[0].Flat ? 0 : 0.4f * billboards[0].Size);

    static float Clearance(in Billboard billboard, View view) =>
        billboard.Flat ? 1 : Maths.Clamp01(2 * Vector3.Distance(billboard.Position, view.Eye) / (billboard.Size * NearFade) - 1);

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

    /// <summary>
    /// The driver has code of its own for each kind of picture that it reads, which it would otherwise compile in the
    /// frame where the first particle of that kind shows.
    /// </summary>
    void WarmParticles(View view)
    {
        var sheets = ParticleStyle.Sheets;
        for (int i = -1; i < sheets.Count; i++)
        {
            AddNothing(view);
            Flush(i < 0 ? null : sheets[i], isAdditive: false, softness: 0.3f);
        }
    }

    void AddNothing(View view) =>
        AddQuad(new Billboard { Position = view.Eye, Color = Color.White }, view, sheetSize: 1, Vector4.One);

    void DrawHalos(View view, bool warming)
    {
        if (warming)
        {
            WarmParticles(view);
            AddNothing(view);
        }

        for (int i = 0; i < Light.Active.Count; i++)
        {
            var light = Light.Active[i];
            var place = light.Transform.Position;
            if (light.Halo > 0 && view.Frustum.Touches(new Bounds(place, new Vector3(light.Halo))))
            {
                // Brought forward, so that the lamp's own housing does not hide it.
                place += (view.Eye - place).Normalized() / 2;
                var halo = new Billboard { Position = place, Size = light.Halo, Color = light.Color };
                AddQuad(halo, view, sheetSize: 1, new Vector4(Vector3.One, light.Intensity * HaloOpacity));
            }
        }

        Flush(HaloPicture, isAdditive: true, softness: 0.3f);
    }

    void Flush(Texture? texture, bool isAdditive, float softness)
    {
        if (vertices.Count == 0)
            return;

        gpu.Globals.Set("uSource", gpu.Assets.Texture(texture));
        gpu.Globals.Set("uSoftness", softness);
        gpu.Globals.Set("uCover", isAdditive ? 0 : 1);
        gpu.Use(gpu.Programs.Pass("Billboard.vert", "Billboard.frag"), new DrawState(Blends: true, DepthUse.Test));
        gpu.Quads.Load(CollectionsMarshal.AsSpan(vertices));
        gpu.Quads.Draw(0, vertices.Count);
        vertices.Clear();
    }

    void AddQuad(in Billboard billboard, View view, int sheetSize, Vector4 tint)
    {
        var color = billboard.Color.ToVector() * tint * new Vector4(new Vector3(ColorScale), 1);
        if (color.W < 0.01f)
            return;

        uint rgba = Rgba.Pack(Color.From(color));
        var (across, along) = Axes(billboard, view);
        float cell = 1f / sheetSize;
        var corner = new Vector2(billboard.Cell % sheetSize, billboard.Cell / sheetSize) * cell;
        vertices.Add(new UiVertex(billboard.Position - across - along, corner, rgba));
        vertices.Add(new UiVertex(billboard.Position - across + along, corner + new Vector2(0, cell), rgba));
        vertices.Add(new UiVertex(billboard.Position + across + along, corner + new Vector2(cell), rgba));
        vertices.Add(new UiVertex(billboard.Position + across - along, corner + new Vector2(cell, 0), rgba));
    }
}
