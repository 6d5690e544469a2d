using ClearBufferMask = Silk.NET.OpenGL.ClearBufferMask;

namespace Tarnwick.Desktop;

/// <summary>Draws the scene as one view sees it, pass after pass, but for the effects on the finished picture.</summary>
sealed class ViewRenderer(Gpu gpu)
{
    /// <summary>Pulls decals towards the eye, so that they never flicker against what they lie on.</summary>
    const float DecalDepthOffset = -1.5f;

    /// <summary>Metres from a projector's box beyond which the near plane cannot cut into its near side.</summary>
    const float ProjectorClearance = 1;

    static readonly Material PlainSky = new(new Shader("PlainSky", """
        void surface(inout Surface s)
        {
            s.albedo = vec3(0.3, 0.52, 0.88);
            s.alpha = sqrt(max(s.normal.y, 0.0));
        }
        """));

    readonly VisibleSet visible = new();
    readonly SunShadows shadows = new(gpu);
    readonly AmbiencePass ambience = new(gpu);
    readonly BillboardPass billboards = new(gpu);
    readonly CommandRunner commands = new(gpu);
    readonly FirstSight firstSight = new(gpu);

    /// <summary>Whether the last view gathered has no mesh to show.</summary>
    public bool SeesNothing => visible.Solid.IsEmpty && visible.Unlit.IsEmpty && visible.Blended.IsEmpty;

    /// <summary>
    /// Set for views that nobody sees, which then also draw all that the scene may later show them, so that the driver
    /// has its code for that ready.
    /// </summary>
    public bool IsWarming { get; set; }

    /// <summary>Called on the deferred path once the surfaces are handed over, before the passes that read them.</summary>
    public Action? WhileSurfacesFill { get; set; }

    public void Sweep() => shadows.Sweep();

    /// <summary>Begins a frame in which views that warm up draw everything once again.</summary>
    public void BeginWarming() => firstSight.Begin();

    public void Gather(View view) => visible.Gather(view, gpu.Assets);

    /// <summary>Draws what was gathered into the picture, which is left bound.</summary>
    public void Draw(View view, ViewBuffers buffers, GpuTexture picture)
    {
        ViewUniforms.Set(gpu, view);
        gpu.Globals.Set("uDepth", buffers.Depth);
        if (!view.IsDeferred)
            DrawShadows(view);
        bool drawsOnCopy = DrawsOnCopiedDepth(view);
        var canvas = drawsOnCopy ? buffers.WithLitDepth(picture) : buffers.WithDepth(picture);
        if (view.IsDeferred)
        {
            DrawDeferred(view, buffers, canvas, drawsOnCopy);
        }
        else
        {
            DrawForward(view, canvas);
        }

        visible.Unlit.Draw(gpu, SurfacePass.Forward);
        if (IsWarming)
            firstSight.Draw(view, SurfacePass.Forward, static shader => IsSolid(shader) && !shader.Lit);
        if (view.Clear == CameraClear.Sky)
            DrawSky();
        gpu.Times.Mark(RenderPhase.Transparent);
        if (!view.IsOrthographic)
        {
            DrawProjectors(view);
            gpu.Times.Mark(RenderPhase.Decals);
        }

        visible.Blended.Draw(gpu, SurfacePass.Forward);
        if (IsWarming)
            firstSight.Draw(view, SurfacePass.Forward, static shader => !shader.IsDecal && shader.Blend != BlendMode.Opaque);
        billboards.Draw(view, IsWarming);
        gpu.Times.Mark(RenderPhase.Transparent);

        // The effects on the finished picture wait for all of it in any case, and should see what was drawn unlit.
        if (drawsOnCopy)
            gpu.Globals.Set("uDepth", buffers.LitDepth);
    }

    /// <summary>
    /// A software driver makes a pass that reads a depth buffer wait until every pass drawn against it is filled. A
    /// small view, as in split screen, is drawn mostly on this thread, so after the surfaces its lit picture is drawn
    /// against a copy of their depths: the projectors and billboards that read the first then go on at once, and
    /// the next view is handed over sooner. A full-size view waits for the filling threads either way.
    /// </summary>
    public bool DrawsOnCopiedDepth(View view) => view.IsDeferred && view.IsSmall && gpu.Device.IsSoftware;

    /// <summary>Brings the view's shadow maps up to date, then lets the view draw again.</summary>
    void DrawShadows(View view)
    {
        shadows.Update(view, visible.Casters);
        if (IsWarming && view.IsScenic && ViewUniforms.Sun != null)
        {
            gpu.Device.SetDepthOffset(ShadowAtlas.DepthOffset);
            firstSight.Draw(view, SurfacePass.Shadow, static shader => shader.Blend == BlendMode.Opaque,
                static shader => DrawState.Opaque with { Cull = shader.Cull }, onlyCasters: true);
            gpu.Device.SetDepthOffset(0);
        }

        gpu.Times.Mark(RenderPhase.Shadows);
        gpu.Globals.Set("uWorldToClip", view.WorldToClip);
    }

    /// <summary>Runs the camera's last command lists on the bound picture.</summary>
    public void Finish(View view, ViewBuffers buffers) => commands.Run(view, buffers, CameraStage.AfterEverything);

