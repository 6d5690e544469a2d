namespace Tarnwick.Game;

/// <summary>Logs where the mouse is in a turned rectangle, to try out the pointer mapping.</summary>
public sealed class KV_TestRotateLocal : Component
{
    protected override void OnFrame()
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        Get<UiRect>().GetWorldCorners(corners);
        var local = Get<UiRect>().MouseToLocal(Input.MousePosition);
        KV_LinesOnScreen.me.Append(corners[1], corners[2]);
        Log.Info(KV_CityVec2.Cross(corners[0].x_Y() - Input.MousePosition, (corners[0] - corners[3]).x_Y()).ToString());
        Log.Info($"X {local.X}  Y {local.Y}  w {Vector3.Distance(corners[1], corners[2])}");
    }
}
