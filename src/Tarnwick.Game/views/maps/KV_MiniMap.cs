/*
 * Runs the panel from OnAfterFrame: it follows the player's current control, places the canvas for
 * the mode, sizes the life bar, refreshes the counters and hides the map while something else
 * needs the view. OnCreate leaves the object inactive, and Init must supply the input and activate
 * it before the frame work can run, since that work depends on input.
 */
namespace Tarnwick.Game;

/// <summary>The corner panel of a player's view: mini-map, life bar and the counters of the car's weapons.</summary>
public sealed partial class KV_MiniMap : Component
{
    static readonly Vector2 touchInset = new(15, 180);

    public UiRect liveBar;
    public Vector2 liveBarInitSize;
    public KV_InputControl input;
    public KV_MiniMap_Render render;
    public UiRect root;
    public UiRect imgRoot;
    public Canvas canvas;

    /// <summary>Extra turn, in Euler degrees, and offset of the panel while it floats in front of a headset.</summary>
    public Vector3 rotInVR;
    public Vector3 posInVR;

    public KV_Control lastControl;
    public KV_MiniMapPosInVR miniMapPosInVr;

    bool IsInTheWay =>
        KV_WeaponeSelect.isStartSelect || KV_MenuEsc.me != null || KV_CarGarageUI.createdCount > 0 || KV_TouchsEdit.isOpen
        || KV_FlyCamera.me != null
        || input.splitItem.fadeState != KV_SplitScreen.Item.FadeState.Unfaded
        || (input.currentPlayer != null && input.currentPlayer.live <= 0);

    public void Init(KV_InputControl input)
    {
        root = Transform.Children[0].Get<UiRect>();
        // Taken before PlaceCanvas can move this object under a car or a camera, so it stays the
        // original parent.
        imgRoot = Transform.Parent.Get<UiRect>();
        Owner.SetActive(true);
        this.input = input;
        render.Init(input, true);
    }

    protected override void OnCreate()
    {
        render = GetInChildren<KV_MiniMap_Render>();
        liveBarInitSize = liveBar.SizeDelta;
        rightPanel.Owner.SetActive(false);
        Owner.SetActive(false);
        canvas = Get<Canvas>();
        KV_Game_VR.ApplyNoZTestMat(Transform);
    }

    protected override void OnAfterFrame()
    {
        var control = input.current;
        // The children are searched only when the control changes, not every frame.
        if (control != lastControl)
        {
            lastControl = control;
            miniMapPosInVr = control != null ? control.GetInChildren<KV_MiniMapPosInVR>() : null;
        }

        PlaceCanvas();
        // With touch controls, a parent 600 high and a scale of 1 give (-15, 420).
        root.AnchoredPosition = KV_Touchs.instanceCount == 0
            ? Vector2.Zero
            : new Vector2(0, imgRoot.Height) - touchInset * root.Transform.LocalScale.X;
        if (control != null)
            liveBar.SizeDelta = liveBarInitSize with { X = liveBarInitSize.X * control.live / 100 };
        UpRightPanel();
        // Hides the child and not this object, so that OnAfterFrame keeps running and can show it
        // again.
        root.Owner.SetActive(!IsInTheWay);
    }

    void PlaceCanvas()
    {
        bool floats = KV_Game_VR.isVrNoVirtualScreen;
        // UpToVr sets World mode together with the panel's size, so the canvas passes through it
        // before it is hung in the car.
        if (floats && miniMapPosInVr != null && input.cam.isFirstPerson && canvas.Mode == CanvasMode.World)
        {
            if (Transform.Parent != miniMapPosInVr.Transform)
                Transform.SetParent(miniMapPosInVr.Transform, keepWorldPose: false);
            Transform.SetLocalPose(miniMapPosInVr.miniMapOffset, Quaternion.Identity);
            return;
        }

        KV_Game_VR.UpToVr(canvas, false);
        // Where UpToVr floats the canvas it has just reset the pose, so the offset does not add up
        // over frames.
        if (floats)
            Transform.SetLocalPose(Transform.LocalPosition + posInVR, Transform.LocalRotation * Quaternion.Euler(rotInVR));
    }
}
