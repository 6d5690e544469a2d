namespace Tarnwick.Content;

/// <summary>
/// Gives a hint's label the text key that fits the device of its player, and changes it when the player changes device.
/// </summary>
public sealed class DeviceText : Component
{
    public string Keys { get; set; } = "";

    public string Pad { get; set; } = "";

    public string Touch { get; set; } = "";

    UsedDevice.Kind? shown;

    protected override void OnEnable() => Show();

    protected override void OnFrame()
    {
        if (shown != UsedDevice.In(this))
            Show();
    }

    void Show()
    {
        shown = UsedDevice.In(this);
        Get<KV_CityLocalize>()!.text = shown switch
        {
            UsedDevice.Kind.Pad => Pad,
            UsedDevice.Kind.Touch => Touch,
            _ => Keys,
        };
    }
}
