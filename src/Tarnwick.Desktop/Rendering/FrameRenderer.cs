using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>Draws every camera that is due, then the interface. A headset gets both eyes side by side.</summary>
public sealed class FrameRenderer
{
    /// <summary>Metres from the nose to each eye.</summary>
    const float EyeOffset = Headset.EyeDistance / 2;

    const int IdleSweeps = 3;

    /// <summary>Of each frame behind a backdrop, for building the programs of shaders made meanwhile.</summary>
    static readonly TimeSpan PreparingTime = TimeSpan.FromMilliseconds(8);

    readonly GlWindow window;
    readonly Gpu gpu;
    readonly GpuCache<(int Width, int Height), ViewBuffers> buffersBySize;

    /// <summary>For the view after one whose last passes are held back, while those still need theirs.</summary>
    readonly GpuCache<(int Width, int Height), ViewBuffers> spareBuffers;

    /// <summary>
    /// The first draws all views but the small ones of targets, as in split screen. Those take turns with the other
    /// two, so that while one draws a view, the other can gather the next: see <see cref="GatherAhead"/>.
    /// </summary>
    readonly ViewRenderer[] scenes;
    readonly Reflections reflections;
    readonly PostPass post;
    readonly InterfacePass overlays;
    View view = new();

    /// <summary>A view whose effects on its finished picture wait until the next view has been handed over.</summary>
    View heldView = new();

    Held? held;

    /// <summary>A view that was gathered while the one before waited, and the renderer that holds what it sees.</summary>
    View ahead = new();

    Camera? aheadCamera;
    ViewRenderer? aheadScene;

    /// <summary>The place of the camera being drawn, and which of the renderers that take turns comes next.</summary>
    int cameraIndex, nextTurn;
    readonly Action gatherAhead;
    readonly List<Camera> cameras = [];

    /// <summary>Views of the world that have been drawn once since a backdrop began to hide them.</summary>
    readonly HashSet<Camera> drawnBehindBackdrop = new(ReferenceEqualityComparer.Instance);

    readonly Predicate<Camera> isHidden;

    /// <summary>Whether a view has drawn its first sights behind a backdrop, and whether the heap was gathered since.</summary>
    bool hasWarmed, isSettled;

    /// <summary>Whether the next frame is one that nobody sees, as the first after <see cref="PrepareAll"/>.</summary>
    bool isUnseen;

    public FrameRenderer(GlWindow window)
    {
        this.window = window;
        gpu = new Gpu(window.Gl);
        buffersBySize = new(size => new ViewBuffers(gpu.Device, size.Width, size.Height), IdleSweeps);
        spareBuffers = new(size => new ViewBuffers(gpu.Device, size.Width, size.Height), IdleSweeps);
        scenes = [new ViewRenderer(gpu), new ViewRenderer(gpu), new ViewRenderer(gpu)];
        reflections = new Reflections(gpu, buffersBySize);
        gatherAhead = GatherAhead;
        post = new PostPass(gpu);
        overlays = new InterfacePass(gpu);
        isHidden = camera => camera.Clear == CameraClear.Sky && !drawnBehindBackdrop.Add(camera);
    }

    /// <summary>Over all passes of the last frame.</summary>
    public int Triangles => gpu.Device.Triangles;

    public int Draws => gpu.Device.Draws;

    /// <summary>Off unless it is asked to time frames.</summary>
    public PassTimes Times => gpu.Times;

    /// <summary>Builds the programs of every shader made so far, as frames behind a backdrop do a few at a time.</summary>
    /// <summary>
    /// Builds the programs of every shader made so far, as frames behind a backdrop do a few at a time, and lets the
    /// next frame, which nobody should see, draw all that the scene holds once, as a view behind a backdrop does.
    /// </summary>
    public void PrepareAll()
    {
        gpu.Programs.Prepare(TimeSpan.MaxValue);
        isUnseen = true;
    }

    /// <summary>Draws into the window; <see cref="GlWindow.Present"/> then shows it.</summary>
    public void Draw()
    {
        var (width, height) = window.PixelSize;
        Draw(new Canvas2D(0, Math.Max(2, width), Math.Max(2, height)));
    }

