namespace Tarnwick.Game;

/// <summary>
/// Lets the player drag and resize their touch controls while the game stands still. It is open while it is active.
/// </summary>
public sealed class KV_TouchsEdit : Component
{
    const int SizeSteps = 7;
    const float SmallestSize = 0.2f;

    /// <summary>The on-foot set is being edited, not the car set.</summary>
    public static bool nowPlayer = true;
    public static bool isOpen;

    public UiImage showImg;
    public UiRect rootButtons;
    public UiImage EditUnder;
    public KV_MenuSliderPanel size;
    public KV_TouchItem[] items = [];
    public KV_TouchItem cur;
    public int fingerId = KV_TouchItem.NoFinger;
    public bool isMousePress;

    /// <summary>From the grab point to the selected control's position, in fractions of the view.</summary>
    public Vector2 startMoveOffset;
    public KV_InputControl input;

    KV_Touchs touchs;

    public void Init(KV_Touchs touchs, KV_InputControl input)
    {
        (this.touchs, this.input) = (touchs, input);
        items = touchs.GetAllInChildren<KV_TouchItem>(includeInactive: true);
        foreach (var item in items)
            item.Init(input.rectUI);
    }

    public void EditFinish()
    {
        touchs.SaveCustom();
        Close();
    }

    public void ToDef()
    {
        touchs.LoadDef(removeCustom: true);
        Close();
    }

    public void Cansel()
    {
        foreach (var item in items)
        {
            (item.pos, item.size) = (item.wasPos, item.wasSize);
            item.ApplyPos();
        }
        Close();
    }

    public void ShowEditButtons() => SetVisibleButtons(!rootButtons.Owner.ActiveSelf);

    public void SetVisibleButtons(bool visible) => rootButtons.Owner.SetActive(visible);

    public void SetCur(KV_TouchItem item)
    {
        cur = item;
        if (item != null)
            size.SetCur(item.size);
        else
            (fingerId, isMousePress) = (KV_TouchItem.NoFinger, false);
    }

    protected override void OnCreate()
    {
        (size.moveByStep, size.min) = (SizeSteps, SmallestSize);
        Close();
    }

    protected override void OnEnable()
    {
        SetOpen(true);
        nowPlayer = input.current is KV_PlayerControl;
        foreach (var item in items)
        {
            (item.wasPos, item.wasSize) = (item.pos, item.size);
            item.ApplyPos();
        }
        // Otherwise the slider would undo a cancel or a reset for the control that is still selected.
        SetCur(cur);
    }

    protected override void OnDisable()
    {
        Time.Release(this);
        SetOpen(false);
        foreach (var item in items)
            item.CheckColor(false);
    }

    protected override void OnFrame()
    {
        // A hold outlasts the pause of the menu that opened the editor.
        // The loading overlay needs game time to get out of the way.
        if (KV_Loading.me == null)
            Time.Hold(this);
        foreach (var item in items)
        {
            item.CheckColor(item == cur);
            item.ApplyPos();
            item.UpEdit(this, nowPlayer, !nowPlayer);
        }
        Pick();
        if (cur != null)
            Drag();
    }

    void Close()
    {
        SetVisibleButtons(false);
        Owner.SetActive(false);
    }

    void SetOpen(bool open)
    {
        isOpen = open;
        KV_Game_Cursor.CheckState();
        EditUnder.Owner.SetActive(open);
    }

    void Pick()
    {
        if (Input.WentDown(Key.Mouse0))
        {
            isMousePress = Grab(Input.MousePosition);
            return;
        }
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began && Grab(touch.Position))
            {
                fingerId = touch.FingerId;
                return;
            }
        }
    }

    bool Grab(Vector2 point)
    {
        if (Array.Find(items, item => item.isIntersect(point)) is not { } picked)
            return false;
        SetCur(picked);
        startMoveOffset = picked.pos - input.rectUI.MouseToLocal_0UP(point);
        return true;
    }

    void Drag()
    {
        cur.size = size.cur;
        var touch = KV_Game_Input.TouchByFingerId(fingerId);
        isMousePress &= Input.IsHeld(Key.Mouse0);
        if (!touch.isPressed())
            fingerId = KV_TouchItem.NoFinger;
        if (isMousePress || touch.isPressed())
            cur.pos = input.rectUI.MouseToLocal_0UP(isMousePress ? Input.MousePosition : touch.Position) + startMoveOffset;
        cur.ApplyPos();
    }
}
