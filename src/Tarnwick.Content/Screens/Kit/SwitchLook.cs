namespace Tarnwick.Content;

/// <summary>Slides the knob of the switch beside it, and lights its track while it is on.</summary>
public sealed class SwitchLook : Component
{
    const float Travel = 10;
    const float SlidePerFrame = 0.2f;

    float? position;

    public UiRect Knob { get; set; } = null!;

    protected override void OnAfterFrame()
    {
        var widget = Get<KV_MenuSettingBool>()!;
        float wanted = widget.GetBool() ? 1 : 0;
        position = Maths.MoveTowards(position ?? wanted, wanted, SlidePerFrame);
        Knob.AnchoredPosition = new Vector2(Maths.Lerp(-Travel, Travel, position.Value), 0);
        widget.OnOff.Color = Color.Lerp(Color.White.WithAlpha(0.2f), Theme.Accent.Shaded(0.8f), position.Value);
    }
}
