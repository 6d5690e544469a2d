namespace Tarnwick.Game;

/// <summary>Lets the canvas beside it be seen and pointed at in the headset.</summary>
public sealed class HeadsetPanel : Component
{
    protected override void OnCreate() => KV_Game_VR.ApplyNoZTestMat(this);

    protected override void OnFrame()
    {
        var canvas = Get<Canvas>();
        KV_Game_VR.UpToVr(canvas);
        KV_Game_VR.UpCursorPos(canvas.Rect, Transform.Rotation);
    }
}
