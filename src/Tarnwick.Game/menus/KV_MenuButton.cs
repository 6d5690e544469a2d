namespace Tarnwick.Game;

/// <summary>A focusable element of a menu. One that carries a value is bound to the setting named like its object.</summary>
public partial class KV_MenuButton : Component
{
    static readonly Color hoverTint = new(0, 200 / 255f, 0, 192 / 255f);

    /// <summary>Set while the button is filled from its setting, so that the change is not written back.</summary>
    [NotCopied] public bool isSkipSaves;
    [NotCopied] public bool isInitParent;

    /// <summary>The page does not lay this button out.</summary>
    public bool isStaickPos;

    /// <summary>Taken when the button joins its page; without it no press is detected.</summary>
    public UiRect mainRectTransform;

    public KV_MenuFocusManager focusManger => GetInParents<KV_MenuFocusManager>();

    public bool isSelected => focusManger is { } manager && manager.curActive == this;

    /// <summary>The nearest page above the button.</summary>
    public KV_MenuGroup Page => GetInParents<KV_MenuGroup>();

    public virtual void InitParent()
    {
        if (isInitParent)
            return;

        isInitParent = true;
        mainRectTransform = Get<UiRect>();
        if (Page is { } page)
            page.buttons.AddIfNotExits(this);
    }

    /// <summary>Fills the button from its setting; run at the start and after every change on its page.</summary>
    public virtual void Start()
    {
        if (!IsBoundToSettings)
            return;

        isSkipSaves = true;
        if (GetSettingValue() is { } setting)
        {
            setting.Init(this);
            SetValue(setting.GetValue());
        }

        isSkipSaves = false;
    }

    public virtual bool isContainValue() => true;

    public virtual void SetValue(string val) { }

    public virtual string GetValue() => "";

    public virtual KV_Values GetSettingValuesFrom() => focusManger?.saveSettingsTo;

    /// <param name="isMouseKlick">True for a touch or click, false for keys and pad.</param>
    public virtual void MakeActive(bool isMouseKlick)
    {
        var manager = focusManger;
        if (manager == null || manager.curActive == this)
            return;

        if (manager.curActive != null)
            manager.curActive.SetContentActive(false);
        manager.curActive = this;
        SetContentActive(true);
        if (KV_MenuEsc.me != null)
            KV_MenuEsc.me.UpdateSelectPath();
    }

    /// <summary>Shows the focused or the unfocused look.</summary>
    public virtual void SetContentActive(bool setAcitve) { }

    public virtual bool CanUseForFocusKeyBoard() => true;

    /// <summary>No button lies in the pressed direction; x is +1 for left.</summary>
    public virtual void FailMove(Vector2 dir) { }

    public void SetActive(bool visible) => Owner.SetActive(visible);

    /// <summary>Tints an image while the pointer is over the button.</summary>
    public void UpPanelColor(UiGraphic panel)
    {
        if (lastUnderMouse)
            panel.Color = hoverTint;
    }

    public KV_Values.Value GetSettingValue()
    {
        var setting = GetSettingValuesFrom().FindValue(this);
        if (setting == null)
            Log.Info("GetSettingValue by name == null, " + Name);
        return setting;
    }

    /// <summary>Writes the shown value to its setting, saves, and lets the page show what follows from it.</summary>
    public void ValChanged()
    {
        if (!IsBoundToSettings || GetSettingValue() is not { } setting)
            return;

        setting.SetValue(GetValue());
        KV_SettingsValues.me.Save();
        Page?.InitAllButtons();
    }

    /// <summary>Notes that the menu was last used with a pointer.</summary>
    public void Pressed() => KV_MenuEsc.lastMouse = true;

    bool IsBoundToSettings => isContainValue() && !isSkipSaves && GetSettingValuesFrom() != null;

    protected override void OnStart() => Start();

    /// <summary>The look that most widgets share: white when focused, tinted under the pointer.</summary>
    protected void ShowFocus(UiGraphic panel, bool isFocused, Color restingColor)
    {
        if (panel == null)
            return;

        panel.Color = isFocused ? Color.White : restingColor;
        UpPanelColor(panel);
    }
}
