/*
 * Collects the buttons of one menu page, orders them by height and places them anew in each late
 * step. OnCreate first makes the rows of a binding page, then runs InitParent on the buttons
 * around a sort of the list. OnAfterFrame carries out a pending focus move and then lays the page
 * out as a column or a row. The ToDef methods reset one group of settings and start the buttons
 * again.
 */
namespace Tarnwick.Game;

/// <summary>A page of a menu: keeps its buttons top first and lays them out. The two binding pages make their own rows.</summary>
public sealed class KV_MenuGroup : Component
{
    public const string KeyboardPage = "Keyboard";
    public const string JoyStickPage = "JoyStick";

    const float FooterHeight = 60;
    const float BindingGroupGap = 20;
    const int CrowdedCount = 16;
    const float CrowdedStep = 0.9f;

    public AlignType alighContent = AlignType.Ver;

    /// <summary>x: a column's position and the gap in a row; y: the gap in a column and above its first button.</summary>
    public Vector2 padding;

    [NotCopied] public List<KV_MenuButton> buttons = [];

    /// <summary>Activated in the next late step; set by a focus move.</summary>
    [NotCopied] public KV_MenuButton needPressed;

    /// <summary>The button that opened this page.</summary>
    public KV_MenuButton toBackButton;

    /// <summary>The tab on this page whose content is shown.</summary>
    public KV_MenuButtonGroup CurGroup;

    /// <summary>
    /// Fixed in OnCreate from the object's name, so a later rename does not change the kind of
    /// page.
    /// </summary>
    bool isBindingPage;

    public enum AlignType { None, Hor, Ver }

    public void InitAllButtons()
    {
        foreach (var button in buttons.Where(button => button != null))
            button.Start();
    }

    public void AllNotActive()
    {
        foreach (var button in buttons.Where(button => button != null))
            button.SetContentActive(false);
    }

    public void ToDef_JoyStick() => Reset(KV_SettingsValues.me.joystick);

    public void ToDef_KeyBoard() => Reset(KV_SettingsValues.me.keyboard);

    public void ToDef_Render()
    {
        Reset(KV_SettingsValues.me.render);
        // The render defaults are in place by now, so the split screen works from the new values.
        if (KV_SplitScreen.me != null)
            KV_SplitScreen.me.UpResolution();
    }

    protected override void OnCreate()
    {
        isBindingPage = Name is KeyboardPage or JoyStickPage;
        // Has to come before the search below, or the new rows would not be found.
        if (isBindingPage)
            MakeBindingRows();

        var found = GetAllInChildren<KV_MenuButton>();
        foreach (var button in found.Where(button => !button.isStaickPos))
            button.InitParent();
        // Sorts before the fixed buttons run InitParent. The sort is stable, so buttons of equal
        // height keep their order.
        buttons = [.. buttons.OrderByDescending(HeightOf)];
        foreach (var button in found.Where(button => button.isStaickPos))
            button.InitParent();
    }

    protected override void OnAfterFrame()
    {
        if (needPressed != null)
        {
            // Waits for the late step, so the focus changes after the buttons' own frame code has
            // run.
            needPressed.MakeActive(false);
            needPressed = null;
        }

        if (alighContent != AlignType.None)
            LayOut();
    }

    void Reset(KV_Values group)
    {
        // The values must be reset before the buttons start again.
        group.ToDef(true);
        InitAllButtons();
    }

    float HeightOf(KV_MenuButton button) => isBindingPage ? button.Transform.Position.Y : button.Get<UiRect>().AnchoredPosition.Y;

    void MakeBindingRows()
    {
        var template = GetInChildren<KV_MenuSettingBut>(includeInactive: true);
        // Without a template the page gets no generated rows.
        if (template == null)
            return;

        template.SetActive(false);
        Func<KV_InputControl.But, bool> getsRow =
            Name == KeyboardPage ? KV_InputControl.isButForKeyboard : KV_InputControl.isButForJoyStick;
        foreach (var (index, but) in KV_Game_Enum.GetValues<KV_InputControl.But>().Where(getsRow).Index())
        {
            var row = template.Copy(Transform);
            // InitText names the row after this value, so it must be set first.
            row.but = but;
            row.InitText();
            row.Get<UiRect>().AnchoredPosition = new Vector2(index, 0);
            row.SetActive(true);
        }
    }

    void LayOut()
    {
        var room = Get<UiRect>().Size;
        // Y runs downwards from 0 at the top, so positions in a column are negative.
        var next = new Vector2(padding.X, -padding.Y);
        var last = KV_InputControl.But.Unknown;
        foreach (var button in buttons)
        {
            // Skipped buttons take no room, so the ones after them move up.
            if (button == null || button.isStaickPos || !button.Owner.ActiveInScene)
                continue;

            if (isBindingPage && button is KV_MenuSettingBut row)
            {
                // Adds the extra gap where a new group of game buttons begins; last is the binding
                // row placed before this one.
                next.Y -= KV_InputControl.IfNeedSeparate(last, row.but) ? BindingGroupGap : 0;
                last = row.but;
            }

            next = alighContent == AlignType.Ver
                ? PlaceInColumn(button.mainRectTransform, next, room)
                : PlaceInRow(button.mainRectTransform, next, room);
        }
    }

    Vector2 PlaceInColumn(UiRect rect, Vector2 at, Vector2 room)
    {
        float height = rect.Height;
        // A button that would reach into the footer starts the right half of the page. In a room
        // of 800 by 660 the limit is 600: at Y -570 a height of 40 reaches 610, so the button goes
        // to (400, 0).
        if (Math.Abs(at.Y) + height > room.Y - FooterHeight)
            at = new Vector2(room.X / 2, 0);
        rect.AnchoredPosition = at;
        // From 16 buttons in the list, hidden ones included, rows close up to 0.9 of their height.
        // With height 40 and padding 5, Y -5 leads to -50 on a normal page and to -46 on a crowded
        // one.
        return at with { Y = at.Y - height * (buttons.Count < CrowdedCount ? 1 : CrowdedStep) - padding.Y };
    }

    Vector2 PlaceInRow(UiRect rect, Vector2 at, Vector2 room)
    {
        float width = rect.Width;
        // A button that would pass the right edge starts a second row at X 0.
        if (Math.Abs(at.X) + width > room.X)
            at = new Vector2(0, (room.Y - FooterHeight) / 2);
        rect.AnchoredPosition = at;
        return at with { X = at.X + width + padding.X };
    }
}
