using But = Tarnwick.Game.KV_JoyStick.But;

namespace Tarnwick.Game;

/// <summary>The wizard that learns a pad model, one logical button after another. While idle it shows which are held.</summary>
public sealed partial class KV_JoyStick_Mapper : Component
{
    /// <summary>Lets the press that started the wizard die away.</summary>
    const float SettleMs = 350;
    const float RowInset = 5;

    public static bool isMapping;

    /// <summary>The parent of one picture per logical button, named after it.</summary>
    public Transform RootButtons;
    public KV_MenuSettingText SelectJoy;
    public KV_MenuButtonEvent startMappingBut;
    public KV_MenuButtonEvent skipMappingBut;

    /// <summary>The list of mappings; its first child is the template of a row.</summary>
    public UiRect ResultRoot;
    public UiImage resultImgItem;
    public UiImage[] images;

    /// <summary>The button being asked for; Unknown while idle.</summary>
    public But cur;
    public KV_JoyStick mappedJoy;
    public float skipTimeStart;

    string listedPad;

    string ChosenPad => SelectJoy.GetValue();

    /// <summary>What the wizard teaches is kept for the chosen pad's model, which every pad of that model reads.</summary>
    string ChosenModel => KV_JoyStick.GetByName(ChosenPad, createIfNotExits: false)?.model ?? ChosenPad;

    bool IsSettling => KV_CityTime.Ms - skipTimeStart < SettleMs;

    public void StartMapping()
    {
        skipTimeStart = KV_CityTime.Ms;
        if (SelectJoy.values.Length == 0)
            return;
        mappedJoy = KV_JoyStick.GetByName(ChosenPad, createIfNotExits: true);
        RememberActiveInputs();
        SetCur(But.L_Trigger);
        SetButtonsVisible(visible: false, needSave: false);
    }

    /// <summary>Ends the run without saving.</summary>
    public void SkipMapping()
    {
        cur = But.Unknown;
        SetButtonsVisible(visible: true, needSave: false);
    }

    public void SetCur(But b)
    {
        cur = b == But.Count ? But.Unknown : b;
        for (var but = But.Unknown; but <= But.Count; but++)
            Tint(but, but == b ? Color.White : Color.Clear);
        if (b == But.Count)
            SetButtonsVisible(visible: true, needSave: true);
    }

    public void SetButtonsVisible(bool visible, bool needSave)
    {
        if (isMapping && needSave && visible)
        {
            KV_JoySticks_Mapping.me.Save();
            string model = ChosenModel;
            foreach (var pad in KV_JoyStick.instances)
            {
                if (pad.model == model)
                    pad.UpMapping();
            }
        }
        isMapping = !visible;
        startMappingBut.SetActive(visible);
        skipMappingBut.SetActive(!visible);
        ListMappings();
    }

    protected override void OnCreate()
    {
        skipMappingBut.SetActive(false);
        images = [.. Enum.GetNames<But>().Select(name => RootButtons.GetChildByName<UiImage>(name))];
        SelectJoy.values = KV_JoyStick.AttachedNames();
        SelectJoy.SetValue(SelectJoy.values.FirstOrDefault(""));
        ListMappings();
    }

    // A page that closes in mid-run must not leave the menus deaf to the pad.
    protected override void OnDisable()
    {
        if (cur != But.Unknown)
            SkipMapping();
    }

    protected override void OnFrame()
    {
        if (cur == But.Unknown)
        {
            ShowHeldButtons();
            return;
        }
        float brightness = MathF.Pow(MathF.Abs(MathF.Sin(KV_CityTime.Ms * 0.01f)), 0.6f);
        Tint(cur, IsSettling ? Color.Clear : Color.Grey(brightness));
        if (!IsSettling)
            CaptureStep();
        if (cur != But.Unknown && !startMappingBut.isSelected)
            SkipMapping();
    }

    void ShowHeldButtons()
    {
        for (var but = But.Unknown; but < But.Count; but++)
            Tint(but, KV_JoyStick.GetKey(but) ? Color.White : Color.Clear);
        if (listedPad != ChosenPad)
            ListMappings();
    }

    void Tint(But but, Color color) => images[(int)but]?.Color = color;

    void ListMappings()
    {
        listedPad = ChosenPad;
        resultImgItem ??= ResultRoot.Transform.Children[0].Get<UiImage>();
        ResultRoot.Get<UiImage>()?.Alpha = 0;
        ResultRoot.Transform.RemoveChildsIgnoreIt(resultImgItem.Transform);
        resultImgItem.Owner.SetActive(true);
        var entry = KV_JoySticks_Mapping.me.GetJoy(ChosenModel);
        var place = new Vector2(RowInset, 0);
        for (var but = But.L_Trigger; but < But.Count; but++)
        {
            var row = resultImgItem.Copy(ResultRoot.Transform);
            row.Sprite = images[(int)but].Sprite;
            row.Rect.AnchoredPosition = place;
            var label = row.GetInChildren<UiText>();
            label.Text = entry?.mapped[(int)but] ?? "...";
            if (but == cur)
                label.Color = Color.Green.WithAlpha(label.Alpha);
            place = but == But.R_Stick_X_p ? new Vector2(ResultRoot.Width / 2, 0) : place - new Vector2(0, row.Rect.Height);
        }
        resultImgItem.Owner.SetActive(false);
    }
}
