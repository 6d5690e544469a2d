namespace Tarnwick.Content;

/// <summary>Puts the view of its camera out of focus while the pause menu lies over it.</summary>
public sealed class MenuBlur : Component
{
    DepthOfField blur = null!;

    protected override void OnCreate() => blur = Get<DepthOfField>()!;

    // In a headset the menu floats in the view itself, and would be blurred with it.
    protected override void OnAfterFrame() => blur.Enabled = KV_MenuEsc.me != null && KV_FlyCamera.me == null && !Headset.Enabled;
}
