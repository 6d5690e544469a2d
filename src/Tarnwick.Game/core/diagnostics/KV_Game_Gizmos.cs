namespace Tarnwick.Game;

/// <summary>Development aids that draw lines over the first player's view for one frame.</summary>
public static class KV_Game_Gizmos
{
    public static void DrawCube(Vector3 position, Quaternion rotation, Vector3 scale) =>
        new KV_AABB(-scale / 2, scale / 2).DrawDebug(position, rotation);

    public static void DrawLine(Vector3 from, Vector3 to, Color color)
    {
        var camera = KV_Game_Camera.firstCam;
        if (!Application.IsDevelopment || camera == null)
            return;
        Vector3 start = camera.WorldToViewport(from), end = camera.WorldToViewport(to);
        if (start.Z > 0 && end.Z > 0)
            DebugLines.Add(start.x_Y(), end.x_Y(), color);
    }
}
