namespace Tarnwick.Content;

/// <summary>Names the keys of the photo mode when it begins, and then fades, to leave the picture clean.</summary>
public sealed class PhotoHints : Component
{
    const float ShownSeconds = 5;

    float beganAt;

    public static LevelObject Build()
    {
        (string Cap, string Key, float CapWidth, float Width)[] hints =
        [
            ("W A S D", "Photo_Fly", 80, 180), ("Q E", "Photo_Rise", 48, 166), ("Num + -", "Photo_Zoom", 80, 166),
            ("P", "Photo_Time", 32, 200), ("Esc", "Hint_Back", 48, 120),
        ];
        var canvas = Kit.Screen("Photo hints", ScreenOrder.OverViews);
        var strip = canvas.Panel().At(Anchor.Bottom, 0, 28, hints.Sum(hint => hint.Width) + 32, 52);
        float x = 20;
        foreach (var (cap, key, capWidth, width) in hints)
        {
            strip.KeyHint(cap, key, capWidth).At(Anchor.Left, x, 0, width, 28);
            x += width;
        }

        canvas.Enabled = false;
        return canvas.With(new PhotoHints()).Owner;
    }

    protected override void OnAfterFrame()
    {
        if (KV_FlyCamera.me == null)
            beganAt = Time.RealSeconds;

        var canvas = Get<Canvas>()!;
        canvas.Opacity = Maths.Clamp01(beganAt + ShownSeconds - Time.RealSeconds);
        canvas.Enabled = KV_FlyCamera.me != null && canvas.Opacity > 0 && !KV_Game_VR.isVrMode;
    }
}
