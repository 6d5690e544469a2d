namespace Tarnwick.Game;

/// <summary>
/// The frame-rate overlay. It counts drawn frames, since game frames go on at 60 a second when drawing is slow.
/// </summary>
public sealed class KV_Game_FPS : Component
{
    const float RefreshMs = 1000;

    public static KV_Game_FPS me;
    static bool _isVisible;

    public Canvas canvas;
    public UiText fps;
    public UiText gpuTxt;
    public UiText cpuTxt;
    public UiImage cpu;
    public UiImage gpu;

    /// <summary>Wall time of the first step or frame since the last drawing; 0 when there has been none.</summary>
    public float frameStart;
    public int fpsCount;
    public float lastFpsUp;
    public float lastFrameUpdate;
    public int frameCount;

    /// <summary>The summed time of <see cref="frameCount"/> frames, in ms.</summary>
    public float frames;

    int lastDrawnFrames;

    public static bool isVisible
    {
        get => _isVisible;
        set
        {
            _isVisible = value;
            if (me != null)
                me.Owner.SetActive(value);
        }
    }

    protected override void OnCreate()
    {
        me = this;
        KV_Game_VR.ApplyNoZTestMat(canvas);
        canvas.Owner.SetActive(_isVisible);
        Owner.SetActive(_isVisible);
    }

    protected override void OnEnable()
    {
        canvas.Owner.SetActive(true);
        (lastDrawnFrames, lastFpsUp, fpsCount) = (Application.DrawnFrames, KV_CityTime.Ms, 0);
    }

    protected override void OnDisable() => canvas.Owner.SetActive(false);

    protected override void OnStep() => MarkFrameStart();

    protected override void OnFrame()
    {
        KV_Game_VR.UpToVr(canvas);
        MarkFrameStart();
        fpsCount += Application.DrawnFrames - lastDrawnFrames;
        lastDrawnFrames = Application.DrawnFrames;
        if (KV_CityTime.Ms - lastFpsUp >= RefreshMs)
            (lastFpsUp, fps.Text, fpsCount) = (KV_CityTime.Ms, fpsCount.ToString(), 0);
    }

    protected override void OnOverlay()
    {
        if (frameStart <= 0)
            return;
        frames += KV_CityTime.Ms - frameStart;
        frameStart = 0;
        frameCount++;
        if (KV_CityTime.Ms - lastFrameUpdate < RefreshMs)
            return;
        cpuTxt.Text = "CPU " + (frames / frameCount).ToString().TrimAfterDot(1);
        (lastFrameUpdate, frameCount, frames) = (KV_CityTime.Ms, 0, 0);
    }

    void MarkFrameStart()
    {
        if (frameStart < 1)
            frameStart = KV_CityTime.Ms;
    }
}
