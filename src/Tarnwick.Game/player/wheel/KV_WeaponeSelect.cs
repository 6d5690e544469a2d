namespace Tarnwick.Game;

/// <summary>
/// One player's weapon wheel. It is open, and the game stands still, while the weapon button is held; letting go carries
/// out the entry under the pointer.
/// </summary>
public sealed partial class KV_WeaponeSelect : KV_OnReleaseGameCheck
{
    public const int NoFinger = -1;

    /// <summary>Somebody's wheel is open.</summary>
    public static bool isStartSelect;

    /// <summary>The finger that holds a weapon touch button.</summary>
    public static int touchFingerId = NoFinger;

    /// <summary>The page shown.</summary>
    public SubType subType;

    /// <summary>Wall time in ms.</summary>
    public float lastTimeChangeSubType;

    public UiRect tempCursor;

    /// <summary>The slots.</summary>
    public UiImage[] baseImages = [];

    public KV_CityLocalize txt;
    public UiText cost;

    /// <summary>The template of a page's tab.</summary>
    public UiRect subGroup;

    public Canvas canvas;
    public KV_WeaponeSelectItem[] items = [];
    public KV_InputControl inputOpen;

    /// <summary>The slot under the pointer.</summary>
    public UiImage lastSelectImage;

    public Vector2 blendedMouseVector;

    /// <summary>Wall time in ms of the last pointer update.</summary>
    public float lastTimeUp;

    public Vector2 lastTouchPos;
    public List<SubGroup> subGroups = [];

    KV_WeaponeSelectItem shownItem;

    public void SetVisible(bool open, KV_InputControl input)
    {
        if (open == isStartSelect || (open && KV_MenuEsc.me != null))
            return;

        // Only the wheel that is open may close, or one player's button would strand another's wheel on the screen.
        if (!open && (touchFingerId != NoFinger || !canvas.Enabled))
            return;

        lastTimeUp = KV_CityTime.Ms;
        inputOpen = input;
        blendedMouseVector = Vector2.Zero;
        SetOpen(open);
        if (open)
        {
            TurnToSideOf(input.current);
            UpVisibleBySubType();
            OnFrame();
        }
        else if (selectItem is { } chosen)
        {
            chosen.doEvent(inputOpen);
        }
        KV_Game_Cursor.CheckState();
    }

    public override bool CheckOnRelease()
    {
        foreach (var part in GetAllInChildren<LevelObject>(includeInactive: true))
        {
            if (!part.ActiveSelf && part.Name == "base Sphere")
            {
                Log.Error($"Object({part.Name}) is disabled WeaponeSelect", this);
                return false;
            }
        }
        return true;
    }

    protected override void OnCreate()
    {
        cost.Text = "";
        items = GetAllInChildren<KV_WeaponeSelectItem>(includeInactive: true);
        canvas.Enabled = false;
        CreateTabs();
        KV_Game_Cursor.CheckState();
        KV_Game_VR.ApplyNoZTestMat(Owner);
    }

    protected override void OnStart() => KV_Game_VR.UpToVr(canvas, false);

    protected override void OnFrame()
    {
        if (!canvas.Enabled)
            return;
        var offset = GetOffset();
        tempCursor.AnchoredPosition = offset.Length() > 1 ? offset : Vector2.Zero;
        UpSelectImg();
        ShowCaption(selectItem);
        if (touchFingerId != NoFinger && !KV_Game_Input.TouchByFingerId(touchFingerId).isPressed())
        {
            touchFingerId = NoFinger;
            SetVisible(false, inputOpen);
            return;
        }
        TurnPageOnRequest();
        KV_Game_VR.UpToVr(canvas, false);
    }

    // A wheel that goes away with its view while open chooses nothing, and must not leave the game standing still.
    protected override void OnDisable()
    {
        if (!canvas.Enabled)
            return;
        touchFingerId = NoFinger;
        SetOpen(false);
        KV_Game_Cursor.CheckState();
    }

    void SetOpen(bool open)
    {
        isStartSelect = canvas.Enabled = open;
        Enabled = open;

        // The pause menu may have been opened over the wheel.
        Time.Scale = open || KV_MenuEsc.me != null ? 0 : 1;
    }

    void ShowCaption(KV_WeaponeSelectItem item)
    {
        if (item == shownItem)
            return;
        shownItem = item;
        txt.text = item != null ? item.txt : "";
        cost.Text = item != null && item.cost > 0 ? $"{item.cost} $" : "";
    }
}
