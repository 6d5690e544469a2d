/*
 * Lays out a strip of key hints from a table and fades it by the clock. Build leaves the canvas
 * disabled, and OnAfterFrame alone turns it on while a fly camera exists.
 */
using But = Tarnwick.Game.KV_JoyStick.But;

namespace Tarnwick.Content;

/// <summary>Names the keys of the photo mode when it begins, and then fades, to leave the picture clean.</summary>
public sealed class PhotoHints : Component
{
    const float ShownSeconds = 5;

    float beganAt;

    public static LevelObject Build()
    {
        (string Cap, But[] Pad, string Key, float CapWidth, float Width)[] hints =
        [
            ("W A S D", [But.R_Trigger, But.L_Trigger, But.L_Stick_X_m, But.L_Stick_X_p], "Photo_Fly", 100, 200),
            ("Q E", [But.L_Stick_Y_m, But.L_Stick_Y_p], "Photo_Rise", 48, 166),
            ("Num + -", [But.R_Button, But.L_Button], "Photo_Zoom", 80, 166),
            ("P", [But.Y], "Photo_Time", 32, 200), ("Esc", [But.B], "Hint_Back", 48, 120),
        ];
        var canvas = Kit.Screen("Photo hints", ScreenOrder.OverViews);
        // The strip's width follows from the table: 852 for the five hints and 32 for the ends,
        // 884 in all.
        var strip = canvas.Panel().At(Anchor.Bottom, 0, 28, hints.Sum(hint => hint.Width) + 32, 52);
        float x = 20;
        foreach (var (cap, pad, key, capWidth, width) in hints)
        {
            strip.ControlHint(key, new BoundKeys { Fixed = (cap, pad, []) }, capWidth).At(Anchor.Left, x, 0, width, 28);
            x += width;
        }

        strip.Owner.Add<HiddenOnTouch>();
        canvas.Enabled = false;
        return canvas.With(new PhotoHints()).Owner;
    }

    protected override void OnAfterFrame()
    {
        // Without a fly camera the start time keeps moving along, so the count begins when one
        // appears.
        if (KV_FlyCamera.me == null)
            beganAt = Time.RealSeconds;

        var canvas = Get<Canvas>()!;
        // The clamp keeps the strip fully opaque for four seconds and fades it over the fifth:
        // after 4.25 seconds the opacity is 0.75.
        canvas.Opacity = Maths.Clamp01(beganAt + ShownSeconds - Time.RealSeconds);
        canvas.Enabled = KV_FlyCamera.me != null && canvas.Opacity > 0 && !KV_Game_VR.isVrMode;
    }
}
