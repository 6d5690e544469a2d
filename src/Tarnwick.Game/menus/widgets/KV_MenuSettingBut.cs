/*
 * Shows one binding and lets the player replace it. A first press focuses the row; a press on the
 * focused row starts a capture by setting the static waitBut, which allows one waiting row at a
 * time. OnFrame then looks for a key or pad button, stores it through SetValue and ends the
 * capture with Cansel. It also compares the row with the others on its page and colours conflicts.
 * The name of the parent object decides whether the row belongs to the keyboard or the pad.
 */
namespace Tarnwick.Game;

/// <summary>A row of a binding page: shows the key or pad button of one game button, and captures a new one.</summary>
public sealed class KV_MenuSettingBut : KV_MenuButton
{
    /// <summary>Lets the press that starts a capture pass before keys are looked at.</summary>
    const int CaptureDelayFrames = 5;

    static readonly Key[] allKeys = KV_Game_Enum.GetValues<Key>();
    /// <summary>
    /// These end a capture and so cannot be bound themselves.
    /// </summary>
    static readonly Key[] cancelKeys = [Key.Return, Key.Escape, Key.BackQuote, Key.KeypadEnter];
    static readonly Color focusedConflict = new(1, 0.5f, 0.5f);
    static readonly Color restingConflict = new(1, 0, 0, 0.7f);

    /// <summary>The row that waits for a key; meanwhile the escape and focus keys are held off.</summary>
    public static KV_MenuSettingBut waitBut;

    public UiImage panel;
    public KV_CityLocalize text;
    public UiText value;
    public UiImage valueImg;
    public KV_InputControl.But but;
    public string curValue = "";
    public Color panelColor;
    public Color textColor;
    public KV_MenuGroup parentItems;

    /// <summary>Another row has the same binding, and both buttons can be in use together.</summary>
    public bool dublicate;

    public KV_CityLocalizationManager.Lang lastLang;
    /// <summary>
    /// Set while the confirm key or button that started the capture may still be down.
    /// </summary>
    public bool isSkipFirstUp;
    public int needSkipFrames = -1;

    public bool isKeyBoard() => Transform.Parent.Name == KV_MenuGroup.KeyboardPage;

    public bool isJoyStick() => Transform.Parent.Name == KV_MenuGroup.JoyStickPage;

    /// <summary>Names the row after its game button, which binds it to that setting.</summary>
    public void InitText()
    {
        parentItems = Page;
        text.text = Name = but.ToString();
    }

    public override void InitParent()
    {
        if (isInitParent)
            return;

        base.InitParent();
        (panelColor, textColor) = (panel.Color, text.ui.Color);
        InitText();
        // Repaints the panel and text from the two colours stored above, so it must come after
        // them.
        SetContentActive(false);
    }

    public override KV_Values GetSettingValuesFrom() =>
        isKeyBoard() ? KV_SettingsValues.me.keyboard
        : isJoyStick() ? KV_SettingsValues.me.joystick
        : throw new InvalidOperationException("GetSettingValuesFrom fail, it now KeyBoard and now JoyStick");

    public override string GetValue() => curValue;

    public override void SetValue(string val)
    {
        // An unchanged value is not reported through ValChanged.
        if (val == curValue)
            return;

        curValue = val;
        SetValueText(val);
        ValChanged();
    }

    public void SetValueText(string s)
    {
        lastLang = KV_CityLocalizationManager.me.curLang;
        value.Text = KV_CityLocalizationManager.me.KeyToString(s);
        // A pad button with a picture is shown by it; otherwise, and on the keyboard page, the
        // text is shown.
        valueImg.Sprite = isJoyStick() ? KV_XBoxImges.Get(KV_Game_Enum.ToEnum(s, KV_JoyStick.But.Unknown)) : null;
        valueImg.Enabled = valueImg.Sprite != null;
        value.Enabled = !valueImg.Enabled;
    }

