namespace Tarnwick.Content;

/// <summary>
/// Names in a hint's cap the controls of some game buttons on the device that the player uses: the bound keys, the bound
/// pad buttons or the touch controls. It follows when the player changes device.
/// </summary>
public sealed class BoundKeys : Component
{
    public const int MostPictures = 4;
    const float PictureGap = 2;

    public KV_InputControl.But[] Buttons { get; set; } = [];

    /// <summary>For a hint that no game button stands behind: the key cap's text, the pad's buttons, the touch pictures.</summary>
    public (string Keys, KV_JoyStick.But[] Pad, Sprite[] Touch)? Fixed { get; set; }

    /// <summary>Slots in the cap for pad and touch pictures, hidden while keys are named.</summary>
    public UiImage[] Pictures { get; set; } = [];

    UsedDevice.Kind? shown;

    protected override void OnEnable() => Show();

    protected override void OnFrame()
    {
        if (shown != UsedDevice.Current)
            Show();
    }

    void Show()
    {
        shown = UsedDevice.Current;
        Sprite[] pictures = shown switch
        {
            UsedDevice.Kind.Pad => [.. PadButtons().Distinct().Select(KV_XBoxImges.Get).OfType<Sprite>()],
            UsedDevice.Kind.Touch => Fixed?.Touch ?? [.. Buttons.Select(TouchOverlay.PictureOf).Distinct()],
            _ => [],
        };
        Get<KV_CityLocalize>()!.text = pictures.Length == 0 ? KeyNames() : "";

        float side = Pictures.FirstOrDefault()?.Rect.Height ?? 0;
        float left = -(pictures.Length * side + (pictures.Length - 1) * PictureGap) / 2;
        foreach (var (index, slot) in Pictures.Index())
        {
            slot.Owner.SetActive(index < pictures.Length);
            if (index >= pictures.Length)
                continue;
            slot.Sprite = pictures[index];
            slot.Rect.AnchoredPosition = new Vector2(left + index * (side + PictureGap) + side / 2, 0);
        }
    }

    IEnumerable<KV_JoyStick.But> PadButtons() =>
        Fixed?.Pad ?? Buttons.Select(KV_SettingsValues.me.joystick.GetJoyBut).Where(but => but != KV_JoyStick.But.Unknown);

    string KeyNames()
    {
        if (Fixed is { } shownAlways)
            return shownAlways.Keys;
        var keys = Buttons.Select(button => KV_SettingsValues.me.keyboard.GetCode(button).ToString());
        return string.Join(' ', Buttons.Length > 1 ? keys.Select(KV_CityLocalizationManager.me.KeyToString) : keys);
    }
}
