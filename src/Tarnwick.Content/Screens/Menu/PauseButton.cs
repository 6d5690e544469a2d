namespace Tarnwick.Content;

/// <summary>The pause button in the screen's corner. It shows only while a finger or a free pointer could press it.</summary>
public sealed class PauseButton : Component
{
    public KV_Pause Button { get; set; } = null!;

    public static LevelObject Build()
    {
        var canvas = Kit.Screen("Pause button", ScreenOrder.OverViews);
        var plate = canvas.Panel("Pause", radius: 26).At(Anchor.TopRight, 14, 14, 52, 52);
        plate.Picture("Icon", Icons.Pause).Inset(14);
        canvas.With(new PauseButton { Button = plate.With(new KV_Pause { mainRectTransform = plate.Rect }) });
        canvas.Owner.Add<KV_DisableInVr>();
        return canvas.Owner;
    }

    protected override void OnAfterFrame()
    {
        bool canBePressed = Input.PointerVisible || KV_Touchs.instanceCount > 0;
        bool isPlaying =
            KV_MenuEsc.me == null && KV_FlyCamera.me == null && !KV_TouchsEdit.isOpen && KV_CarGarageUI.createdCount == 0;
        Button.SetActive(canBePressed && isPlaying);
    }
}
