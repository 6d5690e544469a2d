/*
 * Keeps the page of the wheel in subType and makes entries and tabs match it. CreateTabs copies
 * four tabs from one template; after that a tab press, the scroll wheel, keys or stick, or the
 * side of the controlled entity may change the page. UpVisibleBySubType applies the change, and
 * TurnToSideOf leaves that call to its caller.
 */
namespace Tarnwick.Game;

public sealed partial class KV_WeaponeSelect
{
    const float TabOffset = 60;
    const float PageTurnMs = 250;

    /// <summary>The pages: two on foot and two in a car.</summary>
    public enum SubType
    {
        Unknow,
        Human,
        HumanWeapone,
        Car,
        CarWeapone,
    }

    bool ShowsCarSide => subType is SubType.Car or SubType.CarWeapone;

    public void PressedSubType(KV_MenuButtonEvent button)
    {
        if (!canvas.Enabled)
            return;
        // The tabs share this callback, so the pressed one is recognised by the object that its
        // button sits on.
        subType = subGroups.Find(tab => tab.root.Owner == button.Owner).type;
        UpVisibleBySubType();
    }

    public void UpVisibleBySubType()
    {
        // The slots hold other entries after a page turn. Until the pointer reaches a slot again
        // nothing is selected, and letting go does nothing.
        lastSelectImage = null;
        foreach (var item in items)
            item.Owner.SetActive(item.needFor(this));
        // Finger movement is measured from here on, so earlier travel does not make the pointer
        // jump.
        if (touchFingerId != NoFinger)
            lastTouchPos = KV_Game_Input.TouchByFingerId(touchFingerId).Position;
        foreach (var tab in subGroups)
        {
            // On a car page ShowsCarSide is true, so tabs with isHuman false are shown and those
            // with isHuman true are hidden.
            tab.root.Owner.SetActive(tab.isHuman != ShowsCarSide);
            tab.root.Color = Color.White.WithAlpha(tab.type == subType ? 0.6f : 0.3f);
            tab.round.Owner.SetActive(tab.type == subType);
        }
    }

    void CreateTabs()
    {
        subGroup.Owner.SetActive(false);
        AddTab("Base", -TabOffset, isHuman: true, SubType.Human);
        AddTab("Weapone", TabOffset, isHuman: true, SubType.HumanWeapone);
        AddTab("Base", -TabOffset, isHuman: false, SubType.Car);
        AddTab("Weapone", TabOffset, isHuman: false, SubType.CarWeapone);
    }

    void AddTab(string key, float y, bool isHuman, SubType page)
    {
        var tab = subGroup.Copy(subGroup.Transform.Parent);
        tab.Name = page.ToString();
        tab.GetInChildren<UiText>().Text = key;
        tab.Transform.ResetLocal();
        tab.AnchoredPosition = new Vector2(0, y);
        tab.Get<KV_MenuButtonEvent>().CallBackEvent = PressedSubType;
        var ring = tab.Transform.Find("round").Get<UiImage>();
        subGroups.Add(new SubGroup { type = page, root = tab.Get<UiImage>(), round = ring, isHuman = isHuman });
        tab.Owner.SetActive(true);
    }

    void TurnToSideOf(KV_Control entity)
    {
        // A page already on the right side is kept, so the wheel reopens on HumanWeapone if it was
        // left there.
        if (entity is KV_PlayerControl && subType is not (SubType.Human or SubType.HumanWeapone))
            subType = SubType.Human;
        else if (entity is KV_CarControl && !ShowsCarSide)
            subType = SubType.Car;
    }

    void TurnPageOnRequest()
    {
        // The arrow keys count while held, so they keep turning pages, with more than 250 ms
        // between turns. Wall time is used because the game stands still while the wheel is open.
        bool requested = MathF.Abs(Input.MouseScroll) > 0.5f
            || KV_JoyStick.GetKeyDown(KV_JoyStick.But.Up, null) || KV_JoyStick.GetKeyDown(KV_JoyStick.But.Down, null)
            || Input.IsHeld(Key.UpArrow) || Input.IsHeld(Key.DownArrow);
        if (!requested || KV_CityTime.Ms - lastTimeChangeSubType <= PageTurnMs)
            return;
        lastTimeChangeSubType = KV_CityTime.Ms;
        subType = subType switch
        {
            SubType.Human => SubType.HumanWeapone,
            SubType.HumanWeapone => SubType.Human,
            SubType.Car => SubType.CarWeapone,
            _ => SubType.Car,
        };
        UpVisibleBySubType();
    }

    /// <summary>The tab of one page.</summary>
    public sealed class SubGroup
    {
        public SubType type;
        public UiImage root;

        /// <summary>The ring that marks the current page.</summary>
        public UiImage round;

        public bool isHuman;
    }
}
