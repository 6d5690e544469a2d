namespace Tarnwick.Engine;

/// <summary>Draws the layers of its mask, looking along its object's +z, onto the screen or into a target.</summary>
public sealed partial class Camera : Component
{
    public const string MainTag = "MainCamera";

    static readonly List<Camera> active = [];
    static readonly List<Camera> owed = [];

    readonly List<CommandList>[] commandLists = [[], []];

    /// <summary>Raised when the camera has drawn the scene; <see cref="DebugLines"/> added now go on top of it.</summary>
    public event Action? Rendered;

    /// <summary>The first enabled camera tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => active.Find(static camera => camera.Owner.Tag == MainTag);

    internal static List<Camera> Active => active;

    /// <summary>Bit n is set when layer n is drawn.</summary>
    public int CullingMask { get; set; } = -1;

    public CameraClear Clear { get; set; } = CameraClear.Sky;
    public Color Background { get; set; } = new(0, 0, 0, 1);

    /// <summary>Where the picture goes; none is the screen.</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>Among the cameras of the screen, and among those with targets, lower numbers draw first.</summary>
    public float Order { get; set; }

    public RenderPath RenderPath { get; set; } = RenderPath.Forward;

    /// <summary>The path really taken: lighting cannot be deferred without perspective, or over an earlier picture.</summary>
    public RenderPath ActualPath => Orthographic || Clear == CameraClear.Nothing ? RenderPath.Forward : RenderPath;

    /// <summary>Whether light may exceed white on its way to <see cref="ToneMapping"/>.</summary>
    public bool Hdr { get; set; } = true;

    /// <summary>Which of its buffers screen-space effects may read. <see cref="AmbientOcclusion"/> needs both.</summary>
    public DepthTextures DepthTextures { get; set; } = DepthTextures.DepthAndNormals;

    /// <summary>
    /// The cameras to draw now, those with targets first. A camera that was on for a target in a frame that was not
    /// drawn is among them even if it has been switched off since.
    /// </summary>
    public static void TakeDue(List<Camera> due)
    {
        due.Clear();
        due.AddRange(active);
        foreach (var camera in owed)
        {
            if (camera.Target != null && !due.Contains(camera))
                due.Add(camera);
        }

        owed.Clear();
        due.Sort(static (a, b) => (a.Target == null, a.Order).CompareTo((b.Target == null, b.Order)));
    }

    public void AddCommandList(CameraStage stage, CommandList list) => commandLists[(int)stage].Add(list);

    public void RemoveCommandList(CameraStage stage, CommandList list) => commandLists[(int)stage].Remove(list);

    public IReadOnlyList<CommandList> CommandLists(CameraStage stage) => commandLists[(int)stage];

    public void NotifyRendered() => Rendered?.Invoke();

    protected internal override void OnEnable() => active.Add(this);

    protected internal override void OnDisable() => active.Remove(this);

    protected internal override void OnRemove() => owed.Remove(this);

    protected internal override void OnAfterFrame()
    {
        if (Target != null && !owed.Contains(this))
            owed.Add(this);
    }
}
