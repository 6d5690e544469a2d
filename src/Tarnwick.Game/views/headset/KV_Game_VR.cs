/*
 * Drives the head pose and places interface panels for whichever mode is on. In headset mode
 * OnFrame puts the headset's pose on a camera and stores the ray along its gaze in lastCamRay; the
 * headset hit tests and the cursor work from that static ray. UpToVr places panels by the same
 * mode flags, and SetVirtualScreenEnable switches between the two headset modes. The mode and the
 * ray are static, while the cursor belongs to the instance in me.
 */
namespace Tarnwick.Game;

/// <summary>
/// The headset mode. Either the player looks round in the world and panels float before them, or the game plays on a
/// floating virtual screen. The head ray stands in for the pointer.
/// </summary>
public sealed class KV_Game_VR : Component
{
    const float PanelSize = 1.3f;
    const float PanelDistance = 1;
    const float HeadsetFieldOfView = 90;

    public static bool wasChangeCamToFp;
    public static Ray lastCamRay;
    public static KV_Game_VR me;
    public static bool virtualScreen;

    public Canvas cursor;

    public static Vector2 lastMousePos => Input.MousePosition;
    public static bool isVrMode => Headset.Enabled;
    public static bool isVirtualScreen => isVrMode && virtualScreen;
    public static bool isVrNoVirtualScreen => isVrMode && !virtualScreen;

    /// <summary>The head's heading alone.</summary>
    public static Quaternion yawRoation => Quaternion.Euler(0, Headset.HeadRotation.ToEuler().Y, 0);

    /// <summary>
    /// Null while there is no split screen or it has no views.
    /// </summary>
    static KV_SplitScreen.Item FirstView =>
        KV_SplitScreen.me != null && KV_SplitScreen.me.count > 0 ? KV_SplitScreen.me.ItemAt(0) : null;

    /// <summary>Places an interface panel for the current mode; panels call it every frame.</summary>
    public static void UpToVr(Canvas canvas, bool isEsc = false)
    {
        if (!isVrMode || FirstView?.camParentTr == null)
        {
            canvas.Mode = CanvasMode.Screen;
        }
        else if (!virtualScreen)
        {
            canvas.Mode = CanvasMode.World;
            // Reparented only when needed, since panels come here every frame; size and pose are
            // set again each time, so a caller may add its own offset afterwards without it
            // building up.
            if (canvas.Transform.Parent != FirstView.camParentTr)
                canvas.Transform.SetParentResetLocal(FirstView.camParentTr);
            var rect = canvas.Rect;
            (rect.SizeDelta, rect.Pivot, rect.AnchorMin, rect.AnchorMax) = (new(PanelSize), new(0.5f), default, default);
            canvas.Transform.SetLocalPose(new Vector3(0, 0, PanelDistance), Quaternion.Identity);
        }
        else if (!canvas.Transform.IsWithin(FirstView.img.Transform))
        {
            // Under another rectangle a canvas fills it by itself.
            canvas.Mode = CanvasMode.Screen;
            canvas.Transform.SetParentResetLocal(FirstView.img.Transform);
            KV_SplitScreen.me.UpResolution();
        }
    }

    public static void ApplyNoZTestMat(SceneElement node)
    {
        var material = KV_Tarnwick.me != null ? KV_Tarnwick.me.ui.NoZTetMaterial : null;
        foreach (var graphic in node.GetAllInChildren<UiGraphic>(includeInactive: true))
            graphic.Material = material;
    }

    public static bool isMouseOrHeadIntersect(UiRect rect) => isVrMode ? isIntersect(rect) : rect.isMouseIntersect(lastMousePos);

    public static bool isIntersect(UiRect rect) => isVrMode && lastCamRay.isIntersects(rect, out _);

    /// <summary>Moves the cursor to where the head ray meets a panel.</summary>
    public static void UpCursorPos(UiRect rect, Quaternion rotation)
    {
        // Without a hit on the panel's plane the cursor stays where it was.
        if (isVrMode && me != null && lastCamRay.MeetsPlaneOf(rect, out var point))
            me.cursor.Transform.SetPose(point, rotation);
    }

    public void SetVirtualScreenEnable(bool flag)
    {
        if (!isVrMode || flag == virtualScreen)
            return;
        // Set before UpdateAllZ, which reads it to choose between full and nearly flat depth.
        virtualScreen = flag;
        KV_SplitScreen.me.UpResolution();
        KV_Tarnwick.me.cameraForUI.Clear = flag ? CameraClear.Sky : CameraClear.Nothing;
        KV_VrZDist.UpdateAllZ();
        // While the virtual screen is on, OnFrame moves the interface camera instead, so the last
        // head pose must be cleared from the view's camera.
        FirstView.cam.Transform.ResetLocal();
        if (!flag)
            FirstView.cam.FieldOfView = HeadsetFieldOfView;
    }

    protected override void OnCreate() => me = this;

    protected override void OnStart()
    {
        cursor.Transform.SetParent(FirstView?.camParentTr);
        KV_Game_Cursor.CheckState();
    }

    protected override void OnFrame()
    {
        if (!isVrMode || FirstView == null)
            return;
        // The flag is static and set once, so first person is chosen a single time and OnFrame
        // does not override a later choice of camera.
        if (!wasChangeCamToFp)
        {
            FirstView.inputControl.cam.SelectSlotByType(KV_Cam.Type.Cam_FirstPerson);
            wasChangeCamToFp = true;
        }
        var head = (virtualScreen ? KV_Tarnwick.me.cameraForUI : FirstView.cam).Transform;
        // The pose is local to the camera's parent; the ray then reads the world position and
        // direction that result.
        head.SetLocalPose(Headset.HeadPosition, Headset.HeadRotation);
        lastCamRay = new Ray(head.Position, head.Forward);
    }
}
