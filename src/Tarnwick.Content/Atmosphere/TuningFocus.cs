namespace Tarnwick.Content;

/// <summary>Blurs what lies behind the car while its camera's player has the tuning screen open.</summary>
public sealed class TuningFocus : Component
{
    DepthOfField blur = null!;

    protected override void OnCreate() => blur = Get<DepthOfField>()!;

    // The screen and the view camera both hang under their player's input object.
    protected override void OnAfterFrame() =>
        blur.Enabled = KV_CarGarageUI.lastCreate != null && KV_CarGarageUI.lastCreate.Transform.Root == Transform.Root;
}
