/*
 * Runs the touch overlay of one view and answers queries about buttons, walking and camera
 * movement. Init gathers the controls, hands them their view through the editor, then loads the
 * default layout and the player's own over it. After that OnFrame checks for the editor gesture,
 * refits the controls to a resized view, and updates the buttons, the stick and the camera finger
 * in that order. An open editor or a menu stops the frame before the controls are read.
 */
namespace Tarnwick.Game;

/// <summary>One player's touch controls: buttons, the walking stick, and a finger anywhere else to turn the camera.</summary>
public sealed partial class KV_Touchs : Component
{
    public sealed class CamRot
    {
        /// <summary>Starts as finger 0, the one whose touch made the overlay appear.</summary>
        public int fingerId;
        public Vector2 lastPos;

        /// <summary>Pixels a frame, in the view's own axes.</summary>
        public Vector2 velocity;
    }

    const float TripleTapLockMs = 500;

    /// <summary>
    /// Raised in Init and lowered in OnRemove, so it counts the overlays that were initialised, not
    /// those merely created.
    /// </summary>
    public static int instanceCount;

    public CamRot camRot = new();
    public KV_InputControl input;
    public KV_TouchItem[] items;
    public KV_TouchBut[] buts;
    /// <summary>
    /// Holds the first button found of each kind. A kind without a button stays null, which
    /// GetPressedValue turns into 0.
    /// </summary>
    public KV_TouchBut[] butByIndex = new KV_TouchBut[(int)KV_InputControl.But.Count];
    public bool isButDisabled;
    public KV_TouchDpad dPad;
    public Vector2 oldResolution;
    public float timeTabs;

    KV_TouchsEdit editor;

    public Vector2 dPadValue => dPad.value;

    public Vector2 camRotVelocity => camRot.velocity;

    public void Init(KV_InputControl input)
    {
        this.input = input;
        instanceCount++;
        items = GetAllInChildren<KV_TouchItem>(includeInactive: true);
        buts = GetAllInChildren<KV_TouchBut>(includeInactive: true);
        foreach (var button in buts)
            butByIndex[(int)button.but] ??= button;
        Owner.SetActive(true);
        editor = GetInChildren<KV_TouchsEdit>(includeInactive: true);
        // Has to come before the layouts are loaded: it gives each item the mainRect that ApplyPos
        // reads, and takes an initial pos from the scene.
        editor.Init(this, input);
        curInches = GetCurInches();
        LoadDef(removeCustom: false);
        LoadCustom();
        // Starts from where the finger is now, so that the first velocity is not a jump from the
        // origin.
        camRot.lastPos = KV_Game_Input.TouchByFingerId(camRot.fingerId).Position;
        OnFrame();
    }

    public KV_TouchBut Get(KV_InputControl.But but) => butByIndex[(int)but];

    public float GetPressedValue(KV_InputControl.But but) => Get(but) is { isPressed: true } ? 1 : 0;

    public bool isPressed(KV_InputControl.But but) => GetPressedValue(but) > 0.5f;

    public void StartEdit() => editor.Owner.SetActive(true);

    protected override void OnCreate()
    {
        dPad = GetInChildren<KV_TouchDpad>(includeInactive: true);
        Owner.SetActive(false);
    }

    protected override void OnRemove()
    {
        // Without an input Init has not run, so there is no count to take back.
        if (input is null)
            return;
        instanceCount--;
        input.touchs = null;
    }

    protected override void OnFrame()
    {
        CheckTripleTap();
        // Positions are kept as fractions of the view, so a new size only needs them applied
        // again.
        if (oldResolution != input.rectUI.Size)
        {
            oldResolution = input.rectUI.Size;
            Array.ForEach(items, static item => item.ApplyPos());
        }
        // isOpen is static: an editor opened in one view halts the controls of the others too.
        if (KV_TouchsEdit.isOpen || UpDisabled())
            return;
        foreach (var button in buts)
            button.Up(input);
        // Buttons and stick claim their new fingers first, so that UpCameraFinger finds those ids
        // taken and leaves them alone.
        dPad.Up(input, camRot.fingerId);
        UpCameraFinger();
        // A change of size class, which a second view can cause by halving the inches, deletes the
        // stored layout and applies the new default.
        if (GetCurInches() != curInches)
        {
            curInches = GetCurInches();
            LoadDef(removeCustom: true);
        }
    }

    bool UpDisabled()
    {
        bool disabled = KV_MenuEsc.me != null || KV_CarGarageUI.lastCreate != null || !input.IsRunning
            || KV_WeaponeSelect.isStartSelect;
        // Switches the buttons only when the state changes, which leaves their active flags alone
        // on the frames between.
        if (disabled != isButDisabled)
        {
            isButDisabled = disabled;
            foreach (var button in buts)
                button.Owner.SetActive(!disabled);
        }
        return disabled;
    }

    void UpCameraFinger()
    {
        // Follows the held finger by its movement since the last frame; x going from 100 to 112
        // gives 12 before the view's rotation is undone. Once it lifts, the velocity is cleared
        // and a new finger may take over. That finger only records its start here and turns the
        // camera from the next frame.
        var held = KV_Game_Input.TouchByFingerId(camRot.fingerId);
        if (held.isPressed())
        {
            // On a phone, two views are turned towards the long edges.
            camRot.velocity =
                input.rectUI.Transform.InverseTransformDirection(new Vector3(held.Position - camRot.lastPos, 0)).x_Y();
            camRot.lastPos = held.Position;
            return;
        }
        (camRot.fingerId, camRot.velocity) = (KV_TouchItem.NoFinger, default);
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began && !IsTakenByControl(touch.FingerId)
                && input.rectUI.isMouseIntersect(touch.Position))
            {
                (camRot.fingerId, camRot.lastPos) = (touch.FingerId, touch.Position);
                return;
            }
        }
    }

    /// <summary>
    /// A control that allows camera turning does not claim its finger, so the same touch can press
    /// it and turn the view.
    /// </summary>
    bool IsTakenByControl(int fingerId) =>
        Array.Exists(items, item => item.isUsable && item.fingerId == fingerId && !item.isCanRotCam());

    bool IsOnControl(Vector2 point) => Array.Exists(items, item => item.isIntersect(point));

    // Three taps in the top middle of the view open the layout editor, or cancel it.
    void CheckTripleTap()
    {
        // A fourth quick tap also has a TapCount above 2 and would toggle the editor straight back
        // without this pause.
        if (KV_CityTime.Ms - timeTabs < TripleTapLockMs || KV_MenuEsc.me != null)
            return;
        foreach (var touch in Input.Touches)
        {
            // In a view of 1000 by 500 this accepts x from 300 to 700 and y from 350 to 500,
            // counted from the bottom.
            if (touch is not { Phase: TouchPhase.Ended, TapCount: > 2 }
                || input.rectUI.MouseToLocal(touch.Position) is not { X: >= 0.3f and <= 0.7f, Y: >= 0.7f and <= 1 })
                continue;
            if (IsOnControl(touch.Position))
                return;

            // The open editor may be another player's, and ours would then have no layout to go back to.
            if (editor.Owner.ActiveSelf)
                editor.Cansel();
            else if (!KV_TouchsEdit.isOpen)
                StartEdit();
            timeTabs = KV_CityTime.Ms;
            return;
        }
    }
}
