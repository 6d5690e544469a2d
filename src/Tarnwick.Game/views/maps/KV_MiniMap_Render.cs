/*
 * Renders the map with its own downward camera into a texture that a UI image shows. OnCreate
 * hides everything and measures the rectangle, Init switches it on and builds the texture from
 * that measurement, and from then on OnAfterFrame does the work. FollowControl first finds the
 * centre in usePlayerPos, then one of the two camera methods poses the camera, and the marker
 * methods run last. With no input record or no current control, a frame stops before any of this.
 */
namespace Tarnwick.Game;

/// <summary>Draws a map through a camera that looks straight down: a player's mini-map, or the large one of the menu.</summary>
public sealed partial class KV_MiniMap_Render : KV_MenuButton
{
    const float Supersampling = 1.5f;
    const float CentreHeight = 1.5f;
    const float GlideMs = 1000;
    const float CameraHeight = 150;
    const float HeightPerSpeed = 3;

    static readonly Quaternion lookDown = Quaternion.Euler(90, 0, 0);

    public KV_InputControl input;
    public UiRawImage rawImage;
    public Camera useCamera;
    public RenderTarget renderTexure;
    public KV_Control curControl;

    /// <summary>Game time in ms at which the control changed; 0 once the centre has glided over.</summary>
    public float timeChangeControl;

    public Vector3 posChangeControl;
    public Vector2 rootSize;
    public bool isMiniMap;
    public Vector3 usePlayerPos;

    /// <summary>The map's up direction on the ground.</summary>
    public Vector2 camForward2 = Vector2.UnitY;

    public void Init(KV_InputControl input, bool isMiniMap)
    {
        useCamera.Name = input != null ? "MiniMap Camera" : "Mini Map in menu";
        useCamera.Transform.SetParent(input != null ? input.Transform : null);
        useCamera.Transform.LocalScale = Vector3.One;
        useCamera.Enabled = true;
        (this.input, this.isMiniMap) = (input, isMiniMap);
        rawImage.Enabled = true;

        renderTexure?.Release();
        // Needs rootSize, which OnCreate measures, so Init has to come later. A rectangle of 200
        // by 100 gets a target of 300 by 150.
        renderTexure = new RenderTarget((int)(rootSize.X * Supersampling), (int)(rootSize.Y * Supersampling), 16);
        rawImage.Texture = useCamera.Target = renderTexure;
    }

    public override bool isContainValue() => false;

    public override void MakeActive(bool isMouseKlick) { }

    protected override void OnCreate()
    {
        useCamera.Enabled = rawImage.Enabled = EnemyImg.Enabled = false;
        rootSize = rawImage.Rect.Size;
    }

    protected override void OnEnable() => useCamera.Owner.SetActive(true);

    protected override void OnDisable()
    {
        // Init hangs the camera under the input record, so it can be gone before this view is
        // switched off.
        if (useCamera != null)
            useCamera.Owner.SetActive(false);
    }

    protected override void OnRemove()
    {
        renderTexure?.Release();
        if (useCamera == null)
            return;

        useCamera.Target = null;
        useCamera.Owner.Remove();
    }

    // The camera moves before the markers are placed, or they would trail it by a frame.
    protected override void OnAfterFrame()
    {
        useCamera.Target = renderTexure;
        if (input == null || input.current == null)
            return;

        FollowControl();
        if (isMiniMap)
            ApplyMiniMapCam();
        else
            ApplyMenuCam();
        UpRacers();
        UpIcons();
        UpEvent();
        UpdatePlayerPos();
        UpRaceTimePoint();
        SpreadAlongBorder();
    }

    void FollowControl()
    {
        if (input.current != curControl)
        {
            // The glide starts where the old control stands at the moment of the change. The first
            // control has no predecessor and starts from its own place, so the map does not sweep
            // in from elsewhere.
            posChangeControl = (curControl != null ? curControl : input.current).Transform.Position;
            curControl = input.current;

            // Game time stands still in the menu, where a glide would never get anywhere.
            timeChangeControl = isMiniMap ? KV_CityTime.Game : 0;
        }

        usePlayerPos = curControl.Transform.Position with { Y = CentreHeight };
        if (timeChangeControl <= 0)
            return;

        // For a change at 5000 ms, progress is 0.25 at 5250. Past 6000 it is capped at 1 and the
        // timer is cleared. The end point is the control's present position, so the glide also
        // catches up with a moving one.
        float progress = (KV_CityTime.Game - timeChangeControl) / GlideMs;
        usePlayerPos = KV_CityHelp.Slerp(posChangeControl, usePlayerPos, Math.Min(progress, 1));
        if (progress > 1)
            timeChangeControl = 0;
    }

    void ApplyMiniMapCam()
    {
        var heading = (input.splitItem.camParentTr.Forward with { Y = 0 }).Normalized();
        // Speed along the control's own Z axis lifts the camera, forwards and in reverse alike: at
        // 20 the height is 150 + 60 = 210.
        float height = CameraHeight + HeightPerSpeed * Math.Abs(curControl.body_linear.Z);
        var turn = KV_CityHelp.FromAxes(Vector3.Cross(Vector3.Up, heading), Vector3.Up, heading);
        // The camera is first tipped to look down and then turned about the vertical, which puts
        // the heading at the top of the picture.
        useCamera.Transform.SetPose(usePlayerPos + Vector3.Up * height, turn * lookDown);
        camForward2 = heading.xz();
    }

    /// <summary>
    /// Sets only the rotation; the menu camera's position is not touched here.
    /// </summary>
    void ApplyMenuCam() => useCamera.Transform.Rotation = lookDown;
}
