namespace Tarnwick.Game;

/// <summary>Draws red lines over the picture; each must be appended again for every frame.</summary>
public sealed class KV_LinesOnScreen : Component
{
    public static KV_LinesOnScreen me;

    public Material mat;
    public Vector3 startVertex;
    public Vector3 mousePos;

    /// <summary>Two for each line, in screen pixels.</summary>
    public List<Vector2> points = [];

    public void Append(Vector2 p, Vector2 p2) => points.AddRange(p, p2);

    public void Append(Vector3 p, Vector3 p2) => Append(p.x_Y(), p2.x_Y());

    protected override void OnCreate() => me = this;

    protected override void OnRemove() => me = null;

    protected override void OnOverlay()
    {
        if (points.Count > 0 && mat == null)
            Log.Error("Please Assign a material on the inspector");
        for (int i = 0; mat != null && i < points.Count; i += 2)
            DebugLines.Add(points[i] / Screen.Size, points[i + 1] / Screen.Size, Color.Red);
        points.Clear();
    }
}