    /// <summary>Draws a frame of any size and reads it back.</summary>
    public Engine.Texture Capture(int width, int height)
    {
        using var sheet = Sheet.Of(gpu.Device, GpuTexture.WindowColors(gpu.Device, width, height));
        Draw(sheet.Area);
        var picture = new Engine.Texture(width, height);
        gpu.Device.Bind(sheet.Area);
        gpu.Device.Read(width, height, PixelFormat.Rgba, PixelType.UnsignedByte, picture.Pixels);
        return picture;
    }

    void Draw(in Canvas2D screen)
    {
        BeginFrame();
        gpu.Device.Bind(screen);
        gpu.Device.ClearColor(new Color(0, 0, 0, 1));
        for (cameraIndex = 0; cameraIndex < cameras.Count; cameraIndex++)
        {
            var camera = cameras[cameraIndex];
            if (camera.Target is { } target)
            {
                var sheet = gpu.Assets.Target(target);
                DrawCamera(camera, sheet.Area, sheet.Texture);
            }
            else if (Headset.Enabled && Headset.ShowDeviceView)
            {
                var left = screen with { Width = screen.Width / 2 };
                DrawCamera(camera, left, null, -EyeOffset);
                DrawCamera(camera, left with { X = left.Width }, null, EyeOffset);
            }
            else
            {
                FinishHeld();
                DrawCamera(camera, screen, null);
            }
        }

        FinishHeld();
        overlays.DrawOnScreen(screen);
        gpu.Times.Mark(RenderPhase.Interface);
        isUnseen = false;
        if (hasWarmed && !isSettled && gpu.Programs.IsPrepared)
            Settle();
    }

    void BeginFrame()
    {
        gpu.Device.ResetCounts();
        gpu.Times.BeginFrame();
        gpu.Assets.BeginFrame();
        if (gpu.Assets.IsSweeping)
        {
            buffersBySize.Sweep();
            spareBuffers.Sweep();
            foreach (var scene in scenes)
                scene.Sweep();
        }

        overlays.BeginFrame();
        foreach (var scene in scenes)
            scene.BeginWarming();
        (aheadCamera, nextTurn) = (null, 1);
        Camera.TakeDue(cameras);

        // Each hidden view is still drawn once behind the backdrop, as behind the title screen, and the programs of the
        // shaders made meanwhile are built a few a frame, so that play does not begin with a stall of seconds.
        if (Ui.HidesScene)
        {
            cameras.RemoveAll(isHidden);
            gpu.Programs.Prepare(PreparingTime);
        }
        else
        {
            drawnBehindBackdrop.Clear();
        }
    }

    /// <summary>
    /// Building the programs and putting the first sights into the driver leave tens of megabytes of garbage and holes
    /// in the heap. They are gathered up once, behind the backdrop, when the last program is built.
    /// </summary>
    void Settle()
    {
        isSettled = true;
        GatherHeap();
    }

    static void GatherHeap() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    /// <param name="target">The texture behind the destination; the window has none.</param>
    void DrawCamera(Camera camera, in Canvas2D destination, GpuTexture? target, float eyeOffset = 0)
    {
        ViewRenderer scene;
        bool isAhead = ReferenceEquals(camera, aheadCamera) && target != null;
        if (isAhead)
        {
            (view, ahead, scene, aheadCamera) = (ahead, view, aheadScene!, null);
        }
        else
        {
            view.LookThrough(camera, destination.Width, destination.Height, eyeOffset);
            scene = TakesTurns(view, target != null) ? NextInTurn() : scenes[0];
        }

        // A view of the world is drawn behind a backdrop only once.
        scene.IsWarming = isUnseen || (Ui.HidesScene && view.Clear == CameraClear.Sky);

        // What loading left in the heap is gathered before the first sights go into the driver, which would otherwise
        // come on top of it and make the highest mark of the whole run.
        if (scene.IsWarming && !hasWarmed)
            GatherHeap();
        hasWarmed |= scene.IsWarming;

        // Drawing a reflection gathers what the probe sees with the same renderer.
        int faces = reflections.FacesDrawn;
        reflections.Prepare(view, scene);
        if (!isAhead || reflections.FacesDrawn != faces)
            scene.Gather(view);
        gpu.Times.Mark(RenderPhase.Gather);
        var buffers = buffersBySize[(view.Width, view.Height)];
        if (held is { } before && ReferenceEquals(buffers, before.Buffers))
            buffers = spareBuffers[(view.Width, view.Height)];
        scene.WhileSurfacesFill = scene == scenes[0] || scene.IsWarming ? null : gatherAhead;
        if (view.Clear == CameraClear.Nothing && scene.SeesNothing)
        {
            ViewUniforms.Set(gpu, view);
            gpu.Device.Bind(destination);
            overlays.DrawInWorld(view);
        }
        else if (DrawScene(scene, buffers, destination, target) is { } working)
        {
            // Its effects read all of its picture, so they would wait for the driver's threads to fill it; the next
            // view is handed over first, and they follow.
            FinishHeld();
            held = new Held(camera, scene, buffers, working, destination);
            (view, heldView) = (heldView, view);
            return;
        }

        Finish(scene, camera, view, buffers, destination);
    }