    public override void MakeActive(bool isMouseKlick)
    {
        if (!isSelected)
        {
            // Moving the focus to another row gives up a capture that is still running.
            if (waitBut != null)
                waitBut.Cansel();
            parentItems.AllNotActive();
            base.MakeActive(isMouseKlick);
        }
        else if (waitBut != null)
        {
            waitBut.Cansel();
        }
        else
        {
            // A click leaves no confirm key to be released, so there is nothing to skip.
            isSkipFirstUp = !isMouseKlick;
            SetValueText("Press Button");
            waitBut = this;
            needSkipFrames = CaptureDelayFrames;
        }
    }

    /// <summary>Ends this row's capture.</summary>
    public void Cansel()
    {
        // OnDisable calls this for rows that are not waiting too, and they must not end another
        // row's capture.
        if (waitBut != this)
            return;

        waitBut = null;
        mouseStart = false;
        // Puts the binding back in place of "Press Button".
        SetValueText(curValue);
        // Keeps the escape press that ended the capture from also acting on the menu.
        if (KV_Tarnwick.me != null)
            KV_Tarnwick.me.ui.SkipEsc();
    }

    public override void SetContentActive(bool setAcitve)
    {
        // Focus swaps the two colours: the text takes the panel's colour and the panel the text's.
        text.ui.Color = value.Color = setAcitve ? panelColor : textColor;
        panel.Color = setAcitve ? (dublicate ? focusedConflict : textColor) : (dublicate ? restingConflict : Color.Clear);
        UpPanelColor(panel);
    }

    protected override void OnFrame()
    {
        // The counter is tested before it drops. Starting at 5 it holds the check back for six
        // frames, 5 down to 0, and lets it run at -1.
        if (needSkipFrames-- < 0 && waitBut == this && !isSkipFirstUp)
            CheckCapture();

        // Checked again on every frame, because a change in another row can create or clear a
        // conflict here.
        if (HasConflict() != dublicate)
        {
            dublicate = !dublicate;
            SetContentActive(isSelected);
        }

        if (lastLang != KV_CityLocalizationManager.me.curLang)
            SetValueText(curValue);

        // The release of the key that started the capture must not end it, however long that key is held.
        isSkipFirstUp &= KV_MenuFocusManager.ConfirmIsHeld;
        base.OnFrame();
    }

    /// <summary>
    /// A hidden row must not go on waiting, since the focus manager ignores input while waitBut is
    /// set.
    /// </summary>
    protected override void OnDisable() => Cansel();

    void CheckCapture()
    {
        if (isKeyBoard())
            CaptureKey();
        else if (Array.Exists(cancelKeys, Input.WentDown))
            Cansel();
        else
            CapturePadButton();
    }

    void CaptureKey()
    {
        // Keys are taken on release, pad buttons on press. Key.None means that no key went up in
        // this frame.
        var key = Array.Find(allKeys, Input.WentUp);
        if (key == Key.None)
            return;

        if (!cancelKeys.Contains(key))
            SetValue(key.ToString());
        // Runs for cancel keys too, which end the capture and leave the binding as it was.
        Cansel();
    }

    void CapturePadButton()
    {
        // Unknown and Count are bounds and are not tested themselves.
        for (var button = KV_JoyStick.But.Unknown + 1; button < KV_JoyStick.But.Count; button++)
        {
            if (!KV_JoyStick.GetKeyDown(button))
                continue;

            // Start ends the capture without being bound.
            if (button != KV_JoyStick.But.Start)
                SetValue(button.ToString());
            Cansel();
            // The first button found wins if several go down in one frame.
            return;
        }
    }

    bool HasConflict()
    {
        foreach (var button in parentItems.buttons)
        {
            // An equal binding is no conflict when IfSameGroups rejects the pair. The pattern also
            // passes over null entries and buttons of other kinds.
            if (button is KV_MenuSettingBut row && row != this && row.curValue == curValue
                && KV_InputControl.IfSameGroups(but, row.but))
                return true;
        }

        return false;
    }
}