    void DrawDeferred(View view, ViewBuffers buffers, in Canvas2D canvas, bool drawsOnCopy)
    {
        gpu.Device.Bind(buffers.Geometry.Area);
        gpu.Device.ClearDepth();
        DrawSolid(view, SurfacePass.Geometry);
        gpu.Times.Mark(RenderPhase.Geometry);
        gpu.Device.SetDepthOffset(DecalDepthOffset);
        commands.Run(view, buffers, CameraStage.BeforeLighting);
        if (IsWarming)
            WarmDecals(view);
        gpu.Device.SetDepthOffset(0);
        gpu.Times.Mark(RenderPhase.Decals);
        if (WhileSurfacesFill != null)
        {
            gpu.Device.HandOver();
            WhileSurfacesFill();
            gpu.Times.Mark(RenderPhase.Gather);
        }

        gpu.Globals.Set("uAlbedo", buffers.Albedo);
        gpu.Globals.Set("uNormals", buffers.Normals);
        bool hasAmbience = ambience.Draw(view, buffers, IsWarming);

        // The shadow maps are drawn after the surfaces and the occlusion, which do not need them. A software driver makes
        // the lighting wait until all that it reads is filled, and meanwhile fills the occlusion as it is handed these.
        DrawShadows(view);
        if (drawsOnCopy)
            gpu.Device.Copy(buffers.Geometry.Area, canvas, ClearBufferMask.DepthBufferBit);
        gpu.Device.Bind(canvas);
        ClearToBackground(view);
        int variant = (view.IsSmall ? 1 : Quality.Current.ShadowSamples) * 2;
        var lighting = new DrawState(Blends: false, DepthUse.Behind);
        if (IsWarming)
            WarmLighting(view, buffers, variant, lighting);
        gpu.FullScreen("Lighting.frag", lighting, variant + (hasAmbience ? 1 : 0));
        gpu.Times.Mark(RenderPhase.Lighting);
    }

    /// <summary>
    /// Lights the picture in each way that this view may later need, as small lights come and go; the last lighting
    /// then covers it all again. A view with ambient occlusion always has an ambience to light with.
    /// </summary>
    void WarmLighting(View view, ViewBuffers buffers, int variant, DrawState state)
    {
        var ambience = gpu.Globals.Texture("uAmbience");
        if (!this.ambience.IsAlwaysDrawn(view))
            gpu.FullScreen("Lighting.frag", state, variant);
        foreach (var sheet in this.ambience.Sheets(view, buffers))
        {
            gpu.Globals.Set("uAmbience", sheet.Texture);
            gpu.FullScreen("Lighting.frag", state, variant + 1);
        }

        if (ambience != null)
            gpu.Globals.Set("uAmbience", ambience);
    }

    // Apart, so that the closure is made only in the frames that warm up, and not at every view's deferred drawing.
    void WarmDecals(View view) =>
        commands.ForEachTarget(round => firstSight.Draw(view, SurfacePass.Decal, IsDecal, round: round));

    static bool IsDecal(Shader shader) => shader.IsDecal;

    static bool IsSolid(Shader shader) => !shader.IsDecal && shader.Blend == BlendMode.Opaque;

    void DrawForward(View view, in Canvas2D canvas)
    {
        gpu.Device.Bind(canvas);
        gpu.Device.ClearDepth();
        ClearToBackground(view);
        DrawSolid(view, SurfacePass.Forward);
        gpu.Times.Mark(RenderPhase.Geometry);
        gpu.Device.SetDepthOffset(DecalDepthOffset);
        visible.Decals.Draw(gpu, SurfacePass.Forward);
        if (IsWarming)
            firstSight.Draw(view, SurfacePass.Forward, IsDecal);
        gpu.Device.SetDepthOffset(0);
        gpu.Times.Mark(RenderPhase.Decals);
    }

    void DrawSolid(View view, SurfacePass pass)
    {
        visible.Solid.Draw(gpu, pass);
        if (IsWarming)
            firstSight.Draw(view, pass, static shader => IsSolid(shader) && shader.Lit);
    }

    void ClearToBackground(View view)
    {
        if (view.Clear == CameraClear.Color)
            gpu.Device.ClearColor(view.Camera!.Background);
    }

    void DrawSky()
    {
        var sky = Lighting.Sky ?? PlainSky;
        var state = new DrawState(Blends: false, DepthUse.Test);
        if (IsWarming && gpu.Programs.ReadsNight(sky.Shader))
        {
            // The other time of day first, which the sky of this one then covers.
            gpu.Programs.WarmingNight = Lighting.Night == 0 ? 1 : 0;
            gpu.Use(gpu.Programs.Surface(sky.Shader, SurfacePass.Sky), state, sky);
            gpu.Device.DrawFullScreen();
            gpu.Programs.WarmingNight = null;
        }

        gpu.Use(gpu.Programs.Surface(sky.Shader, SurfacePass.Sky), state, sky);
        gpu.Device.DrawFullScreen();
    }

    /// <summary>
    /// From well outside a box its near side is drawn where it lies in front of a surface, which leaves out whatever
    /// stands before the box, such as the car above its own shadow. Near it or inside it, the far side is drawn where
    /// it lies behind a surface.
    /// </summary>
    void DrawProjectors(View view)
    {
        for (int i = 0; i < Projector.Active.Count; i++)
        {
            var projector = Projector.Active[i];
            var box = projector.BoxToWorld;
            var bounds = Volumes.Box.Bounds.Transformed(box);
            if (projector.Material is { } material && view.Sees(projector.Owner.Layer)
                && view.Frustum.Touches(bounds) && Matrix4x4.Invert(box, out var worldToBox))
            {
                gpu.Globals.Set("uWorldToBox", worldToBox);
                var state = bounds.DistanceSquared(view.Eye) > ProjectorClearance * ProjectorClearance
                    ? new DrawState(Blends: true, DepthUse.Test, CullMode.Back)
                    : new DrawState(Blends: true, DepthUse.Behind, CullMode.Front);
                gpu.Draw(new DrawItem(gpu.Assets.Mesh(Volumes.Box), 0, material, box), SurfacePass.Projector, state);
            }
        }
    }
}