    /// <summary>Whether the view is a small one of a target, whose effects are held back and whose renderer alternates.</summary>
    bool TakesTurns(View seen, bool ofTarget) => ofTarget && scenes[0].DrawsOnCopiedDepth(seen);

    ViewRenderer NextInTurn()
    {
        var scene = scenes[nextTurn];
        nextTurn = 3 - nextTurn;
        return scene;
    }

    /// <summary>
    /// Gathers what the next small view of a target sees, while the driver's threads fill the surfaces of this one,
    /// which the next pass would otherwise wait for with nothing to do. The views between, as of maps, are drawn by the
    /// first renderer, and any view not of a target ends the search.
    /// </summary>
    void GatherAhead()
    {
        for (int next = cameraIndex + 1; aheadCamera == null && next < cameras.Count; next++)
        {
            if (cameras[next].Target is not { } target)
                return;
            ahead.LookThrough(cameras[next], target.Width, target.Height, 0);
            if (TakesTurns(ahead, ofTarget: true))
            {
                (aheadCamera, aheadScene) = (cameras[next], NextInTurn());
                aheadScene.Gather(ahead);
            }
        }
    }

    void Finish(ViewRenderer scene, Camera camera, View finished, ViewBuffers buffers, in Canvas2D destination)
    {
        scene.Finish(finished, buffers);
        gpu.Times.Mark(RenderPhase.Interface);
        camera.NotifyRendered();
        overlays.DrawDebugLines(destination);
        if (finished.IsScenic && camera.Target != null)
            overlays.MarkSolid(camera.Target);
    }

    /// <summary>Runs the effects and the last command lists of the view that was held back, if any.</summary>
    void FinishHeld()
    {
        if (held is not { } last)
            return;
        held = null;
        ViewUniforms.Set(gpu, heldView);
        gpu.Globals.Set("uDepth", last.Buffers.LitDepth);
        post.Draw(heldView, last.Buffers, last.Working.Texture, last.Destination);
        Finish(last.Scene, last.Camera, heldView, last.Buffers, last.Destination);
    }

    /// <summary>What the effects of a view held back need.</summary>
    readonly record struct Held(Camera Camera, ViewRenderer Scene, ViewBuffers Buffers, Sheet Working, Canvas2D Destination);

    /// <summary>Straight into the target where that can be done, else by way of a working picture.</summary>
    /// <returns>The working picture, when the effects on it are left to <see cref="FinishHeld"/>.</returns>
    Sheet? DrawScene(ViewRenderer scene, ViewBuffers buffers, in Canvas2D destination, GpuTexture? target)
    {
        if (target != null && PostPass.VariantFor(view) == 0)
        {
            scene.Draw(view, buffers, target);
            overlays.DrawInWorld(view);
            gpu.Times.Mark(RenderPhase.Interface);
            return null;
        }

        var working = buffers.Sheet(Scratch.Scene);
        if (view.Clear == CameraClear.Nothing)
            gpu.Device.Copy(destination, working.Area, ClearBufferMask.ColorBufferBit);
        scene.Draw(view, buffers, working.Texture);
        overlays.DrawInWorld(view);
        gpu.Times.Mark(RenderPhase.Interface);
        if (PostPass.VariantFor(view) == 0)
        {
            // Copying is much cheaper than running a pass, above all without a GPU.
            gpu.Device.Copy(working.Area, destination, ClearBufferMask.ColorBufferBit);
            gpu.Device.Bind(destination);
            gpu.Times.Mark(RenderPhase.Post);
        }
        else if (TakesTurns(view, target != null))
        {
            return working;
        }
        else
        {
            post.Draw(view, buffers, working.Texture, destination);
        }

        return null;
    }
}
