/*
 * Draws the interface lists collected at the start of a frame, in the world or in pixels, and the
 * pending debug lines as thin quads. BeginFrame must come first, as it fetches the lists and
 * forgets which targets were solid; MarkSolid must then precede the drawing that shows such a
 * target. Each route sets uWorldToClip, loads its vertices into the shared quad stream and ends in
 * DrawQuads, which picks the shader variant.
 */
using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>Draws the interface's quads, on the screen or in the world, and the debug lines.</summary>
sealed class InterfacePass(Gpu gpu)
{
    const int Plain = 0, Tinted = 1, Copied = 2;

    readonly List<UiVertex> lineQuads = [];

    /// <summary>Targets that a camera has filled from edge to edge in this frame, and that need no blending.</summary>
    readonly HashSet<Texture> solidPictures = new(ReferenceEqualityComparer.Instance);

    IReadOnlyList<UiDrawList> lists = [];

    public void BeginFrame()
    {
        lists = Ui.Collect();
        solidPictures.Clear();
    }

    public void MarkSolid(RenderTarget target) => solidPictures.Add(target);

    /// <summary>
    /// Draws on whichever framebuffer is bound, unlike the screen route, which binds its canvas
    /// itself.
    /// </summary>
    public void DrawInWorld(View view)
    {
        gpu.Globals.Set("uWorldToClip", view.WorldToClip);
        for (int i = 0; i < lists.Count; i++)
        {
            if (lists[i].InWorld && view.Sees(lists[i].Layer))
                Draw(lists[i], view.Camera?.Target);
        }
    }

    public void DrawOnScreen(in Canvas2D screen)
    {
        UsePixels(screen);
        for (int i = 0; i < lists.Count; i++)
        {
            if (!lists[i].InWorld)
                Draw(lists[i], null);
        }
    }

    public void DrawDebugLines(in Canvas2D canvas)
    {
        if (DebugLines.Pending.Count == 0)
            return;
        lineQuads.Clear();
        var pixels = new Vector2(canvas.Width, canvas.Height);
        foreach (var (from, to, color) in DebugLines.Pending)
        {
            Vector3 start = new(from * pixels, 0), end = new(to * pixels, 0);
            var side = Vector3.Normalize(Vector3.Cross(end - start, Vector3.UnitZ)) * 0.6f;
            foreach (var corner in (ReadOnlySpan<Vector3>)[start - side, start + side, end + side, end - side])
                lineQuads.Add(new UiVertex(corner, default, Rgba.Pack(color)));
        }

        // Lines are drawn once, on one canvas: a second call finds none until more are added.
        DebugLines.Pending.Clear();
        UsePixels(canvas);
        gpu.Quads.Load(CollectionsMarshal.AsSpan(lineQuads));
        DrawQuads(null, DrawState.Fill, 0, lineQuads.Count);
    }

    static bool IsUntinted(ReadOnlySpan<UiVertex> vertices)
    {
        foreach (var vertex in vertices)
        {
            if (vertex.Rgba != uint.MaxValue)
                return false;
        }

        return true;
    }

    void UsePixels(in Canvas2D canvas)
    {
        gpu.Device.Bind(canvas);
        // With a width of 1920, x = 0 maps to -1 and x = 1920 to 2 - 1 = 1; z is flattened to 0.
        var toClip = Matrix4x4.CreateScale(2f / canvas.Width, 2f / canvas.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);
        gpu.Globals.Set("uWorldToClip", toClip);
    }

    void Draw(UiDrawList list, RenderTarget? beingDrawn)
    {
        gpu.Quads.Load(list.Vertices);
        foreach (var batch in list.Batches)
        {
            // A view that floats in the world must not be pictured in itself.
            if (batch.Texture != null && batch.Texture == beingDrawn)
                continue;
            // Blending is dropped only if the target was filled from edge to edge and every vertex
            // of the batch is opaque white, since a tint or a fade needs the blending variant.
            bool isSolid = batch.Texture != null && solidPictures.Contains(batch.Texture)
                && IsUntinted(list.Vertices.Slice(batch.FirstVertex, batch.VertexCount));
            // A batch without a material gives null here, which differs from false, so in the
            // world it tests depth.
            bool testsDepth = list.InWorld && batch.Material?.Shader.DepthTest != false;
            var state = new DrawState(Blends: !isSolid, testsDepth ? DepthUse.Test : DepthUse.None);
            DrawQuads(batch.Texture, state, batch.FirstVertex, batch.VertexCount);
        }
    }

    void DrawQuads(Texture? texture, DrawState state, int firstVertex, int vertexCount)
    {
        gpu.Globals.Set("uSource", gpu.Assets.Texture(texture));
        gpu.Use(gpu.Programs.Pass("Quad.vert", "Quad.frag", texture == null ? Plain : state.Blends ? Tinted : Copied), state);
        gpu.Quads.Draw(firstVertex, vertexCount);
    }
}
